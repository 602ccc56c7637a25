/*
 * Runs a short conversation in the garden. Show picks the speaker, queues the texts and starts the
 * first one; after that each call of Close takes one step: it completes the typing, starts the
 * next queued text or, when none is left, fades the dialog out. ShowSkipMinigame goes the same way
 * with a single question, and puts two answers in place of the continue button.
 */
namespace Pomeli.Game.Garden;

/// <summary>A character who speaks a few texts letter by letter, or asks whether to skip a minigame.</summary>
public sealed class formGardenDialog : Dialog
{
    const float EntranceSeconds = 0.5f, TypingSeconds = 1, VeilAlpha = 0.3f;

    public Speaker Char1 = null!, Char2 = null!, Char3 = null!, Char4 = null!;
    public Label labelText = null!, labelSpeaker = null!;
    public CanvasGroup Bubble = null!, NamePlate = null!;
    public Button btContinue = null!, btSkipYes = null!, btSkipNo = null!;

    /// <summary>Dims a window that is open behind the speaker; the garden itself is left bright.</summary>
    public Visual Veil = null!;

    readonly Queue<string> TagsList = [];
    Tween? typing;

    public Speaker ActiveChar { get; private set; } = null!;

    /// <summary>The entry that the skip question is about.</summary>
    public LevelInfo? LevelInfo { get; private set; }

    /// <summary>The text is still being typed.</summary>
    public bool Showing => typing is { IsRunning: true };

    /// <summary>
    /// Needs at least one tag, because the first text is dequeued at once. Texts left from an
    /// earlier call are dropped, and any number but 1, 2 or 3 picks Char4.
    /// </summary>
    public void Show(int CharToShow, params string[] Tags)
    {
        Node.Active = true;
        TagsList.Clear();
        Array.ForEach(Tags, TagsList.Enqueue);

        ActiveChar = CharToShow switch { 1 => Char1, 2 => Char2, 3 => Char3, _ => Char4 };
        foreach (var speaker in new[] { Char1, Char2, Char3, Char4 })
        {
            speaker.KillTweens();
            speaker.SetActive(speaker == ActiveChar);
        }

        labelSpeaker.SetTerm(ActiveChar.NameTerm);
        FadeIn(ActiveChar.Figure, EntranceSeconds, delay: 0);
        ShowNextText();
        // Taken off the list while the veil looks for other windows, so that this dialog's own
        // entry plays no part in the answer.
        Dialogs.Modals.Remove(this);
        Veil.FadeTo(Dialogs.IsThereAnyVisible() || UIScript.instance.formLevels.IsRunning ? VeilAlpha : 0, EntranceSeconds);
        Dialogs.Modals.Add(this);
    }

    /// <summary>Finishes the typing, or goes on to the next text, or leaves.</summary>
    public void Close()
    {
        if (Showing)
        {
            typing!.Finish();
        }
        else if (TagsList.Count > 0)
        {
            ShowNextText();
        }
        else if (Dialogs.Modals.Remove(this))
        {
            // Remove succeeds once per showing, so a further call during the fade does nothing.
            Sound.Play("sfx_showdialog");
            btSkipYes.Interactable = false;
            NamePlate.FadeTo(0, 0.1f);
            Bubble.FadeTo(0, 0.3f);
            Veil.FadeTo(0, 0.3f);
            ActiveChar.Figure.FadeTo(0, EntranceSeconds).Then(() => Node.Active = false);
        }
    }

    public void ShowSkipMinigame(LevelInfo _LevelInfo)
    {
        LevelInfo = _LevelInfo;
        // Has to come before the buttons are set, because ShowNextText hides both answers and
        // brings btContinue back.
        Show(1, "skippuzzlemessage");
        btContinue.SetActive(false);
        foreach (var answer in new[] { btSkipYes, btSkipNo })
        {
            answer.Interactable = false;
            answer.SetActive(true);
            // Typing waits 0.5 s and lasts 1 s, so the answers start to appear, and can be
            // pressed, after 1.5 s.
            FadeIn(answer.Node.Require<CanvasGroup>(), 1, delay: EntranceSeconds + TypingSeconds)
                .WhenStarting(() => answer.Interactable = true);
        }
    }

    public void ConfirmSkipMinigame()
    {
        LevelInfo!.Minigame!.Skipped = true;
        UIScript.instance.Levels.UpdateAllButtons();
        Close();
    }

    static Tween FadeIn(IFading thing, float seconds, float delay)
    {
        // An earlier fade would go on changing the alpha against the new one.
        thing.KillTweens();
        thing.Alpha = 0;
        return thing.FadeTo(1, seconds).Delay(delay);
    }

    void ShowNextText()
    {
        labelText.SetTerm(TagsList.Dequeue(), Markup.Colored(ProfileName.Shown(Player.Active.Name), "#dd1111"));
        labelText.VisibleCharacters = 0;
        typing?.Kill();
        // Reads the length after SetTerm, so it counts the new text. Every text takes one second:
        // of 40 letters, 20 are visible halfway.
        typing = labelText.Animate(0, labelText.Text.Length, TypingSeconds, count => labelText.VisibleCharacters = (int)count)
            .Ease(Ease.Linear)
            .Delay(EntranceSeconds);
        FadeIn(Bubble, 0.2f, EntranceSeconds);
        FadeIn(NamePlate, 0.2f, EntranceSeconds);
        btSkipYes.Node.Active = btSkipNo.Node.Active = false;
        btContinue.SetActive(true);
        Sound.Play("sfx_showdialog");
    }
}
