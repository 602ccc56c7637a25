/*
 * Defines what each editor operation does to a cell, in one table that serves both the palette and
 * the painting. The helpers below build the recurring kinds of tool; the actions they hand over
 * run later, when a cell is painted or erased. For the left button the editor first opens the cell
 * as the tool's Ground asks and then calls Paint, while the right button calls Erase alone. All
 * must stay above ByOperation, because static fields are initialised in the order of the text.
 */
using Pomeli.Game.Match3;
using static Pomeli.Game.Editor.Ground;
using Op = Pomeli.Game.Editor.EditorOperation;

namespace Pomeli.Game.Editor;

/// <summary>The table of tools, in the order of the palette: ground, pieces, covers, obstacles, treasures, machines.</summary>
public static class EditorTools
{
    public static readonly IReadOnlyList<EditorTool> All =
    [
        new(Op.CreateTab, new("editor/cell", "cell", "cell"), Cleared, Remove, CutOut) { Button = "btTab", PlacesPiece = false },
        Flag(Op.NoSpawn, "nospawn", cell => cell.NoSpawn, (cell, on) => cell.NoSpawn = on),
        Flag(Op.EmptyAtStart, "empty", cell => cell.Emptyatstart, (cell, on) => cell.Emptyatstart = on) with { Button = "btEmpty" },
        .. Enumerable.Range(1, 5).Select(Gold),

        Piece(Op.Token, new("board/token1", "piece"), Kept, TipoToken.Token),
        Striped(Op.PoweredTokenVertical, new("board/token2_striped_v", "column", "replace"), piece => piece.SetPoweredTokenVertical()),
        Striped(Op.PoweredTokenHorizontal, new("board/token2_striped_h", "row", "replace"), piece => piece.SetPoweredTokenHorizontal()),
        Piece(Op.Bomb, new("board/special_bomb", "bomb", "replace"), Kept, TipoToken.Bomb) with { Erase = Nothing },
        Piece(Op.Hornet, new("board/hornet", "hornet"), Kept, TipoToken.Hornet),
        Piece(Op.DragonLeft, new("board/token_dragon_half0", "dragonleft", "dragon"), Cleared, TipoToken.DragonLeft),
        Piece(Op.DragonRight, new("board/token_dragon_half1", "dragonright", "dragon"), Cleared, TipoToken.DragonRight),
        Piece(Op.Mask, new("board/mask_unburst", "mask", "mask"), Cleared, TipoToken.Mask),

        new(Op.Box, new("board/box1", "box", "cover"), Cleared, cell => cell.Filled().PresoPattern = Preso.Box, Uncover),
        Covered(Op.Chain1, new("board/chain_1", "chain", Number: 1, OverPiece: true), Preso.Chain1),
        Covered(Op.Chain2, new("board/chain_2", "chain", Number: 2, OverPiece: true), Preso.Chain2),
        new(Op.Vines, new("board/vines_top", "vines", "cover", OverPiece: true), Cleared, CoverWithVines, UncoverAll),
        Covered(Op.Weed, new("board/weed06", "weed", OverPiece: true), Preso.Weed),
        Covered(Op.Ice, new("editor/ice", "ice", "ice"), Preso.Ice1) with { Erase = Nothing },
        Piece(Op.Rock, new("board/rock1", "rock"), Cleared, TipoToken.Rock),
        Piece(Op.Crystal, new("board/crystal1", "crystal"), Cleared, TipoToken.Crystal),

        Piece(Op.Earth, new("board/earth1", "earth"), Cleared, TipoToken.Earth),
        Piece(Op.EarthGem, new("board/earth_gem1a", "earthgem"), Cleared, TipoToken.EarthGem),
        Piece(Op.Pomeli3D, new("board/goal_pomeli3D", "blossom"), Cleared, TipoToken.Pomeli3D),
        Piece(Op.RollingRock, new("board/rolling_rock", "boulder"), Cleared, TipoToken.RollingRock),
        Piece(Op.Seed, new("board/daisy_seed", "seed"), Kept, TipoToken.Seed),
        Piece(Op.SeedEarth, new("board/daisy_earth", "pot", "bed"), Kept, TipoToken.SeedEarth),
        Piece(Op.SeedEarth2, new("board/daisy_earth2", "bed", "bed"), Kept, TipoToken.SeedEarth2),
        Piece(Op.GrowingVine, new("board/vine_icon", "sprout", "sprout"), Kept, TipoToken.GrowingVine),

        Piece(Op.Hammer, new("board/hammer_icon", "hammer", "hammer"), Kept, TipoToken.Hammer),
        Piece(Op.HammerTrigger, new("board/hammer_trigger_off", "trigger", "trigger"), Kept, TipoToken.HammerTrigger),
        Piece(Op.HammerWallIgnite, new("board/hammer_wall_ignite", "charge", "charge"), Kept, TipoToken.HammerWallIgnite),
        Piece(Op.Dinamite, new("board/dinamite", "dynamite"), Kept, TipoToken.Dinamite),
        Piece(Op.GemBomb, new("board/gembomb_0", "gembomb", "gembomb"), Kept, TipoToken.GemBomb),
        Piece(Op.Jewel, new("board/token_jewel", "jewel", "gembomb"), Kept, TipoToken.Jewel),
    ];

