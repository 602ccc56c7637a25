/*
 * Plays 150 hurried turns on a random 9 by 9 board of special pieces and has BoardInspector look
 * for damage after each one. The seed fixes the board and the moves, so a failing case can be run
 * again.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Tests;

public class HastyPlayerTests
{
    const int Side = 9;

    /// <summary>
    /// Names in the drawing language of TestGame.OnBoard. An entry listed twice, such as bomb, is
    /// drawn twice as often.
    /// </summary>
    static readonly string[] Oddities =
    [
        "#", "rock", "earth", "gem", "crystal", "mask", "bomb", "bomb", "super", "dragon", "hornet", "hornet", "head", "tail", "r+h", "b+v",
        "g+chain", "y+weed", "r+box", "b+vines", ".+gold", "boulder", "blossom", "seed", "bed", "jewel",
        "gembomb", "tnt", "wall", "trigger",
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    /// <summary>The robot waits for the board to rest; this player moves and shuffles into effects that are still running.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_board_of_everything_survives_moves_made_at_any_moment(int seed)
    {
        var random = new Random(seed);
        string Cell(int _) => (random.Next(3) == 0 ? Oddities[random.Next(Oddities.Length)] : ".") + "+refill";
        var drawing = string.Join('/', Enumerable.Range(0, Side).Select(_ => string.Join(' ', Enumerable.Range(0, Side).Select(Cell))));
        // Cell adds the refill mark to whatever it picks, and a hole must go without it.
        using var game = TestGame.OnBoard(drawing.Replace("#+refill", "#"));

        for (var turn = 0; turn < 150; turn++)
        {
            var hinted = HintSearch.Moves(game.Board).ToList();
            // About half the turns play a hinted move, so that matches do happen; the others drag
            // from any cell in any direction.
            var (from, way) = hinted.Count > 0 && random.Next(2) == 0 && hinted[random.Next(hinted.Count)] is var (piece, direction)
                ? (piece.LastAnexadoEm, direction)
                : (game.CellAt(random.Next(Side), random.Next(Side)), (HintArrowDirection)random.Next(4));
            game.Drag(from.ScreenPosition(), from.Towards(way)!.ScreenPosition(), frames: 1);
            // Waits 0 to 11 frames, so the next drag can fall in the middle of an effect.
            game.Step(random.Next(12));
            if (turn % 40 == 39)
            {
                game.Board.Shuffle();
            }

            Assert.Null(BoardInspector.Breakage(game.Board));
        }

        game.UntilStill();
        Assert.All(game.Board.TokenList, piece => Assert.True(
            piece is { Anexasdoem: not null, Body.Node.Active: true, Alpha: 1, Node.Order: 0 } || piece.Kind == TipoToken.RollingRock));
    }
}
