namespace Pomeli.Game.Match3;

/// <summary>A vine that grows with every hit until it reaches its far cell, and from then on is a chute for that cell's pieces.</summary>
public sealed class GrowingVine : Component
{
    const float GrowthPerHit = 0.5f;
    const float StraightCell = 80, DiagonalCell = 113;
    const float SproutLength = 12;

    public Token Token = null!;

    /// <summary>Holds the segments and the tip, and points the way the vine grows.</summary>
    public CanvasGroup Stem = null!;
    public Sprite Tip = null!;
    public Sprite Root = null!;
    public Sprite VineEnd = null!;

    readonly List<Sprite> segments = [];

    public GrowingVineInfo GrowingVineInfo { get; set; } = new();

    /// <summary>The length in cells that the vine is growing to.</summary>
    public float ActualSize { get; private set; }

    /// <summary>The length in cells that is drawn.</summary>
    public float AnimatingSize { get; private set; }

    public bool Animating { get; private set; }

    /// <summary>Board units per cell of length.</summary>
    public float GrowSize => GrowingVineInfo.Angle == GrowingVineInfo.Up ? StraightCell : DiagonalCell;

    BoardTab? FarCell
    {
        get
        {
            var (coluna, linha) = GrowingVineInfo.EndFrom(Token.LastAnexadoEm.Coluna, Token.LastAnexadoEm.Linha);
            return Token.Board.BoardTabinColunaLinha(coluna, linha);
        }
    }

    /// <summary>Links the vine's cell and its far cell as the two ends of a chute.</summary>
    public void UpdateReferences()
    {
        // A cell feeds one chute. The foot of an earlier one becomes an ordinary cell, or nothing would ever fill it.
        FarCell?.VineTo?.VineFrom = null;
        var foot = Token.LastAnexadoEm;
        (foot.VineFrom, foot.NoSpawn) = (FarCell, true);
        FarCell?.VineTo = foot;
    }

    public void Grow()
    {
        if (Animating)
        {
            return;
        }

        (Animating, ActualSize) = (true, ActualSize + GrowthPerHit);
        Sound.Play("sfx_vine_grow");
        Token.Board.Effect("vine_sprout", Root);
        Stem.ScaleTo(new Vector2(0.85f, 1), 0.5f).Ease(Ease.InOutBounce).Yoyo(2);
        this.Animate(AnimatingSize, ActualSize, 2, size => AnimatingSize = size).Ease(Ease.InOutBack).Then(() =>
        {
            Animating = false;
            Token.Board.Effect("vine_sprout", Tip);
            Sound.Play("sfx_vine_grow");
            if (ActualSize >= GrowingVineInfo.Size)
            {
                FinishGrowing();
            }
        });
    }

    /// <summary>Opens the chute: the vine leaves its cell to the pieces and stays behind them as scenery.</summary>
    public void FinishGrowing()
    {
        var foot = Token.LastAnexadoEm;
        (Root.Order, Token.Collider.Enabled) = (BoardOrder.Vine + 2, false);
        (VineEnd.Node.Active, VineEnd.Alpha) = (true, 0);
        VineEnd.Node.WorldPosition = (FarCell ?? foot).Node.WorldPosition;
        VineEnd.FadeTo(1, 1);
        Token.Board.Effect("particle_generate", VineEnd);
        foot.FallBlockedTickCount = 1;
        ActualSize -= GrowthPerHit;
        Token.Desanexa();
    }

    internal void Reset()
    {
        (GrowingVineInfo, ActualSize, AnimatingSize, Animating) = (new GrowingVineInfo(), 0, 0, false);
        (Root.Order, VineEnd.Node.Active, Stem.Node.Scale) = (0, false, Vector2.One);
    }

    protected override void EachFrame()
    {
        var previewed = Token.Board.EditorMode && Token.Board.TokenMouseOver == Token;
        Stem.Alpha = previewed ? 0.75f : 1;
        Stem.Node.Rotation = GrowingVineInfo.Angle - GrowingVineInfo.Up;
        Stretch(Math.Max((previewed ? GrowingVineInfo.Size : AnimatingSize) * GrowSize, SproutLength));
    }

    /// <summary>Stacks whole segments, squeezed a little to make up the length.</summary>
    void Stretch(float length)
    {
        var count = (int)MathF.Ceiling(length / StraightCell);
        while (segments.Count < count)
        {
            segments.Add(Stem.Node.Add(new Sprite("board/vine_segment")));
        }

        for (var i = 0; i < segments.Count; i++)
        {
            segments[i].At(0, i * length / count).Scaled(1, length / count / StraightCell).SetActive(i < count);
        }

        Tip.Node.Y = length;
    }
}
