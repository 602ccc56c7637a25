/*
 * Builds the credits scene and works out how far and how long its roll moves. The column is put
 * together first, since the distance and the time come from its finished height. Credits then
 * plays the roll with these numbers, and the keys and the home button lead to its Completed.
 */
namespace Pomeli.Game.Menu;

/// <summary>Lays out the credits: a roll of text that rises before the valley at dusk.</summary>
static class CreditsLayout
{
    const float Width = 860, UnitsPerSecond = 56;

    static readonly TextStyle Heading = Styles.Light with { Size = 26, Color = Color.Hex("#ffc4dc") };
    static readonly TextStyle Line = Styles.Light with { Size = 30 };

    public static IHasNode Build()
    {
        var credits = new Credits();
        // Two parts are assigned to the component while they are passed to the column, so that
        // Credits can fade the logo and fill in the version.
        var roll = Kit.Column(
            credits.LogoGroup = new CanvasGroup().Sized(620, 290).Holding(new Sprite("menu/logo")),
            credits.LabelVersion = Kit.Label(Width, 36, Styles.Light),
            Section("credits/madeby", Kit.Text("credits/team", Width, 56, Styles.Title)),
            Section("credits/cast", Kit.Row(
                Portrait(Character.Ellowyn, "ellowyn"),
                Portrait(Character.Minister, "minister"),
                Portrait(Character.Tobin, "tobin"),
                Portrait(Character.Posy, "posy"))),
            Section("credits/tools", Kit.Text("credits/toollist", Width, 170, Line)),
            Kit.Space(Width, 120),
            Kit.Icon("loading/blossom1", 80),
            Kit.Text("credits/thanks", Width, 70, Styles.Title));

        // The roll starts with the logo in the upper half of the screen, and ends with the thanks in the middle.
        credits.Scroll = roll.Pivoted(Edge.Top).At(0, 290);
        // The roll hangs from its top, so its lower edge ends 40 below the middle, a little over
        // half the height of the thanks.
        credits.MaxY = roll.Size.Y - 40;
        // It needs the roll already placed, as it reads its starting Y of 290. A roll 2000 high
        // gives (1960 - 290) / 56 = 29.8, cut to 29 seconds, so it moves slightly faster than the
        // constant says.
        credits.CreditsTime = (int)((credits.MaxY - roll.Y) / UnitsPerSecond);
        var keys = new ReturnEscapeEvent { EscapeEvent = credits.Completed, ReturnEvent = credits.Completed };
        return new Canvas(0).With(credits, keys).Holding(
            ValleyLayout.Behind(),
            ValleyLayout.InFront(),
            new ColorBlock(Color.Hex("#2a1848a8")).Stretched(),
            roll,
            Kit.RoundButton("home", credits.Completed, Tone.Wood, 60).Anchored(Edge.TopLeft, 48, -46));
    }

    static Node Section(string term, IHasNode body) =>
        Kit.Column(8, Kit.Space(Width, 24), new Sprite("ui/divider").Sized(320, 24), Kit.Text(term, Width, 44, Heading), body);

    static Node Portrait(Character character, string name) => Kit.Column(
        6,
        Kit.Board("card", 210, 270).Holding(new Speaker(character).At(0, -126).Scaled(0.48f)),
        Kit.Text($"credits/{name}", 220, 84, Styles.Light with { Size = 21, Bold = false }, Edge.Top));
}
