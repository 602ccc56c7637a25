/*
 * Builds the dialog of garden cards from one table, which also answers whether an XP level opens a
 * garden. Build numbers the rows from 1 and Card turns each into a GardensButton with its
 * pictures, lock and progress bar. The cards' figures are left blank here, since GardensButton
 * fills them in whenever it is enabled.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out the garden selector.</summary>
static class GardensLayout
{
    static readonly Vector2 CardSize = new(272, 268);

    /// <summary>The XP level that opens each garden, and the three things that stand for it on its card.</summary>
    static readonly (int XPNeeded, string Tree, string Left, string Right)[] Gardens =
    [
        (1, "magnolia", "daisies", "tulips"),
        (10, "appletree", "wheelbarrow", "beehive"),
        (15, "wisteria", "irises", "birdbath"),
        (20, "bamboo", "fern", "stonelantern"),
        (25, "cypress", "lavender", "sundial"),
        (30, "statue", "roses", "peacock"),
    ];

    /// <summary>
    /// Only an exact match counts: level 10 gives true, level 11 false, although the garden stays
    /// open.
    /// </summary>
    public static bool OpensAGarden(int xpLevel) => Array.Exists(Gardens, garden => garden.XPNeeded == xpLevel);

    public static Dialog Build()
    {
        var dialog = new Dialog();
        var grid = new GridLayout(3, CardSize) { Spacing = new Vector2(12) }.Holding([.. Enumerable.Range(1, Gardens.Length).Select(Card)]);
        var panel = Kit.Panel("gardens", 930, Kit.Title("garden_choose"), grid).At(0, -14);
        return Kit.Dialog(dialog, "dialogGardens", panel, Kit.CloseButton(panel, dialog.CloseDialog));
    }

    /// <summary>
    /// Garden numbers begin at 1 and table rows at 0. The number also picks the term garden_name1
    /// and so on, so reordering the table changes which name goes with which garden.
    /// </summary>
    static Node Card(int number)
    {
        var (xpNeeded, tree, left, right) = Gardens[number - 1];
        var garden = new GardensButton { Garden = number, XPNeeded = xpNeeded };
        var look = new Sprite(number == Player.Active.ActiveGardenIndex ? "ui/card-selected" : "ui/card").Stretched();
        // In pixels the tree stands at (0, 11.4), with the others at (-53.2, -7.6) and (53.2,
        // -7.6): one behind in the middle, two in front at equal distances.
        garden.ButtonSprite = HudParts.Plot(
            ($"garden/{tree}", 0.3f, -0.3f), ($"garden/{left}", -0.9f, -0.5f), ($"garden/{right}", 0.5f, 0.9f));
        garden.Button = Kit.Pressable(look, garden.ChangeGarden).Named($"garden{number}").Holding(
            garden.ButtonSprite.Scaled(0.84f).At(0, 10),
            Kit.Text($"garden_name{number}", 240, 32, Styles.Heading with { Size = 23 }).At(0, -70));
        garden.GardenCompletedLabel = Kit.Label(120, 28, HudParts.Price with { Size = 18 });
        garden.ProgressBase = Kit.Bar(200, out garden.FillSprite, 28).Holding(garden.GardenCompletedLabel).Node;
        garden.GardenLock = HudParts.LockedUntil(out garden.GardenXP);
        return garden.Sized(CardSize.X, CardSize.Y).Holding(
            garden.Button,
            HudParts.Tag(out garden.GardenNumber, 48).Anchored(Edge.TopLeft, 38, -38),
            garden.ProgressBase.At(0, -103),
            garden.GardenLock.At(0, -103)).Node;
    }
}
