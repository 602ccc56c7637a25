/*
 * Builds the extras dialog with its how-to-play pager, and the quit dialog. Each method makes its
 * form first, so that the buttons can be tied to the form's methods, and then attaches the form to
 * the finished dialog. The pager is made with the extras dialog and held inside it.
 */
using Pomeli.Game.Services;

namespace Pomeli.Game.Menu;

/// <summary>Lays out the extras dialog, its how-to-play pager and the quit dialog.</summary>
static class ExtrasLayout
{
    public static IHasNode BuildExtras()
    {
        const float Wide = 380;
        var form = new formExtras();
        var rate = Kit.IconButton("star", "extras/rate", form.RateNow, Wide, Tone.Wood);
        // CanRate is read once, while the dialog is built; a later change does not bring the
        // button back or hide it.
        rate.SetActive(RateControl.CanRate);
        var panel = Kit.Panel("extras", width: 740,
            Kit.Title("extras"),
            Kit.Row(
                Kit.Space(250, 360,
                    new Speaker(Character.Tobin).At(0, -176).Scaled(0.68f),
                    new Sprite("ui/divider").At(0, -176).Scaled(0.85f)),
                Kit.Column(
                    8,
                    Kit.IconButton("help", "howtoplay", form.HowToPlay, Wide),
                    Kit.IconButton("heart", "extras/credits", form.Credits, Wide, Tone.Wood),
                    Kit.IconButton("games", "moregames", form.MoreGames, Wide, Tone.Wood),
                    rate,
                    Kit.IconButton("chat", "extras/community", form.Facebook, Wide, Tone.Wood))),
            Kit.Row(
                Kit.IconButton("shield", "privacy", form.Privacy, 312, Tone.Wood, 54),
                Kit.IconButton("scroll", "terms", form.Terms, 312, Tone.Wood, 54)));
        var dialog = Kit.Dialog("formExtras", panel.At(0, -14), Kit.CloseButton(panel, form.CloseExtras)).With(form);
        // The one expression both gives the form its reference to the pager and puts the pager
        // under the extras dialog.
        return dialog.Holding(form.formHelp = Help());
    }

    public static IHasNode BuildQuit()
    {
        var form = new formQuitGame();
        // The buttons are kept in variables because the dialog needs them again: escape counts as
        // no, and the confirming key as yes.
        var (yes, no) = (Kit.Button("yes", form.QuitGame, tone: Tone.Red), Kit.Button("no", form.CloseQuitGame));
        var panel = Kit.Panel("quit", width: 660,
            Kit.Title("quitgame", 500),
            Kit.Row(Kit.Icon("menu/mode-untimed", 140), Kit.Text("quitgame/question", 400, 140)),
            Kit.Row(yes, no));
        return Kit.Dialog("formQuitGame", panel, escape: no, ok: yes).With(form);
    }

    /// <summary>
    /// The pages are given in reading order, each pairing a topic with its picture.
    /// </summary>
    static Dialog Help() => Kit.HelpPager("formHowToPlay",
        Page("match", HelpPictures.Match()),
        Page("powerups", HelpPictures.PowerUps()),
        Page("obstacles", HelpPictures.Obstacles()),
        Page("garden", HelpPictures.Garden()),
        Page("minigames", HelpPictures.Minigames()));

    /// <summary>
    /// The topic makes both terms: "match" gives "howto/match/title" and "howto/match", so a new
    /// page needs the two texts.
    /// </summary>
    static Node Page(string topic, Node picture) => Kit.HelpPage($"howto/{topic}/title", $"howto/{topic}", picture);
}
