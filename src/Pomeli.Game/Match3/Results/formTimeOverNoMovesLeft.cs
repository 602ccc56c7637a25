namespace Pomeli.Game.Match3;

/// <summary>Opens when the clock has run out: the player goes on without it, or starts the level again.</summary>
public sealed class formTimeOverNoMovesLeft : Component
{
    public Label labelTitle = null!;
    public Label labelDescription = null!;

    public void TimeOver()
    {
        labelTitle.SetTerm("timeover");
        labelDescription.SetTerm("timeovernomovesleftmessage", Texts.Get("timed"));
        Dialogs.ShowDialog(Node);
        Sound.Play("Defeat");
    }

    public void Relaxed()
    {
        LevelInterface.instance.Playing = true;
        Player.Active.GameMode = GameMode.gmUntimed;
        Dialogs.CloseDialog(Node);
    }

    public void RestartLevel() => LevelInterface.instance.RestartLevel();
}
