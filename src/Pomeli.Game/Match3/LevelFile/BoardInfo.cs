using System.Text.Json.Serialization;

namespace Pomeli.Game.Match3;

/// <summary>The header of a level: its size, colours, reward and time.</summary>
public sealed class BoardInfo
{
    /// <summary>The colours of the plain pieces, as sprite names from "token1" to "token12".</summary>
    public List<string> AvailableTokens { get; set; } = [];

    public int Background { get; set; } = 1;

    public int LevelGold { get; set; } = 250;

    /// <summary>Kept for the editor; play does not limit moves.</summary>
    public int MovementsLimit { get; set; } = 100;

    public int Offsetx { get; set; }

    public int Offsety { get; set; }

    public int TabHeight { get; set; }

    public int TabWidth { get; set; }

    public int TimeLimit { get; set; } = 240;

    /// <summary>The number of columns, the unplayable outer ring included.</summary>
    public int TotalColunas { get; set; }

    /// <summary>The number of rows, the unplayable outer ring included.</summary>
    public int TotalLinhas { get; set; }

    /// <summary>The level's number, or -1 for a new one that has none yet.</summary>
    [JsonIgnore]
    public int Level { get; set; } = -1;

    /// <summary>The position is on the grid and not on its outer ring.</summary>
    public bool IsInsideRing(int coluna, int linha) => coluna > 0 && coluna < TotalColunas - 1 && linha > 0 && linha < TotalLinhas - 1;
}

/// <summary>How a level's pieces move.</summary>
public sealed class BoardConfiguration
{
    /// <summary>The speed of falling and sliding, in board units a second.</summary>
    public int QuedaSpeed { get; set; } = 400;
}
