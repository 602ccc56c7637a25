namespace Pomeli.Game.Match3;

/// <summary>The kind of a piece. The numbers are those of the level files.</summary>
public enum TipoToken
{
    NoToken = 0,

    /// <summary>A plain coloured piece.</summary>
    Token = 1,

    /// <summary>Never a piece: a box is the cover <see cref="Preso.Box"/>.</summary>
    Box = 2,
    Rock = 3,
    Bomb = 4,

    /// <summary>The blossom that must be brought to the bottom.</summary>
    Pomeli3D = 5,
    Earth = 6,
    EarthGem = 7,
    SuperBomb = 8,
    RollingRock = 9,
    Hornet = 10,
    Crystal = 11,
    Dragon = 12,
    Hammer = 13,
    HammerTrigger = 14,
    GemBomb = 15,
    Dinamite = 16,
    Jewel = 17,
    Mask = 18,
    DragonLeft = 19,
    DragonRight = 20,

    /// <summary>The charge that the hammer sets off.</summary>
    HammerWallIgnite = 21,
    GrowingVine = 22,
    Seed = 23,
    SeedEarth = 24,
    SeedEarth2 = 25,
    Daisy = 26,
}

/// <summary>"Trapped": the cover over a piece.</summary>
public enum Preso
{
    None = 0,
    Weed = 1,
    Chain1 = 2,
    Chain2 = 3,
    Ice2 = 4,
    Ice1 = 5,
    Box = 6,
}

/// <summary>The vines over a piece and its cover. The digits count stages, not layers.</summary>
public enum PresoTop
{
    None = 0,

    /// <summary>One layer is left.</summary>
    Vines2 = 1,

    /// <summary>Two layers.</summary>
    Vines1 = 2,
}

/// <summary>The stripes of a plain piece.</summary>
public enum TipoPoweredToken
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}
