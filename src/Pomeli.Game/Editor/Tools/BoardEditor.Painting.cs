using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

// Painting cells with the active tool, and the inspector of a growing vine.
public sealed partial class BoardEditor
{
    public Node GrowingVinePanel = null!;
    public Sprite GrowingVineImage = null!;
    public Label GrowingVineLabel = null!;

    /// <summary>The pointer was on a cell in the frame before, with a button down.</summary>
    bool stroking;

    public EditorOperation ActiveOperation { get; private set; }

    /// <summary>A tool was chosen in this frame, and that click must not paint.</summary>
    public bool IgnoreClick { get; private set; }

    /// <summary>The cell painted last while a button is held.</summary>
    public BoardTab? LastTabEdited { get; private set; }

    /// <summary>Chooses the tool that a button is named after.</summary>
    public void SetOperation(IHasNode _item)
    {
        ActiveOperation = EditorTools.All.FirstOrDefault(tool => tool.Button == _item.Node.Name)?.Operation ?? ActiveOperation;
        IgnoreClick = true;
    }

    /// <summary>Makes the cell that is being painted playable.</summary>
    public void SetLastTabVisible(bool ClearGold) => LastTabEdited?.Open(ClearGold);

    /// <summary>A click can begin and end between two frames.</summary>
    static bool IsDown(MouseButton button) => Pointer.Held(button) || Pointer.Pressed(button);

    void Paint(BoardTab? cell)
    {
        var left = IsDown(MouseButton.Main);
        var continues = stroking;
        stroking = cell is not null && (left || IsDown(MouseButton.Secondary));
        if (cell is null)
        {
            return;
        }

        if (!stroking || Pointer.Pressed() || Pointer.Pressed(MouseButton.Secondary))
        {
            LastTabEdited = null;
        }

        if (stroking && cell != LastTabEdited)
        {
            foreach (var entered in continues && LastTabEdited is { } last ? CellsOnTheWay(last, cell) : [cell])
            {
                LastTabEdited = entered;
                Apply(EditorTools.Of(ActiveOperation), entered, left);
            }

            UpdateBoardObjectives();
        }
    }

    /// <summary>A quick hand crosses several cells in one frame.</summary>
    IEnumerable<BoardTab> CellsOnTheWay(BoardTab from, BoardTab to)
    {
        var (start, end) = (new Vector2(from.Coluna, from.Linha), new Vector2(to.Coluna, to.Linha));
        var steps = Math.Max(Math.Abs(to.Coluna - from.Coluna), Math.Abs(to.Linha - from.Linha));
        return Enumerable.Range(1, steps)
            .Select(step => Vector2.Round(Vector2.Lerp(start, end, (float)step / steps)))
            .Select(place => Board.Tabs[(int)place.X, (int)place.Y]);
    }

    void Apply(EditorTool tool, BoardTab cell, bool left)
    {
        if (!left)
        {
            tool.Erase(cell);
        }
        else if (tool.PlacesPiece && Board.Info.AvailableTokens.Count == 0)
        {
            Announce(Texts.Get("editor_nocolours"));
        }
        else
        {
            if (tool.Ground != Ground.AsItIs)
            {
                SetLastTabVisible(ClearGold: tool.Ground == Ground.Cleared);
            }

            tool.Paint(cell);
            Sound.Play("sfx-token-click");
        }
    }

    void InspectVine()
    {
        var vine = Board.TokenMouseOver is { Kind: TipoToken.GrowingVine } piece ? piece.GrowingVine.GrowingVineInfo : null;
        GrowingVinePanel.Active = vine is not null;
        if (vine is null)
        {
            return;
        }

        vine.Size += (Keys.Pressed(Key.Up) ? 1 : 0) - (Keys.Pressed(Key.Down) ? 1 : 0);
        if (Keys.Pressed(Key.R))
        {
            vine.Angle = vine.Angle switch
            {
                GrowingVineInfo.Up => GrowingVineInfo.UpRight,
                GrowingVineInfo.UpRight => GrowingVineInfo.UpLeft,
                _ => GrowingVineInfo.Up,
            };
        }

        GrowingVineLabel.SetTerm("editor_vinesize", vine.Size);
        GrowingVineImage.Node.Rotation = vine.Angle;
    }
}
