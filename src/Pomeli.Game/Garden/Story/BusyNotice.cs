namespace Pomeli.Game.Garden;

/// <summary>A gardener who looks in from below the screen to say why a job was turned down. He stops nothing.</summary>
public sealed class BusyNotice(UISaveOriginalPosition figure, SpeakDialog speech) : Component
{
    /// <summary>How far below his place the gardener waits.</summary>
    public const float Offstage = 360;

    const float SlideSeconds = 0.5f, StaySeconds = 4;

    Routine? visit;

    public void Show()
    {
        visit?.Stop();
        Node.Active = true;
        visit = this.Run(LookIn());
    }

    IEnumerable<Wait> LookIn()
    {
        figure.KillTweens();
        figure.BackToOriginalPosition();
        figure.MoveBy(0, Offstage, SlideSeconds).Ease(Ease.OutSine);
        speech.text = Texts.Get("garden_busy");
        yield return Wait.Seconds(StaySeconds);
        speech.Close();
        figure.MoveBy(0, -Offstage, SlideSeconds).Ease(Ease.InSine);
        yield return Wait.Seconds(SlideSeconds);
        Node.Active = false;
    }
}
