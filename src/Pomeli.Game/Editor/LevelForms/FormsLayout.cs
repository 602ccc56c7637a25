/*
 * Builds the two level-number forms and the problem form. Save and Load share Numbers and differ
 * in the form object, the texts and the action that each button runs. The number buttons get no
 * picture here: LevelNumbersForm colours them whenever the form is enabled.
 */
namespace Pomeli.Game.Editor;

/// <summary>Lays out the editor's dialogs.</summary>
static class FormsLayout
{
    static readonly Vector2 Tile = new(56, 52);

    public static Dialog Save() => Numbers(new EditorSaveLevel(), "formSave", "editor_savetitle", button => button.SaveOk);

    public static Dialog Load() => Numbers(new EditorLoadLevel(), "formLoad", "editor_loadtitle", button => button.LoadLevel);

    public static formProblem Problem()
    {
        var form = new formProblem();
        var ok = Kit.Button("ok", form.CloseDialog);
        // The form keeps both labels, since its Show method writes the message and the reason into
        // them before the dialog opens.
        var panel = Kit.Panel("problem", 760,
            Kit.Title("editor_problem"),
            Kit.Row(Kit.Icon("board/weed06", 96), form.labelMessage = Kit.Label(540, 110, align: Edge.Left)),
            Kit.Board("inset", 660, 140).Holding(form.labelReason = Kit.Label(620, 116, Styles.Small)),
            ok);
        return Kit.Dialog(form, "formProblem", panel, ok, ok);
    }

    static Dialog Numbers(LevelNumbersForm form, string name, string title, Func<ButtonSaveLoad, Action> actionOf)
    {
        // Fifteen tiles of 56 with 14 gaps of 2 come to 868, which fits the panel's 960.
        form.Buttons = new GridLayout(15, Tile) { Spacing = new Vector2(2) }.Node;
        foreach (var button in Enumerable.Range(1, Player.LevelCount).Select(level => new ButtonSaveLoad(level)))
        {
            var number = Kit.Label(50, 34, Styles.Light with { Size = 21 }).SetNumber(button.Level).At(0, 3);
            // The empty sprite must be on the button's own node, because the form requires one
            // there to colour it.
            button.Named($"{button.Level}").Sized(Tile.X, Tile.Y).With(new Sprite()).Holding(number);
            form.Buttons.Add(Kit.Pressable(button, actionOf(button)));
        }

        var panel = Kit.Panel("numbers", 960,
            Kit.Title(title, 520),
            form.Buttons,
            Kit.Row(
                Legend(LevelNumbersForm.base_blue, "editor_legend_taken"),
                Legend(LevelNumbersForm.base_yellow, "editor_legend_current"),
                Legend(LevelNumbersForm.base_black, "editor_legend_free")));
        return Kit.Dialog(form, name, panel, Kit.CloseButton(panel, form.CloseDialog));
    }

    static Node Legend(string picture, string term) => Kit.Row(8, Kit.Icon(picture, 32), Kit.Text(term, 210, 36, Styles.Small, Edge.Left));
}
