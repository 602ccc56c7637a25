/*
 * Shows the rating question and passes the answer to RateControl. Show slides the form up and
 * Close slides it down, and both first kill the running tweens so that an earlier slide cannot
 * finish over the new one. The three answers go through Answer, which lets one through for each
 * showing.
 */
namespace Pomeli.Game.Services;

/// <summary>The prompt to rate the game. It slides in over everything, with a backdrop of its own.</summary>
public sealed class formRate : Component
{
    public const string Template = "formRate";

    const float Below = -1000;

    public Node Black = null!;
    public Label labelRateText = null!;

    bool closing;

    public void Show()
    {
        // Without this, the last step of an unfinished Close would hide the form that is being
        // shown.
        this.KillTweens();
        Node.Active = true;
        Node.Y = Below;
        Black.Active = false;
        closing = false;
        this.MoveYTo(0, 1).Ease(Ease.OutSine).Then(() => Black.Active = true);
        labelRateText.SetTerm("CrossPromotion/rategametext", GameConfig.ProductName);
    }

    public void RateNow() => Answer(() =>
    {
        RateControl.StopAsking(rated: true);
        RateControl.RateNow();
    });

    /// <summary>
    /// Records nothing, so the schedule in RateControl goes on counting.
    /// </summary>
    public void RemindLater() => Answer(null);

    public void NoThanks() => Answer(() => RateControl.StopAsking());

    public void Close()
    {
        this.KillTweens();
        Black.Active = false;
        closing = true;
        this.MoveYTo(Below, 1).Ease(Ease.InSine).Then(() => (Node.Y, Node.Active) = (0, false));
    }

    void Answer(Action? consequence)
    {
        // During the slide out the node is still active, so closing is what turns away a second
        // click in that second.
        if (Node.Active && !closing)
        {
            Sound.Play("sfx-click");
            consequence?.Invoke();
            Close();
        }
    }
}
