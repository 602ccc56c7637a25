/*
 * Opens and closes the panel of languages inside the options dialog and applies a choice at once.
 * Language shows the panel and gives it the dialog's keys; LanguageClose, or WhenDisabled if the
 * dialog goes away first, gives them back to Ok and Cancel. The flag, the label and the marked
 * toggle are worked out from the stored GameLanguage.
 */
namespace Pomeli.Game.Menu;

// The flag button and the panel of languages that it opens.
public sealed partial class interfaceOptions
{
    const float PanelSeconds = 0.5f;

    /// <summary>One toggle for each of <see cref="LanguageChoice.All"/>.</summary>
    public readonly List<Toggle> LanguageToggles = [];
    public Sprite btFlag = null!;
    public Label labelLanguage = null!;
    public Node languagePanel = null!;
    public Visual languageShade = null!;
    public Button btLanguageClose = null!;

    public void Language()
    {
        languageShade.Enabled = false;
        // Stops a closing that is still under way, which would otherwise go on shrinking the
        // panel.
        languagePanel.KillTweens();
        languagePanel.Scaled(0).SetActive(true);
        languagePanel.ScaleTo(1, PanelSeconds).Ease(Ease.OutBack).Then(() => languageShade.Enabled = true);
        var current = LanguageChoice.Of(Root.SaveData.GameLanguage);
        foreach (var (toggle, choice) in LanguageToggles.Zip(LanguageChoice.All))
        {
            toggle.IsOn = choice == current;
            Kit.CaptionOf(toggle).Text = choice.OwnName;
        }

        // Return and Escape now both close the panel instead of the whole dialog.
        GiveKeysTo(btLanguageClose, btLanguageClose);
        Sound.Play("sfx_menu_in");
    }

    public void ChooseLanguage(LanguageChoice choice, bool isOn)
    {
        // A toggle that is switched off must not set its language.
        if (!isOn)
        {
            return;
        }

        if (!Texts.IsCurrent(choice.Name))
        {
            Texts.CurrentLanguage = choice.Name;
        }

        Root.SaveData.GameLanguage = choice.Name;
        UpdateFlagSprite();
    }

    public void LanguageClose()
    {
        languagePanel.KillTweens();
        languagePanel.ScaleTo(0, PanelSeconds).Ease(Ease.InSine).Then(() => languagePanel.SetActive(false));
        languageShade.Enabled = false;
        GiveKeysTo(btOk, btCancel);
        Sound.Play("sfx_menu_out");
        UpdateGameModeLabel();
    }

    protected override void WhenDisabled()
    {
        languagePanel.SetActive(false);
        GiveKeysTo(btOk, btCancel);
    }

    void UpdateFlagSprite()
    {
        var choice = LanguageChoice.Of(Root.SaveData.GameLanguage);
        // The flag's parent is the card that opens the panel, so the whole button is there only
        // when the configuration asks for the language to be detected.
        btFlag.Node.Parent!.Active = Root.Config.GameLanguage == GameLanguage.AutoDetect;
        btFlag.Picture = choice.FlagPicture;
        labelLanguage.Text = choice.OwnName;
    }

    void GiveKeysTo(Button ok, Button escape)
    {
        var dialog = Node.Require<Dialog>();
        (dialog.OkButton, dialog.EscapeButton) = (ok, escape);
    }
}
