/*
 * Builds the palette from the table of tools, and the status line from four parts that share one
 * place. Palette stores each button under its operation, where ToolPalette and the click handlers
 * look it up. StatusLine gives the editor and the palette the labels and pictures that they update
 * later. The hint is visible from the start; the hammer's panel, the vine's line and the message
 * begin out of sight.
 */
namespace Pomeli.Game.Editor;

/// <summary>Lays out the palette, and the line under the board where hints, inspectors and messages take turns.</summary>
static class ToolsLayout
{
    const float LineHeight = 80;

    /// <summary>
    /// Four tiles take 328 of the side's 352, and the table's 38 tools make ten rows, 670 high.
    /// </summary>
    static readonly Vector2 Tile = new(82, 67);

    /// <summary>The name at the foot of a tile: small, because all the tools must be in view at once.</summary>
    public static Label Caption() => Kit.Label(Tile.X - 8, 28, Styles.Body with { Size = 15 }).At(0, -16);

    public static Node Palette(BoardEditor editor, ToolPalette palette)
    {
        // One group for the whole palette ties all the toggles together as a single choice.
        var group = new ToggleGroup();
        var grid = new GridLayout(4, Tile);
        foreach (var (tool, look) in EditorTools.All.Select(tool => (tool, tool.Look)))
        {
            // The button is looked up when the callback runs, because it is stored only further
            // down. Its name must be tool.Button, by which SetOperation finds the tool.
            var button = Kit.Choice(tool.Button, Tile, group, _ => editor.SetOperation(palette.Buttons[tool.Operation]));
            var picture = Kit.Space(36, 36).At(0, 12);
            if (look.OverPiece)
            {
                // Added before the tool's own picture, so that the cover has a piece beneath it.
                picture.Add(Kit.Icon("board/token4", 32));
            }

            palette.Buttons[tool.Operation] = grid.Node.Add(button.Holding(
                picture.Holding(Kit.Icon(look.Picture, 36)),
                Caption().SetTerm(look.NameTerm, look.Number)));
        }

        return Kit.Plate(Workbench.SideWidth, Workbench.SideHeight).Named("palette").With(palette).Holding(grid.At(0, 1)).Node;
    }

    public static Node StatusLine(BoardEditor editor, ToolPalette palette) => Kit.Space(Workbench.DockWidth, LineHeight,
        Line("hint",
            palette.HintPicture = new Sprite().Sized(44, 44),
            palette.labelHint = Kit.Label(550, 54, Styles.Small with { Size = 19 }, Edge.Left)),
        HammerPanel(),
        editor.GrowingVinePanel = Line("vine",
            Kit.Space(48, 48, editor.GrowingVineImage = new Sprite("board/vine_icon") { FlipY = true }.Sized(46, 46)),
            editor.GrowingVineLabel = Kit.Label(310, 50, Styles.Light with { Size = 22, Color = Color.Hex("#ffeb04") }),
            Kit.Text("editor_vineturn", 230, 54, Styles.Small with { Size = 18 })).Hidden(),
        editor.labelSaveLoad = Message());

    static Node HammerPanel()
    {
        // Made before its controls, since their callbacks and the toggle group belong to it; it is
        // attached to the panel at the end.
        var hammer = new HammerEditor();
        // The format always writes the sign: 90 reads +90° and -90 reads -90°.
        Toggle Swing(string name, int degrees, Action choose) => Kit.Choice(name, new Vector2(82, 54), hammer.ToggleGroup, _ => choose())
            .Holding(Kit.Label(70, 36, Styles.Heading with { Size = 20 }).SetNumber(degrees, "{0:+0;-0}°").At(0, 2));

        // The order must follow the values of HammerDirectionRotation, because HammerEditor
        // compares each index with the rotation.
        hammer.Toggles =
        [
            Swing("Minus90", -90, hammer.Minus90), Swing("Minus180", -180, hammer.Minus180),
            Swing("Plus90", 90, hammer.Plus90), Swing("Plus180", 180, hammer.Plus180),
        ];
        // Starts at scale 0, and HammerEditor enlarges it when the hammer is the tool.
        return Line("hammer",
            Kit.Button("editor_hammerturn", hammer.Rotate, 130, Tone.Wood, 50),
            Kit.Row(0, hammer.Toggles),
            Kit.Button("editor_hammertest", hammer.Test, 130, height: 50)).With(hammer).Scaled(0);
    }

    static Label Message()
    {
        var text = Kit.Label(500, 46, Styles.On(Tone.Red)).At(0, 4);
        text.Order = 1;
        // At 670 by 88 the ribbon is larger than the line of 660 by 80, and so covers what it
        // appears over.
        return text.Holding(new Sprite("ui/ribbon").Sized(Workbench.DockWidth + 10, 88).At(0, -4)).Hidden();
    }

    static Node Line(string name, params ReadOnlySpan<IHasNode> parts) =>
        Kit.Plate(Workbench.DockWidth, LineHeight).Named(name).Holding(Kit.Row(10, parts).At(0, 2)).Node;
}
