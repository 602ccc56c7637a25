namespace Pomeli.Game.Match3;

/// <summary>What a piece is: its kind, what that kind can do, and the sprite it shows now.</summary>
public sealed class TokenInfo
{
    public const int Colours = 12;

    static readonly string[] ColourNames = [.. Enumerable.Range(1, Colours).Select(number => $"token{number}")];

    /// <summary>A kind shows one of its sprites at random; "" stands for a random colour.</summary>
    static readonly Dictionary<TipoToken, (bool Falls, bool Dies, string[] Sprites)> Kinds = new()
    {
        [TipoToken.Token] = (true, true, [""]),
        [TipoToken.Rock] = (false, true, ["rock1", "rock1a", "rock1b"]),
        [TipoToken.Bomb] = (true, true, ["special_bomb"]),
        [TipoToken.Pomeli3D] = (true, false, [""]),
        [TipoToken.Earth] = (false, true, ["earth1"]),
        [TipoToken.EarthGem] = (false, true, ["earth_gem1a", "earth_gem1b", "earth_gem1c"]),
        [TipoToken.SuperBomb] = (true, true, ["superbomb"]),
        [TipoToken.RollingRock] = (true, false, ["rolling_rock"]),
        [TipoToken.Hornet] = (true, false, [""]),
        [TipoToken.Crystal] = (false, true, ["crystal1"]),
        [TipoToken.Dragon] = (true, true, ["token_dragon"]),
        [TipoToken.Hammer] = (false, false, [""]),
        [TipoToken.HammerTrigger] = (false, false, ["hammer_trigger_off"]),
        [TipoToken.GemBomb] = (false, false, ["gembomb_0"]),
        [TipoToken.Dinamite] = (false, false, ["dinamite"]),
        [TipoToken.Jewel] = (true, false, ["token_jewel"]),
        [TipoToken.Mask] = (false, false, ["mask_unburst"]),
        [TipoToken.DragonLeft] = (true, false, ["token_dragon_half0"]),
        [TipoToken.DragonRight] = (true, false, ["token_dragon_half1"]),
        [TipoToken.HammerWallIgnite] = (false, false, ["hammer_wall_ignite"]),
        [TipoToken.GrowingVine] = (false, false, ["vine_end"]),
        [TipoToken.Seed] = (true, false, ["daisy_seed"]),
        [TipoToken.SeedEarth] = (false, false, ["daisy_earth"]),
        [TipoToken.SeedEarth2] = (false, false, ["daisy_earth2"]),
        [TipoToken.Daisy] = (true, false, ["daisy"]),
    };

    /// <summary>"Can fall".</summary>
    public bool PodeCair { get; private set; } = true;

    /// <summary>"Can die": power-ups and blasts may destroy it.</summary>
    public bool PodeMorrer { get; private set; } = true;

    public TipoToken TipoToken { get; internal set; }

    /// <summary>The name of the sprite; for a plain piece that is its colour, and for an obstacle its stage.</summary>
    public string TokenSprite { get; internal set; } = "";

    /// <summary>The N of "tokenN", or -1 for a name that is not a colour.</summary>
    public static int ColourNumber(string name) => Array.IndexOf(ColourNames, name) is >= 0 and var index ? index + 1 : -1;

    public void Configure(TipoToken kind)
    {
        if (!Kinds.TryGetValue(kind, out var row))
        {
            throw new ArgumentOutOfRangeException(nameof(kind), kind, "No piece is of this kind.");
        }

        (TipoToken, PodeCair, PodeMorrer, TokenSprite) = (kind, row.Falls, row.Dies, Rng.Pick(row.Sprites));
    }
}
