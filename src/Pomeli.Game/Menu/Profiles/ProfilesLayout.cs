/*
 * Builds the profile dialogs and ties their controls to the forms that run them. PlayerList makes
 * the list together with its confirmation, since both work on one MainMenu_Players: the
 * confirmation's label is a field of the list. CreatePlayer and MessageBox stand alone. The fields
 * are filled as the trees are built, so a form must not be used before its method has returned.
 */
namespace Pomeli.Game.Menu;

/// <summary>Lays out the dialogs that list, name and delete profiles.</summary>
static class ProfilesLayout
{
    /// <summary>Each place in the list has a flower of its own.</summary>
    static readonly string[] Emblems = ["loading/blossom1", "board/token4", "board/token6", "board/daisy_blue", "board/token1"];

    public static Dialog PlayerList(out Dialog confirmation)
    {
        var list = new MainMenu_Players();
        // Slot picks the emblem by place, so MaxPlayers must not be greater than the number of
        // Emblems, which is five.
        list.PlayersList.AddRange(Enumerable.Range(0, BaseSaveData.MaxPlayers).Select(index => Slot(list, index)));
        confirmation = list.dialogDeletePlayer = DeletePlayer(list);
        var ok = Kit.Button("ok", list.Ok, 196);
        var panel = Kit.Panel("players", width: 720,
            Kit.Title("players", 520),
            Kit.Column(8, [.. list.PlayersList]).Named("Background"),
            Kit.Row(
                list.btNew = Kit.Button("newplayer", list.New, 196, Tone.Wood),
                list.btDelete = Kit.Button("deleteplayer", list.Delete, 196, Tone.Red),
                ok));
        // There is no cancel button, so Escape does the same as Ok and the marked profile becomes
        // active.
        return Kit.Dialog("formPlayers", panel.At(0, -14), escape: ok, ok).With(list);
    }

    public static Dialog CreatePlayer()
    {
        var form = new interfaceCreatePlayer { edName = Kit.Field("edName", 400) };
        var ok = Kit.Button("ok", form.NewPlayerOk);
        var panel = Kit.Panel("name", width: 700,
            Kit.Title("createplayer", 500),
            Kit.Row(
                24,
                Kit.Icon("ui/app-icon", 150),
                Kit.Column(Kit.Text("entername", 400, 80, Styles.Body with { Size = 26 }), form.edName)),
            Kit.Row(form.btCancel = Kit.Button("cancel", form.CloseNewPlayer, tone: Tone.Red), ok));
        var dialog = Kit.Dialog("formCreatePlayer", panel.At(0, -84), form.btCancel, ok, dimming: 0.45f).With(form);
        dialog.FocusOnShow = form.edName;
        return dialog;
    }

    public static formError MessageBox()
    {
        var form = new formError { message = Kit.Label(500, 110) };
        var ok = Kit.Button("ok", form.CloseError);
        Kit.Dialog("formError", Kit.Panel("error", width: 600, Kit.Title("errortitle", 360), form.message, ok), ok, ok).With(form);
        // The form is returned rather than the dialog, because its Show sets the text before the
        // dialog opens.
        return form;
    }

    static Dialog DeletePlayer(MainMenu_Players list)
    {
        var form = new formDeletePlayer();
        var no = Kit.Button("no", form.DeletePlayerCancel, tone: Tone.Wood);
        var panel = Kit.Panel("delete", width: 640,
            Kit.Title("deleteplayertitle"),
            list.deleteplayertext = Kit.Label(540, 130),
            Kit.Row(Kit.IconButton("trash", "yes", form.DeletePlayerOk, 220, Tone.Red), no));
        // Only the no button is passed, as the escape button; the one that deletes is not offered
        // to the dialog as its ok.
        return Kit.Dialog("formDeletePlayer", panel, escape: no).With(form);
    }

    static Toggle Slot(MainMenu_Players list, int index)
    {
        var slot = new ProfileSlot();
        var card = Kit.Choice($"Player{index + 1}", new Vector2(620, 76), list.ToggleGroup, _ => list.SetSelectedIndex(index));
        // Both looks of the place are made now, and ProfileSlot.Show turns on one of them. Index 0
        // gives Player1 with the emblem loading/blossom1.
        return card.With(slot).Holding(
            slot.taken = new Node(
                "taken",
                Kit.Icon(Emblems[index], 52).At(-264, 2),
                slot.ButtonLabel = Kit.Label(370, 50, Styles.Heading, Edge.Left).Named("ButtonLabel").At(-45, 2),
                slot.labelLevel = Kit.Label(140, 40, Styles.Small, Edge.Right).At(215, 2)),
            slot.free = Kit.Text("freeprofile", 500, 40, Styles.Small).At(0, 2).Node);
    }
}
