/*
 * Assembles a cell with its collider, its sprites and two editor labels, and fills the fields
 * through which BoardTab reaches them. The result is blank: BoardTab.Init later gives it a board,
 * a place and its gold. A part must be both assigned to its field and attached at the end.
 */
namespace Pomeli.Game.Match3;

/// <summary>Builds the template of a cell.</summary>
static class CellLayout
{
    public const float Side = 80;

    public static readonly Color NoSpawnRed = Color.Hex("#ff7a66"), SpawnGreen = Color.Hex("#8fe05a");

    static readonly TextStyle Mark = new(21, Color.White, Bold: true, Outline: Color.Hex("#24160c"));

    public static BoardTab Build()
    {
        // The lambda makes a new sprite for each of the four borders, so that each can be changed
        // alone.
        var cell = new BoardTab
        {
            Collider = Collider.Sized(Side, Side),
            TabSprite = new Sprite(),
            BorderSprites = [.. Enumerable.Range(0, 4).Select(_ => new Sprite { Order = BoardOrder.Outline + 1 })],
            SpriteTokenSpecial = new Sprite { Order = BoardOrder.Gold },
            SpriteTokenSpecialGlow = new Sprite("board/token_special_glow") { Order = BoardOrder.Gold + 1 }.Hidden(),
            spriteFocused = new Sprite("board/selected") { Order = BoardOrder.Focus },
            labelNoSpawnEditor = EditorMark(y: 14, height: 54),
            labelEmptyEditor = EditorMark(y: -25, height: 30).SetTerm("cell_empty"),
        };
        return cell.With(cell.Collider)
            .Holding(cell.TabSprite, cell.SpriteTokenSpecial, cell.SpriteTokenSpecialGlow, cell.spriteFocused)
            .Holding(cell.BorderSprites)
            .Holding(cell.labelNoSpawnEditor, cell.labelEmptyEditor);
    }

    /// <summary>
    /// Starts hidden; BoardTab.ShowEditorMarks, which runs only in editor mode, switches the marks
    /// on.
    /// </summary>
    static Label EditorMark(float y, float height) =>
        new Label(Mark) { Order = BoardOrder.EditorMarks }.Sized(Side, height).At(0, y).Hidden();
}
