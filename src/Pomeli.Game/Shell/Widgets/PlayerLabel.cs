/*
 * Copies the chosen figure from the active profile to the label when enabled and again on each
 * frame, so no change has to be announced. Without a profile the label keeps what it has.
 */
using System.Globalization;

namespace Pomeli.Game.Shell;

/// <summary>Keeps one figure of the active profile on the label of its node.</summary>
public sealed class PlayerLabel(PlayerLabelInfo info) : Component
{
    /// <summary>
    /// Null until the first score is written, so that a score of 0 also counts as a change.
    /// </summary>
    float? shownScore;

    protected override void WhenEnabled() => EachFrame();

    protected override void EachFrame()
    {
        if (Main.main.player is not { } player)
        {
            return;
        }

        var label = Node.Require<Label>();
        switch (info)
        {
            case PlayerLabelInfo.Level:
                label.SetNumber(player.Level);
                break;
            // An unchanged score matches no case, which saves building the same text on every
            // frame.
            case PlayerLabelInfo.Score when shownScore != player.Score:
                shownScore = player.Score;
                label.Text = player.Score.ToString(CultureInfo.InvariantCulture);
                break;
            case PlayerLabelInfo.Coin:
                label.SetNumber(player.Coin);
                break;
            case PlayerLabelInfo.Gem:
                label.SetNumber(player.Gem);
                break;
            case PlayerLabelInfo.LevelFormatted:
                label.SetTerm("level", player.Level);
                break;
        }
    }
}

public enum PlayerLabelInfo
{
    Level,

    /// <summary>No mode counts moves, so this leaves the label as it is.</summary>
    ExtraMoves,
    Score,
    Coin,
    Gem,
    LevelFormatted,
}
