/*
 * Builds the level's small dialogs from Kit parts and wires their buttons to the HUD, to the
 * time-over form or straight to Level. Each builder makes its panel first and then wraps it,
 * naming the buttons that answer the escape and OK keys where the dialog has them.
 */
namespace Pomeli.Game.Match3;

/// <summary>Lays out the level's small dialogs: the menu, time over, and the notice of a level that cannot be read.</summary>
static class LevelDialogsLayout
{
    public static Dialog Menu(LevelInterface hud)
    {
        const float Width = 410;
        var dialog = new Dialog();
        // Made ahead of the panel because it is used twice: as a row in it, and as the button for
        // both escape and OK.
        var resume = Kit.IconButton("play", "levelmenu_resume", dialog.CloseDialog, Width);
        var cheats = Kit.Row(SkipButton(1, hud.SkipLevel), SkipButton(10, hud.SkipLevel10));
        // Read once, while the menu is being built; a later change to the cheat setting does not
        // reach this row.
        cheats.Active = Main.main.isCheatEnabled();
        var panel = Kit.Panel("levelmenu", 540,
            Kit.Title("levelmenu"),
            Kit.Row(4, [.. Enumerable.Range(1, 5).Select(piece => Kit.Icon($"board/token{piece}", 52))]),
            resume,
            Kit.IconButton("restart", "levelmenu_restart", hud.RestartLevel, Width, Tone.Wood),
            Kit.IconButton("options", "options", hud.ShowOptions, Width, Tone.Wood),
            Kit.IconButton("home", Handover.EditorHasRun ? "backtoeditor" : "backtogarden", hud.BackToGarden, Width, Tone.Red),
            cheats);
        return Kit.Dialog(dialog, "formMenu", panel, escape: resume, ok: resume);
    }

    public static formTimeOverNoMovesLeft TimeOver()
    {
        var form = new formTimeOverNoMovesLeft();
        var title = Kit.Title("timeover");
        // The form keeps hold of the caption and the description, so that it can change the texts
        // after the layout is done.
        form.labelTitle = Kit.CaptionOf(title);
        var panel = Kit.Panel("timeover", 740,
            title,
            Kit.Row(Kit.Icon("menu/mode-timed", 170), form.labelDescription = Kit.Label(450, 200, align: Edge.Left)),
            Kit.Row(
                Kit.IconButton("restart", "levelmenu_restart", form.RestartLevel, 310, Tone.Wood),
                Kit.IconButton("play", "timeover_relax", form.Relaxed, 310)));
        return Kit.Dialog("formTimeOver", panel).Node.Attach(form);
    }

    public static Dialog Unreadable()
    {
        var back = Kit.Button("levelunreadable_back", Level.GoBack, 260);
        var panel = Kit.Panel("unreadable", 660,
            Kit.Title("levelunreadable"),
            Kit.Row(Kit.Icon("board/weed06", 120), Kit.Text("levelunreadable_message", 420, 170, align: Edge.Left)),
            back);
        return Kit.Dialog("formUnreadable", panel, escape: back, ok: back);
    }

    /// <summary>
    /// The number only names the button and fills its caption. How far it skips is up to the
    /// action, so the two must be changed together.
    /// </summary>
    static Button SkipButton(int levels, Action skip)
    {
        var button = Kit.Button("levelmenu_skip", skip, 196, Tone.Wood, 52).Named($"skip{levels}");
        Kit.CaptionOf(button).SetTerm("levelmenu_skip", levels);
        return button;
    }
}
