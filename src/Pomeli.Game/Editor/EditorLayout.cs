/*
 * Assembles the editor's node tree and, on the way, fills in fields that BoardEditor works with.
 * Build makes the board and the editor first, then hands that one editor to the helpers, which
 * bind its methods to buttons and store labels and nodes back in it. Those fields begin as null
 * and the running editor uses them without a check, so they must be set before it starts.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>Builds the scene "editor": the bar at the top, the palette at the left, the board, and the objectives under it.</summary>
public static class EditorLayout
{
    const float ButtonHeight = 60;

    /// <summary>
    /// With no player chosen yet it takes the backdrop of level 1.
    /// </summary>
    public static string[] Art() => ["board", "editor", .. BackdropLayout.ArtOf(Main.main.player?.Level ?? 1)];

    public static BoardEditor Build()
    {
        // The board comes first because the editor needs the Board inside it. Single throws unless
        // there is exactly one.
        var board = BoardLayout.Build(editor: true);
        var editor = new BoardEditor { Board = board.GetBelow<Board>().Single() };
        // Both are made ahead of the tree because several pieces of it refer to the same two
        // objects.
        var (bench, palette) = (new Workbench(), new ToolPalette());
        return editor.Holding(
            board,
            new Canvas(BoardLayout.HudDepth).With(bench).Holding(
                TopBar(editor),
                ToolsLayout.Palette(editor, palette).Pivoted(Edge.BottomLeft).Anchored(Edge.BottomLeft),
                bench.Dock = Kit.Column(0, ObjectivesLayout.Build(), ToolsLayout.StatusLine(editor, palette))
                    .Pivoted(Edge.Bottom).Anchored(Edge.Bottom),
                bench.SidePanels = SettingsLayout.Build(editor).Pivoted(Edge.Bottom).Anchored(Edge.Bottom)),
            new Canvas(BoardLayout.FrontDepth + 1).Holding(
                editor.formSave = FormsLayout.Save(),
                editor.formLoad = FormsLayout.Load(),
                editor.formProblem = FormsLayout.Problem()));
    }

    static Node TopBar(BoardEditor editor)
    {
        var config = Kit.Button("editor_showconfig", editor.ShowHideConfig, 130, Tone.Wood, ButtonHeight).Named("btConfig");
        var play = Kit.Pressable(new Sprite("ui/button-green").Sized(200, ButtonHeight), editor.Play).Named("btPlay");
        editor.labelShowHideConfig = Kit.CaptionOf(config);
        // The editor writes the version into this label when it starts, so the label has to exist
        // by then.
        editor.labelPlay = play.Node.Add(Kit.Label(176, 44, Styles.On(Tone.Green) with { Size = 16 }).At(0, 4));
        return new Node(
            "topBar",
            Kit.Row(0,
                FileButton("plus", "editor_new", editor.EditorNew, out editor.btNew),
                FileButton("folder", "editor_load", editor.Load, out _),
                FileButton("save", "editor_save", editor.Save, out editor.btSave),
                FileButton("copy", "editor_saveas", editor.SaveAs, out _)).Pivoted(Edge.Left).Anchored(Edge.Left, 12),
            Kit.Plate(102, 64).Anchored(new Vector2(0.2f, 0), -174).Holding(
                editor.labelLevelName = Kit.Label(80, 40, Styles.Heading with { Size = 24 }).At(0, 2),
                editor.btPrior = Kit.RoundButton("left", editor.PriorLevel, Tone.Wood, 46).At(-72, 0).Node,
                editor.btNext = Kit.RoundButton("right", editor.NextLevel, Tone.Wood, 46).At(72, 0).Node),
            Kit.Row(2, ColourStrip(editor), config, play).Pivoted(Edge.Right).Anchored(Edge.Right, -4))
            .Sized(0, Workbench.BarHeight).Stretched(0, null).Pivoted(Edge.Top).Anchored(Edge.Top);
    }

    /// <summary>The button keeps its place in the row while it is hidden.</summary>
    static Node FileButton(string icon, string term, Action action, out Node button)
    {
        // The caller gets the inner button, not the spacer returned below, so switching it off
        // leaves the spacer active in the row.
        button = Kit.Pressable(new Sprite("ui/card").Sized(82, 66), action).Named(term).Node.Holding(
            Kit.Icon("ui/round-green", 40).At(0, 11).Holding(Kit.Icon($"icons/{icon}", 26).At(0, 2)),
            ToolsLayout.Caption().SetTerm(term));
        return Kit.Space(82, 66, button);
    }

    static Button ColourStrip(BoardEditor editor)
    {
        // One picture for each colour slot, centred on the card: with five slots the places run
        // from -2 to 2, so x goes from -52 to 52 in steps of 26. Another number of slots would
        // need another start than -2 to stay centred.
        editor.LevelTokens = new BoardEditorLevelTokens
        {
            Tokens = [.. Enumerable.Range(-2, BoardObjectives.Colours).Select(place => new Sprite().Sized(28, 28).At(place * 26, 3))],
        };
        return Kit.Pressable(new Sprite("ui/card").Sized(150, ButtonHeight), editor.ShowHideAvailableTokens).Named("btTokens")
            .With(editor.LevelTokens).Holding(editor.LevelTokens.Tokens);
    }
}
