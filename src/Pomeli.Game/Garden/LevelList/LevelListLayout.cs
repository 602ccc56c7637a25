/*
 * Builds the whole level list in code and returns it as a hidden form. Build makes the scrolled
 * lawn, takes the cards from Entries, lets WindAlongPath place them, and wraps the result in a
 * window with a close button. Entry gives each card its child nodes but leaves their visibility to
 * LevelInfo.Config. The order of LevelButtons is the order along the path, and the lawn's height
 * follows Levels.EndOffset.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out the level list: a path that winds over a lawn from entry to entry, and ends where the list stops scrolling.</summary>
static class LevelListLayout
{
    const int Columns = 4;
    const float Width = 900, WindowHeight = 590;
    /// <summary>
    /// Distances between the centres of neighbouring cards; with an entry size of 176 by 156 they
    /// leave gaps of 28 across and 30 down.
    /// </summary>
    const float FirstRow = 112, RowPitch = 186, ColumnPitch = 204;

    static readonly Vector2 EntrySize = new(176, 156);

    /// <summary>A level that is won comes into flower.</summary>
    static readonly string[] Flowers =
        ["daisies", "tulips", "daffodils", "poppies", "lavender", "bluebells", "roses", "irises", "dahlias", "hydrangea", "lilies"];

    /// <summary>The picture of each kind of minigame, by the start of its scene's name.</summary>
    static readonly (string Scene, string Picture)[] Emblems =
        [("ho", "hud/magnifier"), ("weed", "weed/pumpkin"), ("ladybug", "ladybug/ladybug"), ("rust", "rust/watering-can")];

    /// <summary>The emblems that stand outside the garden's own folders.</summary>
    public static IEnumerable<string> Art() => Emblems.Select(emblem => emblem.Picture);

    public static formLevels Build()
    {
        // The content is one window taller than the scroll distance, 6328 + 590 = 6918, so its
        // lower end meets the window's at full scroll. More rows need a larger EndOffset.
        var content = Kit.Space(Width, Levels.EndOffset + WindowHeight, new Sprite("grounds/lawn") { Fit = Fit.Tile }.Stretched());
        var list = new Levels { Content = content };
        list.LevelButtons.AddRange(Entries());
        WindAlongPath(content, list.LevelButtons);

        var form = new formLevels { Levels = list, Content = content, CanvasGroup = new CanvasGroup(), Black = Kit.Backdrop() };
        var scroll = Kit.Scroll(Axis.Vertical, content, Width + 42, WindowHeight + 12, out _).With(list);
        var window = HudParts.Window("garden_levels", 1000, 690, scroll.At(0, -10)).At(0, -22);
        Kit.CloseButton(window, form.Hide);
        return form.Named("formLevels").Hidden().With(form.CanvasGroup).Holding(form.Black, window);
    }

    static IEnumerable<LevelInfo> Entries()
    {
        for (var level = 1; level <= Player.LevelCount; level++)
        {
            // A minigame's card comes just before that of its level and shares its number. Levels
            // relies on this order: its FindLast then settles on the level's card.
            if (Player.Active.getMinigameControl(level) is { } minigame)
            {
                // When no prefix matches, Array.Find returns a default tuple whose Picture is
                // null, and the star takes its place.
                var emblem = Array.Find(Emblems, kind => minigame.Scene.StartsWith(kind.Scene, StringComparison.Ordinal)).Picture;
                yield return Entry(new LevelInfo { Level = level, IsMinigame = true }.Named($"Puzzle {level:D3}"), emblem ?? "ui/star");
            }

            // The flowers repeat after eleven levels: level 11 gets the lilies and level 12 the
            // daisies again.
            var flower = Flowers[(level - 1) % Flowers.Length];
            yield return Entry(new LevelInfo { Level = level }.Named($"Level {level:D3}"), $"garden/{flower}");
        }
    }

    static void WindAlongPath(Node content, List<LevelInfo> entries)
    {
        const float LastTrailShare = 0.72f;
        // Cards are counted, not levels, so a minigame takes a place of its own in a row of four.
        // Way turns the direction round on every other row, which makes the path wind.
        var rows = entries.Chunk(Columns)
            .Select((row, index) => (Entries: row, Way: index % 2 == 0 ? 1 : -1, Y: -FirstRow - (index * RowPitch)))
            .ToList();
        foreach (var (_, way, y) in rows)
        {
            // The last row's trail is filled only in part, so the path stops there. The comparison
            // of floats is exact because both sides are the same stored value.
            var trail = new Sprite("hud/trail") { FillAmount = y == rows[^1].Y ? LastTrailShare : 1 };
            content.Add(trail.Scaled(way, 1).Anchored(Edge.Top, 0, y));
        }

        foreach (var (row, way, y) in rows)
        {
            foreach (var (column, entry) in row.Index())
            {
                // Column 0 lies at (0 - 1.5) * 204 = -306 in a row that runs right and at 306 in
                // one that runs left, so each row starts beneath the end of the one above.
                content.Add(entry.Anchored(Edge.Top, (column - ((Columns - 1) / 2f)) * ColumnPitch * way, y));
            }
        }

        // Reading the last row needs at least one entry; an empty list would throw here.
        content.Add(new Sprite("garden/goldenpomeli").Sized(170, 186).Anchored(Edge.Top, ColumnPitch, rows[^1].Y + 24));
    }

    /// <summary>
    /// Every card receives the parts of both kinds, because LevelInfo switches them all without
    /// checking for null. They overlap on purpose: only those that suit the card's state are shown
    /// together.
    /// </summary>
    static LevelInfo Entry(LevelInfo entry, string picture)
    {
        // Makes a new icon at each call, since one card uses the emblem in several places and
        // sizes.
        Sprite Emblem(float size) => Kit.Icon(picture, size);
        var small = Styles.Small with { Size = 16 };

        entry.Information = new Node("won",
            Emblem(84).At(-38, -14),
            Kit.Icon("ui/star", 34).At(40, 14),
            entry.labelTimeValue = Kit.Label(76, 26, HudParts.Figure).At(40, -15),
            entry.labelTimeValueNotTimed = Kit.Label(76, 38, small with { Size = 14 }).At(40, -44));
        entry.InformationMinigame = new Node("done",
            Emblem(68).At(-42, -14),
            Kit.Icon("ui/tick", 40).At(36, 4),
            entry.labelMinigameTimeValue = Kit.Label(86, 40, HudParts.Figure with { Size = 18 }).At(36, -34));
        entry.Locked = new Node("locked",
            (entry.IsMinigame ? Emblem(76) : Kit.Icon("grounds/sprout", 104)).At(-10, -14),
            Kit.Icon("ui/lock", 46).At(46, -36));

        entry.Play = Kit.Button("play", entry.PlayLevel, 144, height: 64).At(0, -22);
        entry.btPlayMinigame = Kit.Button("play", entry.PlayMinigame, 144, height: 52).Named("playminigame").At(0, 6);
        entry.btSkipMinigame = Kit.Button("skip", entry.SkipMingame, 144, Tone.Wood, 44).At(0, -42);
        entry.Halo = new Sprite("effects/glow") { Color = Color.Hex("#fff6a0") }.Sized(380, 380)
            .With(new Glow { Min = 130, GlowTime = 6 }).Node;
        entry.Background = new Sprite("ui/card").Stretched();
        return entry.Sized(EntrySize.X, EntrySize.Y).Holding(
            entry.Halo,
            entry.Background,
            entry.labelLevel = Kit.Label(152, 32, Styles.Heading with { Size = 23 }).At(0, 50),
            entry.Information,
            entry.InformationMinigame,
            entry.Locked,
            entry.Play,
            entry.btPlayMinigame,
            entry.btSkipMinigame);
    }
}
