/*
 * Tests the robot that plays levels for the playtest: it must stop with a PlaytestException that
 * names the flaw on a spoiled board, and it must bring a new player through level 1 into the
 * garden.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class LevelRobotTests
{
    /// <summary>
    /// The key is also the text looked for in the exception's message, so the two have to change
    /// together.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> Sabotage = new()
    {
        ["left blocked"] = game => game.PieceAt(0, 0).Blocked = true,
        ["left invisible"] = game => game.PieceAt(0, 0).Alpha = 0,
        ["hole left open"] = game =>
        {
            // Without this block another piece could fall in and close the hole.
            game.CellAt(0, 1).FallBlockedTickCount = 1000;
            game.PieceAt(0, 1).Despawn();
        },
    };

    [Theory]
    [InlineData("left blocked")]
    [InlineData("left invisible")]
    [InlineData("hole left open")]
    public void The_robot_reports_a_broken_board_instead_of_playing_on(string flaw)
    {
        using var game = TestGame.OnBoard("r r b r / g y g y");
        Sabotage[flaw](game);
        Assert.Contains(flaw, Assert.Throws<PlaytestException>(() => new LevelRobot(game).Play()).Message);
    }

    [Fact]
    public void The_robot_takes_a_new_player_through_the_first_level_and_its_tutorials()
    {
        using var game = TestGame.In("level");
        var robot = new LevelRobot(game);
        Assert.True(robot.Play().InTime);
        robot.Continue();
        game.WaitForScene("garden");
        Assert.Equal(2, game.Player.Level);
    }
}
