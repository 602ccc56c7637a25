/*
 * Builds the game-mode dialog around a new formGameMode, with a card for each of its Terms. The
 * cards go into form.Group in that order, because the form finds a toggle by the numeric value of
 * its mode, and they share a toggle group, so that picking one releases the other.
 */
namespace Pomeli.Game.Menu;

/// <summary>Lays out the game-mode dialog: an illustrated card for each mode.</summary>
static class GameModeLayout
{
    public static IHasNode Build()
    {
        var (form, group) = (new formGameMode(), new ToggleGroup());
        form.Group.AddRange(formGameMode.Terms.Select(term => Kit.Choice(term, new Vector2(272, 376), group).Holding(
            new Sprite($"menu/mode-{term}").At(0, 92),
            Kit.Text(term, 236, 42, Styles.Heading).Named("caption").At(0, -8),
            Kit.Text($"{term}/about", 232, 128, Styles.Body with { Size = 23 }, Edge.Top).At(0, -102))));

        var (ok, cancel) = (Kit.Button("ok", form.Ok), Kit.Button("cancel", form.Cancel, tone: Tone.Red));
        var panel = Kit.Panel("modes", width: 944,
            Kit.Title("gamemodetitle", 680),
            Kit.Row([.. form.Group]),
            Kit.Text("gamemodenote", 820, 28, Styles.Small),
            Kit.Row(cancel, ok));
        return Kit.Dialog("formGameMode", panel.At(0, -14), cancel, ok).With(form);
    }
}