    /// <summary>
    /// Each operation may stand in the table once: ToDictionary throws on a repeat, and the class
    /// could then not be used at all.
    /// </summary>
    static readonly Dictionary<Op, EditorTool> ByOperation = All.ToDictionary(tool => tool.Operation);

    /// <summary>
    /// Throws for an operation without an entry. The editor's ActiveOperation starts as the enum's
    /// zero value, so that one needs a tool as well.
    /// </summary>
    public static EditorTool Of(Op operation) => ByOperation[operation];

    /// <summary>
    /// Painting replaces whatever piece the cell holds, and erasing leaves the cell playable but
    /// empty.
    /// </summary>
    static EditorTool Piece(Op operation, ToolLook look, Ground ground, TipoToken kind) =>
        new(operation, look, ground, cell => cell.Replace(kind), Remove);

    /// <summary>
    /// The cover goes on a fresh plain piece, whereas the box and the vines keep a piece that is
    /// already there. Erasing takes the piece away together with its cover.
    /// </summary>
    static EditorTool Covered(Op operation, ToolLook look, Preso cover) =>
        new(operation, look, Cleared, cell => cell.Replace().PresoPattern = cover, Remove);

    /// <summary>
    /// The stripe needs a piece to act on, so a plain one is spawned first.
    /// </summary>
    static EditorTool Striped(Op operation, ToolLook look, Action<Token> stripe) =>
        new(operation, look, Kept, cell => stripe(cell.Replace()), Nothing);

    /// <summary>
    /// Painting the same number of layers again takes the gold off: the tool for 3 turns 3 into 0,
    /// but turns 2 into 3. The ground must be Kept, since Cleared would set the gold to 0 before
    /// the comparison. The operations Special1 to Special5 must have consecutive values, as the
    /// fifth is reached by adding 4.
    /// </summary>
    static EditorTool Gold(int layers) => new(
        Op.Special1 + (layers - 1),
        new($"board/token_special_{layers}", "gold", "gold", layers),
        Kept,
        cell => cell.SetGold(cell.TokenSpecial == layers ? 0 : layers),
        cell => cell.SetGold(0))
    { PlacesPiece = false };

    /// <summary>A switch that only playable cells have.</summary>
    static EditorTool Flag(Op operation, string name, Func<BoardTab, bool> get, Action<BoardTab, bool> set) => new(
        operation,
        new($"editor/{name}", name, name),
        AsItIs,
        cell => set(cell, cell.Visible ? !get(cell) : get(cell)),
        cell => set(cell, !cell.Visible && get(cell)))
    { PlacesPiece = false };

    static void CutOut(BoardTab cell) => cell.CutOut();

    static void Remove(BoardTab cell) => cell.RemovePiece();

    /// <summary>
    /// Only an empty cell gets a new piece; a chained one keeps its chain under the vines.
    /// </summary>
    static void CoverWithVines(BoardTab cell) => cell.Filled().PresoPatternTop = PresoTop.Vines1;

    /// <summary>
    /// Takes off the cover and leaves the piece. On an empty cell nothing is assigned.
    /// </summary>
    static void Uncover(BoardTab cell) => cell.Token?.PresoPattern = Preso.None;

    /// <summary>
    /// Clears both layers of cover, so a chained piece under vines loses its chain too.
    /// </summary>
    static void UncoverAll(BoardTab cell)
    {
        Uncover(cell);
        cell.Token?.PresoPatternTop = PresoTop.None;
    }

    /// <summary>
    /// Stands in the table where the right button must leave the cell alone, because the editor
    /// calls Erase without a check for null.
    /// </summary>
    static void Nothing(BoardTab cell)
    {
    }
}
