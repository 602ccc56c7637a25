namespace Pomeli.Game.Match3;

/// <summary>The match-three board: its grid of cells, the level's records and the registers that the pieces keep.</summary>
public sealed partial class Board : Component
{
    const int Backgrounds = 8;

    public Camera BoardCamera = null!;
    public Camera CameraBackground = null!;

    /// <summary>The pool of cells, pieces and effects.</summary>
    public Pool Items = null!;

    /// <summary>"Focus": the marker on the piece under the pointer.</summary>
    public Sprite Foco = null!;

    readonly Dictionary<string, Picture?> sprites = [];

    /// <summary>A level file has been read onto the board.</summary>
    public event Action? LevelLoaded;

    public static Board board => Sole<Board>.Value;

    /// <summary>The board of the open scene, or none when it has no board.</summary>
    public static Board? OrNone => Sole<Board>.OrNone;

    public bool EditorMode { get; init; }

    /// <summary>The cells by column and row, playable or not. Row 0 is at the top.</summary>
    public BoardTab[,] Tabs { get; private set; } = new BoardTab[0, 0];

    /// <summary>The same cells in one list, column by column.</summary>
    public BoardTab[] Cells { get; private set; } = [];

    public BoardInfo Info { get; private set; } = new();

    public BoardConfiguration Configuration { get; private set; } = new();

    public BoardObjectives Objectives { get; private set; } = new();

    public BoardStatistics Statistics => field ??= new BoardStatistics(this);

    /// <summary>Why the last level could not be loaded, or none when it could.</summary>
    public string? LoadFailure { get; internal set; }

    public List<Token> TokenList { get; } = [];

    public List<Token> MaskList { get; } = [];

    /// <summary>The seed beds that have no flower yet.</summary>
    public List<Token> DaisyEarthList { get; } = [];

    public List<Token> DaisySeedList { get; } = [];

    public Hammer? Hammer { get; internal set; }

    public Token? GemBomb { get; internal set; }

    public Token? HammerWallIgnite { get; internal set; }

    /// <summary>"Used the hammer".</summary>
    public bool UsouHammer { get; internal set; }

    /// <summary>The editor wants the gold tiles drawn over the pieces.</summary>
    public bool ShowAllSpecialTokens { get; set; }

    /// <summary>The cell at a column and row, or none.</summary>
    public BoardTab? BoardTabinColunaLinha(int coluna, int linha, bool onlyPlayable = false) =>
        (uint)coluna < Tabs.GetLength(0) && (uint)linha < Tabs.GetLength(1) && (!onlyPlayable || Tabs[coluna, linha].Visible)
            ? Tabs[coluna, linha]
            : null;

    /// <summary>The piece at a column and row, or none.</summary>
    public Token? BoardTokenInColunaLinha(int coluna, int linha, bool onlyPlain = false) =>
        BoardTabinColunaLinha(coluna, linha) is { } cell && (!onlyPlain || cell.TemToken) ? cell.Token : null;

    public bool CheckTipoTokenInColunaLinha(int coluna, int linha, TipoToken kind) => BoardTokenInColunaLinha(coluna, linha)?.Kind == kind;

    /// <summary>"Has a mask" at a column and row.</summary>
    public bool TemMaskInColunaLinha(int coluna, int linha) => CheckTipoTokenInColunaLinha(coluna, linha, TipoToken.Mask);

    /// <summary>There is no playable cell at a column and row.</summary>
    public bool EmptyTab(int coluna, int linha) => BoardTabinColunaLinha(coluna, linha, onlyPlayable: true) is null;

    /// <summary>A picture of the board's art by its bare name; a missing one is logged and is none.</summary>
    public Picture? getSprite(string name)
    {
        if (!sprites.TryGetValue(name, out var picture) && (picture = sprites[name] = Picture.Find($"board/{name}")) is null)
        {
            Log.Fault($"{name} not found!");
        }

        return picture;
    }

    /// <summary>Starts afresh with unplayable cells, as many as <see cref="Info"/> says, and no objectives.</summary>
    public void NewBoard()
    {
        Objectives = new BoardObjectives();
        RebuildGrid();
    }

    public void StartBoard() => FillWithTokens();

    /// <summary>Deals a random plain piece to every cell that the level left open.</summary>
    public void FillWithTokens()
    {
        foreach (var cell in Cells.Where(cell => cell is { Visible: true, Token: null, Emptyatstart: false, TemHammerAqui: false }))
        {
            cell.SpawnToken(fadeIn: false, TipoToken.Token);
        }
    }

    /// <summary>Shows the backdrop whose turn it is at this level.</summary>
    public void LoadBackground()
    {
        foreach (var old in CameraBackground.Node.Children)
        {
            old.Destroy();
        }

        Info.Background = (Math.Max(Info.Level - 1, 0) % Backgrounds) + 1;
        Templates.Create($"Prefabs/Backgrounds/bk{Info.Background}", CameraBackground);
    }

    public void CreateBorders() => Outline.Draw(this);

    /// <summary>Plays a pooled effect on the board where something is.</summary>
    internal Node Effect(string template, IHasNode at) => Items.Spawn(template, at.Node.WorldPosition);

    internal void Install(BoardSaveLoad file)
    {
        (Info, Configuration, Objectives) = (file.Info, file.Configuration, file.Objetives);
        RebuildGrid();
        foreach (var record in file.BoardTabs.Where(record => Info.IsInsideRing(record.Coluna, record.Linha)))
        {
            Tabs[record.Coluna, record.Linha].Init(this, record);
        }

        LoadBackground();
        LevelLoaded?.Invoke();
        CreateBorders();
    }

    protected override void WhenCreated()
    {
        Sole<Board>.Set(this);
        SeedGrow.TotalVisible = 0;
    }

    void RebuildGrid()
    {
        foreach (var piece in TokenList.ToArray())
        {
            piece.Discard();
        }

        foreach (var cell in Cells)
        {
            Items.Despawn(cell);
        }

        BoardLayout.Frame(this);
        Tabs = new BoardTab[Info.TotalColunas, Info.TotalLinhas];
        Cells = new BoardTab[Tabs.Length];
        for (var i = 0; i < Cells.Length; i++)
        {
            var (coluna, linha) = Math.DivRem(i, Info.TotalLinhas);
            Cells[i] = Tabs[coluna, linha] = Items.Spawn<BoardTab>("Tab", default, this);
            Cells[i].Init(this, coluna, linha);
        }
    }
}
