namespace Pomeli.Game.Menu;

/// <summary>Lets the player choose between the three game modes.</summary>
public sealed class formGameMode : Component
{
    /// <summary>The terms that name the modes, in the order of their values.</summary>
    public static readonly IReadOnlyList<string> Terms = ["timed", "untimed", "pieceofcake"];

    /// <summary>One toggle a mode, in the order of their values.</summary>
    public readonly List<Toggle> Group = [];

    GameMode oldGameMode;

    Toggle cbTimed => Group[(int)GameMode.gmTimed];

    Toggle cbUntimed => Group[(int)GameMode.gmUntimed];

    public void Ok()
    {
        if (Main.main.player is { } player)
        {
            player.GameMode = cbTimed.IsOn ? GameMode.gmTimed : cbUntimed.IsOn ? GameMode.gmUntimed : GameMode.gmPieceOfCake;
            Main.main.Save();
        }

        Dialogs.CloseDialog(this);
    }

    public void Cancel()
    {
        Main.main.player?.GameMode = oldGameMode;
        Dialogs.CloseDialog(this);
    }

    protected override void WhenEnabled()
    {
        var mode = Main.main.player?.GameMode;
        oldGameMode = mode ?? oldGameMode;
        foreach (var (index, toggle) in Group.Index())
        {
            toggle.IsOn = (GameMode)index == mode;
        }
    }
}
