/*
 * Shows one tutorial at a time and takes it away again, while TutorialStaging does the lifting and
 * aiming through two callbacks. Show stores the callbacks and switches the node on, and
 * WhenEnabled then runs the first. CloseDialog plays the way out and ends in CloseTutorialDialog,
 * which switches the node off, so that WhenDisabled tidies up and runs the second.
 */
namespace Pomeli.Game.Match3;

/// <summary>The tutorial dialog: a character speaks while the screen is shaded except for a few spotlights.</summary>
public sealed class formTutorial : Component
{
    /// <summary>
    /// How far below its standing place the speaker starts and ends its slide.
    /// </summary>
    const float Offstage = 700;

    public Label labelTutorial = null!;
    public Label labelSpeaker = null!;

    /// <summary>The characters who can speak.</summary>
    public Node[] Chars = [];

    /// <summary>The speech panel.</summary>
    public Node Dialog = null!;
    public CanvasGroup DialogCanvasGroup = null!;

    /// <summary>The spotlights.</summary>
    public Node[] Masks = [];

    Action? OnShow;
    Action? OnHide;
    /// <summary>
    /// The speaker's resting height, saved before the slide in moves it and put back in
    /// WhenDisabled, as the slide out leaves it 700 lower.
    /// </summary>
    float standingY;
    bool closing;

    /// <summary>The character who speaks now.</summary>
    public Node Speaker { get; private set; } = null!;

    Dialog Modal => Node.Require<Dialog>();

    /// <summary>
    /// Char counts from 1. The callbacks, the speaker and its height must be set before the node is
    /// switched on, because WhenEnabled calls onShow.
    /// </summary>
    public void Show(int Char, string Tag, int DialogX, int DialogY, Action? onShow, Action? onHide)
    {
        (OnShow, OnHide, closing) = (onShow, onHide, false);
        Speaker = Chars[Char - 1];
        Speaker.Active = true;
        standingY = Speaker.Y;
        Dialog.At(DialogX, DialogY);
        labelTutorial.SetTerm(Tag);
        labelSpeaker.SetTerm(Speaker.Require<Speaker>().NameTerm);
        Node.Active = true;
        Dialogs.Modals.Add(Modal);

        Modal.Black!.Alpha = 0;
        Modal.Black.FadeTo(0.8f, 1.25f);
        Speaker.Y -= Offstage;
        Speaker.MoveYTo(standingY, 0.25f).Ease(Ease.OutSine);
        DialogCanvasGroup.Alpha = 0;
        // The panel waits for the 0.25 seconds that the speaker takes to slide in.
        DialogCanvasGroup.FadeTo(1, 1).Delay(0.25f);
    }

    /// <summary>Cuts the spotlight with that index out of the shade, at a place on the screen.</summary>
    public void ShowMask(int index, Rect area) =>
        Masks[index].At(area.Centre.X, area.Centre.Y).Sized(area.Size.X, area.Size.Y).SetActive(true);

    public void CloseDialog()
    {
        // Closing takes a second, the slide starting after the half-second fade, and a second
        // press in that time must not start it over.
        if (closing)
        {
            return;
        }

        closing = true;
        // The fades in may still be running, and would pull against the fades out.
        DialogCanvasGroup.KillTweens();
        Modal.Black!.KillTweens();
        DialogCanvasGroup.FadeTo(0, 0.5f);
        Modal.Black!.FadeTo(0, 0.5f);
        Speaker.MoveYTo(standingY - Offstage, 0.5f).Ease(Ease.InSine).Delay(0.5f).Then(CloseTutorialDialog);
    }

    public void DisableTutorials() => CloseWith(TipoTutorial.Disabled);

    public void SpecialFeatures() => CloseWith(TipoTutorial.SpecialFeatures);

    public void CloseTutorialDialog()
    {
        Dialogs.Modals.Remove(Modal);
        Node.Active = false;
    }

    protected override void WhenEnabled()
    {
        BoardCamera.instance.AcabaZoom();
        OnShow?.Invoke();
    }

    protected override void WhenDisabled()
    {
        Array.ForEach(Masks, mask => mask.Active = false);
        LevelInterface.instance.LastTutorialTickCount = 0;
        OnHide?.Invoke();
        Speaker.Y = standingY;
        Speaker.Active = false;
    }

    void CloseWith(TipoTutorial setting)
    {
        // Once the dialog is closing, a late press no longer changes the player's setting.
        if (!closing)
        {
            Player.Active.ShowTutorials = setting;
            CloseDialog();
        }
    }
}
