namespace Pomeli.Game.Match3;

/// <summary>One cell of the board. It holds at most one piece, over any layers of gold.</summary>
public sealed partial class BoardTab : Component
{
    /// <summary>The row that lies on the board's own x axis.</summary>
    const int BaseRow = 13;

    public Sprite TabSprite = null!;
    public Sprite SpriteTokenSpecial = null!;
    public Sprite SpriteTokenSpecialGlow = null!;
    public Sprite spriteFocused = null!;
    public Label labelEmptyEditor = null!;
    public Label labelNoSpawnEditor = null!;
    public Collider Collider = null!;

    Color lastColor = Color.White;

    public Board Board { get; private set; } = null!;

    /// <summary>The column, from the left.</summary>
    public int Coluna { get; private set; }

    /// <summary>The row, from the top.</summary>
    public int Linha { get; private set; }

    /// <summary>The cell is playable, which a cell of the outer ring never is.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value && CanBeEdited;
            ShowFloor();
        }
    }

    /// <summary>The piece in the cell. The piece keeps both ends of the link: see <see cref="Token.Anexasdoem"/>.</summary>
    public Token? Token { get; internal set; }

    public bool Emptyatstart { get; set; }

    /// <summary>The layers of gold under the piece.</summary>
    public int TokenSpecial { get; set; }

    public BoardTab? Left => Neighbour(-1, 0);

    public BoardTab? Right => Neighbour(1, 0);

    public BoardTab? Top => Neighbour(0, -1);

    public BoardTab? Down => Neighbour(0, 1);

    /// <summary>"Has something": holds a piece.</summary>
    public bool TemAlgo => Token is not null;

    /// <summary>Holds a plain piece.</summary>
    public bool TemToken => Token?.Kind == TipoToken.Token;

    public bool IsBlocked => !Visible;

    public bool IsInvisibleOrLockedOrMask => !Visible || Token?.Kind == TipoToken.Mask;

    public bool CanBeEdited => Board.Info.IsInsideRing(Coluna, Linha);

    public static Vector3 PlaceOf(BoardInfo info, float coluna, float linha) =>
        new(coluna * info.TabWidth, (BaseRow - linha) * info.TabHeight, 1);

    /// <summary>The cell some columns to the right and rows down, or none outside the grid.</summary>
    public BoardTab? Neighbour(int columns, int rows) => Board.BoardTabinColunaLinha(Coluna + columns, Linha + rows);

    /// <summary>The straight distance to a position of the grid, counted in cells.</summary>
    public float DistanceTo(int coluna, int linha) => new Vector2(Coluna - coluna, Linha - linha).Length();

    /// <summary>Places the cell, empty and unplayable.</summary>
    public void Init(Board board, int coluna, int linha)
    {
        (Board, Coluna, Linha) = (board, coluna, linha);
        Emptyatstart = false;
        TokenSpecial = 0;
        NoSpawn = false;
        Visible = false;
        Node.Position = PlaceOf(board.Info, coluna, linha);
        Node.Name = $"Tab{coluna}_{linha}";
        ClearBorders();
        Configure();
    }

    /// <summary>Makes the cell playable and fills it as a level file says.</summary>
    public void Init(Board board, BoardTabSave record)
    {
        Token?.Discard();
        Init(board, record.Coluna, record.Linha);
        Emptyatstart = record.EmptyAtStart;
        TokenSpecial = record.TokenSpecial;
        NoSpawn = record.NoSpawn;
        Visible = true;
        Configure();
        if (record.TipoToken is not (TipoToken.NoToken or TipoToken.Box or TipoToken.SuperBomb or TipoToken.Dragon or TipoToken.Daisy))
        {
            SpawnToken(fadeIn: false, record.TipoToken).Restore(record);
        }
    }

    public Token SpawnToken(bool fadeIn, TipoToken kind)
    {
        var piece = Board.Items.Spawn<Token>("Token", Node.WorldPosition, Board);
        piece.Init(this, fadeIn, kind);
        return piece;
    }

    /// <summary>Shows the gold that the cell has.</summary>
    public void Configure()
    {
        SpriteTokenSpecial.SetActive(TokenSpecial > 0);
        SpriteTokenSpecial.Picture = TokenSpecial > 0 ? Board.getSprite($"token_special_{TokenSpecial}") : null;
    }

    /// <summary>Hands a change of the cell's colour on to what is drawn over it.</summary>
    public void UpdateColors()
    {
        if (TabSprite.Color == lastColor)
        {
            return;
        }

        lastColor = TabSprite.Color;
        foreach (var sprite in BorderSprites.Concat([SpriteTokenSpecial, SpriteTokenSpecialGlow, spriteFocused]))
        {
            sprite.Color = lastColor;
        }
    }

    /// <summary>Where the cell is on the HUD's canvas.</summary>
    public Vector3 PositionCameraInterface() => Board.BoardCamera.ToScreen(Node.WorldPosition).WithZ();

    /// <summary>The scale at which a board sprite on the HUD's canvas looks as large as it does on the board.</summary>
    public float ScaleCameraInterface() => Board.BoardCamera.Zoom * Board.Node.Scale.X;

    /// <summary>"Turn right": turns the cell's picture by a quarter.</summary>
    public void RotacionaDireita() => TabSprite.Node.Rotation -= 90;

    internal BoardTabSave ToRecord()
    {
        var record = new BoardTabSave
        {
            Coluna = Coluna,
            Linha = Linha,
            NoSpawn = NoSpawn,
            EmptyAtStart = Emptyatstart,
            TokenSpecial = TokenSpecial,
        };
        Token?.Store(record);
        return record;
    }

    protected override void WhenSpawned()
    {
        (Spawn, TemHammerAqui, FallBlockedTickCount) = (false, false, 0);
        (FazendoSwapCom, VineFrom, VineTo) = (null, null, null);
        (WillSpawnJewelIn, WillSpawnSeed) = (PiecesBeforeFirstJewel, PiecesBetweenSeeds);
        Node.Scale = Vector2.One;
        spriteFocused.SetActive(false);

        // A cell that comes back from the pool under a resting pointer is not entered a second time.
        hovered = Pointer.Over == Collider;
    }

    protected override void WhenDespawned() => PointerLeft();

    protected override void EachFrame()
    {
        NaoPodeChecarQuebraAgora = false;
        CheckFocoPoder();
        if (Collider.Enabled != (Board.EditorMode || Token is null))
        {
            Collider.Enabled = !Collider.Enabled;
        }

        if (FazendoSwapCom?.FazendoSwapCom != this)
        {
            FazendoSwapCom = null;
        }

        if (FallBlockedTickCount > 0)
        {
            FallBlockedTickCount -= Clock.FixedDelta;
        }

        if (NeedAndCanSpawnTokenNow)
        {
            SpawnToken(fadeIn: true, NextKind());
        }

        UpdateColors();
        FollowPointer();
        if (Board.EditorMode)
        {
            ShowEditorMarks();
        }

        JaQuebrouNesseUpdate = false;
    }

    void ShowEditorMarks()
    {
        if (TabFocused == this && Keys.Pressed(Key.E))
        {
            Emptyatstart = !Emptyatstart;
        }

        labelNoSpawnEditor.SetActive(NoSpawn || Spawn);
        labelNoSpawnEditor.SetTerm(NoSpawn ? "cell_nospawn" : "cell_spawn").Color = NoSpawn ? CellLayout.NoSpawnRed : CellLayout.SpawnGreen;
        labelEmptyEditor.SetActive(Emptyatstart);
        SpriteTokenSpecial.Order = Board.ShowAllSpecialTokens ? BoardOrder.RevealedGold : BoardOrder.Gold;
    }
}
