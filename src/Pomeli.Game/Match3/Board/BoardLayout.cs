namespace Pomeli.Game.Match3;

/// <summary>Builds the board with its cameras and its pool, for the level scene and for the editor.</summary>
public static class BoardLayout
{
    public const string BackgroundLayer = "Background", BoardLayer = "Board", FrontLayer = "BoardFront";

    /// <summary>The depths of the scene's cameras and canvases, from the back.</summary>
    public const int BackgroundDepth = 0, BoardDepth = 10, HudDepth = 20, ShadeDepth = 30, FrontDepth = 40;

    /// <summary>The room for a grid and its outer ring, in the camera's units: 17 by 12 cells fit under the top bar at 4:3.</summary>
    static readonly Rect Room = Rect.Around(new Vector2(0, -44), new Vector2(17, 12) * 80 * FullScale);

    const float FullScale = 0.92f;

    public static Node Build(bool editor = false)
    {
        var view = new BoardCamera
        {
            selectedCamera = new Camera { Depth = BoardDepth, Layers = [BoardLayer], KeepsToPixels = true, ContentScale = FullScale },
            FrontCamera = new Camera { Depth = FrontDepth, Layers = [FrontLayer] },
            HearsGestures = !editor,
            ZoomMin = 340,
            ZoomMax = 500,
            LeftBound = -200,
            RightBound = 200,
            UpBound = -194,
            DownBound = 130,
        };
        var board = new Board
        {
            EditorMode = editor,
            BoardCamera = view.selectedCamera,
            CameraBackground = new Camera { Depth = BackgroundDepth, Layers = [BackgroundLayer] },
            Items = new Pool("BoardItems"),
            Foco = new Sprite("board/focus") { Order = BoardOrder.Focus }.Hidden(),
        };
        return new Node(
            "board",
            board.CameraBackground.OnLayer(BackgroundLayer),
            view.With(view.selectedCamera, view.FrontCamera),
            board.OnLayer(BoardLayer).Holding(board.Items, board.Foco));
    }

    /// <summary>Centres the grid in its room, smaller if it would not fit.</summary>
    internal static void Frame(Board board)
    {
        var info = board.Info;
        var fit = Room.Size / new Vector2(info.TotalColunas * info.TabWidth, info.TotalLinhas * info.TabHeight);
        var scale = Math.Min(FullScale, Math.Min(fit.X, fit.Y));
        var middle = BoardTab.PlaceOf(info, (info.TotalColunas - 1) / 2f, (info.TotalLinhas - 1) / 2f).XY;
        board.Scaled(scale).Node.Position = (Room.Centre - (middle * scale)).WithZ();
    }
}
