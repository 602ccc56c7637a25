namespace Pomeli.Game.Match3;

/// <summary>One playable cell of a level file, with the piece that is placed in it.</summary>
public sealed class BoardTabSave
{
    public int Coluna { get; set; }

    public bool EmptyAtStart { get; set; }

    public int Linha { get; set; }

    /// <summary>The moves between a mask's blasts; 0 stands for the usual number.</summary>
    public int MaskNumber { get; set; }

    public bool NoSpawn { get; set; }

    public Preso PresoPattern { get; set; }

    public PresoTop PresoPatternTop { get; set; }

    public TipoToken TipoToken { get; set; }

    public TipoPoweredToken PoweredToken { get; set; }

    /// <summary>The colour of a plain piece.</summary>
    public string Token { get; set; } = "";

    public HammerInfo HammerInfo { get; set; } = new();

    public GrowingVineInfo GrowingVineInfo { get; set; } = new();

    /// <summary>The layers of gold under the piece.</summary>
    public int TokenSpecial { get; set; }

    public int DaisyNumber { get; set; } = 1;
}

/// <summary>Where a hammer points and how it swings.</summary>
public sealed record HammerInfo
{
    public HammerDirection Direction { get; set; }

    public HammerDirectionRotation Rotation { get; set; } = HammerDirectionRotation.Minus180;
}

public enum HammerDirection
{
    Down,
    Left,
    Up,
    Right,
}

public enum HammerDirectionRotation
{
    Minus90,
    Minus180,
    Plus90,
    Plus180,
}

/// <summary>Which way a vine grows and how many cells far.</summary>
public sealed record GrowingVineInfo
{
    public const int Up = 180, UpRight = 135, UpLeft = 225;

    public int Angle { get; set => field = value == 0 ? Up : value; } = Up;

    public int Size { get; set; } = 3;

    /// <summary>Where a vine that is rooted in a cell ends.</summary>
    public (int Coluna, int Linha) EndFrom(int coluna, int linha) =>
        (coluna + (Angle switch { UpRight => Size, UpLeft => -Size, _ => 0 }), linha - Size);
}
