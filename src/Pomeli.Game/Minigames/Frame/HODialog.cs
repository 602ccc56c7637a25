namespace Pomeli.Game.Minigames;

/// <summary>The narrator of a minigame, who introduces it, asks about skipping and hands over the reward.</summary>
public sealed class HODialog : Component
{
    const float ShadeAlpha = 0.3f;

    public Dialog Dialog = null!;
    public Puppet Char1 = null!;
    public CanvasGroup Bubble = null!;
    public Label labelText = null!;
    public CanvasGroup btYes = null!;
    public CanvasGroup btNo = null!;
    public CanvasGroup btClose = null!;
    public ColorBlock Shade = null!;
    public Particles Confetti = null!;

    public Puppet ActiveChar => Char1;

    /// <summary>The term of the text.</summary>
    public string Tag { get; private set; } = "";

    /// <summary>What stands for the text's "{0}", or "".</summary>
    public string Tag2 { get; private set; } = "";

    /// <summary>The text is still being typed.</summary>
    public bool Animating { get; private set; }

    public bool IsOpen => Dialogs.Modals.Contains(Dialog);

    static MinigameScene Scene => MinigameScene.instance;

    /// <summary>
    /// What a text's showing and closing move: a new text stops what the last one left running, such as a closing that would
    /// hide the dialog under it.
    /// </summary>
    IHasNode[] Animated => [Shade, ActiveChar, Bubble, btYes, btNo, btClose, labelText];

    public void Show(string _Tag, string _Tag2)
    {
        (Tag, Tag2) = (_Tag, _Tag2);
        foreach (var part in Animated)
        {
            part.KillTweens();
        }

        OfferChoice(false);
        Node.Active = true;
        Bubble.Scaled(1);
        Shade.FadeTo(ShadeAlpha, 0.5f);
        FadeIn(ActiveChar, 1, delay: 0);
        FadeIn(Bubble, 0.5f, delay: 0.5f);
        FadeIn(btYes, 0.5f, delay: 1);
        FadeIn(btNo, 0.5f, delay: 1);
        FadeIn(btClose, 0.3f, delay: 2.5f);
        TypeText();
        if (!IsOpen)
        {
            Dialogs.Modals.Add(Dialog);
        }
    }

    public void ShowSkip()
    {
        Dialogs.CloseModals();
        Show("skippuzzlemessage", "");
        OfferChoice(true);
    }

    public void Celebrate() => Confetti.Play();

    public void Close()
    {
        if (Animating || !Dialogs.Modals.Remove(Dialog))
        {
            return;
        }

        Bubble.ScaleTo(0, 0.3f);
        btYes.FadeTo(0, 0.3f);
        btNo.FadeTo(0, 0.3f);
        Shade.FadeTo(0, 0.5f);
        ActiveChar.FadeTo(0, 0.5f).Then(() =>
        {
            Node.Active = false;
            Scene.HODialogClose();
        });
    }

    public void ConfirmSkip()
    {
        if (!Scene.MinigameSave.Completed)
        {
            Scene.MinigameSave.Skipped = true;
        }

        Main.main.Save();
        Scene.ExecuteHODialogClose = false;
        Close();
        Scene.BackToGarden();
    }

    /// <summary>A click anywhere closes a text that asks nothing. It is only overheard, so it still reaches the pieces.</summary>
    protected override void WhenCreated() => this.Listen(GestureKind.Tap, _ =>
    {
        if (btClose.Node.Active && Dialogs.Modals.LastOrDefault() == Dialog)
        {
            Close();
        }
    });

    static void FadeIn(IFading thing, float seconds, float delay)
    {
        thing.Alpha = 0;
        thing.FadeTo(1, seconds).Delay(delay);
    }

    /// <summary>Shows yes and no, or else the close button, and gives Return and Escape to the one that loses nothing.</summary>
    void OfferChoice(bool choice)
    {
        btYes.SetActive(choice);
        btNo.SetActive(choice);
        btClose.SetActive(!choice);
        Dialog.OkButton = Dialog.EscapeButton = (choice ? btNo : btClose).Node.Require<Button>();
    }

    void TypeText()
    {
        _ = Tag2 == "" ? labelText.SetTerm(Tag) : labelText.SetTerm(Tag, Tag2);
        labelText.VisibleCharacters = 0;
        Animating = true;
        labelText.Animate(0, labelText.Text.Length, 2, count => labelText.VisibleCharacters = (int)count)
            .Ease(Ease.Linear)
            .Delay(0.5f)
            .Then(() => (labelText.VisibleCharacters, Animating) = (int.MaxValue, false));
    }
}
