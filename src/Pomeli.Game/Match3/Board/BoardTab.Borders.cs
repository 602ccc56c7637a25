namespace Pomeli.Game.Match3;

// The pieces of the frame that a cell shows.
public sealed partial class BoardTab
{
    internal const string CornerDownRight = "b5", CornerUpRight = "b6", CornerUpLeft = "b7", CornerDownLeft = "b8";

    /// <summary>Room for the pieces beside <see cref="Border1"/>: a second edge, or up to four corners.</summary>
    public Sprite[] BorderSprites = [];

    readonly List<string> addedBorders = [];

    /// <summary>The main piece, shown in place of the floor, or "".</summary>
    public string Border1 { get; private set; } = "";

    /// <summary>The opposite edge of a cell between two playable ones, or "".</summary>
    public string Border2 { get; private set; } = "";

    /// <summary>The cell shows the first "corner"; the other three follow anticlockwise.</summary>
    public bool Quina1 => addedBorders.Contains(CornerDownRight);

    public bool Quina2 => addedBorders.Contains(CornerUpRight);

    public bool Quina3 => addedBorders.Contains(CornerUpLeft);

    public bool Quina4 => addedBorders.Contains(CornerDownLeft);

    public bool HasBorder => Border1 != "" || addedBorders.Count > 0;

    public void AddBorder(string piece)
    {
        if (piece != "")
        {
            var sprite = BorderSprites[addedBorders.Count];
            (sprite.Picture, sprite.Node.Active) = (Board.getSprite(piece), true);
            addedBorders.Add(piece);
        }
    }

    internal void ClearBorders()
    {
        addedBorders.Clear();
        Array.ForEach(BorderSprites, sprite => sprite.SetActive(false));
        SetBorders("", "");
    }

    internal void SetBorders(string main, string second)
    {
        (Border1, Border2) = (main, second);
        AddBorder(second);
        ShowFloor();
    }

    void ShowFloor()
    {
        var framing = !Visible && Border1 != "";
        var floor = (Coluna + Linha) % 2 == 0 ? "tab" : "tab_alt";
        var showsFloor = Board.EditorMode ? !IsInvisibleOrLockedOrMask : Visible;
        TabSprite.Picture = Board.getSprite(framing ? Border1 : showsFloor ? floor : "tab_grid");
        TabSprite.Order = framing ? BoardOrder.Outline : BoardOrder.Floor;
        TabSprite.SetActive(framing || Visible || (Board.EditorMode && CanBeEdited));
    }
}
