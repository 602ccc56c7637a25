using System.Text.Json.Serialization;

namespace Pomeli.Game.Match3;

/// <summary>What a level can ask the player to collect.</summary>
public enum BoardObjectiveType
{
    SpecialToken1,
    Pomeli3D,
    Token1,
    Token2,
    Token3,
    Token4,
    Token5,
    Gem,
    RollingRock,
    Box,
    Earth,
    Crystal,
    Seed,
}

/// <summary>The thirteen objective slots of a level.</summary>
public sealed class BoardObjectives
{
    public const int Colours = 5;

    static readonly BoardObjectiveType[] Types = Enum.GetValues<BoardObjectiveType>();

    public BoardObjectives()
    {
        Start();
        Seed.GoldValue = 0;
    }

    public BoardObjective Pomeli3D { get; set; } = new();

    /// <summary>Gold tiles.</summary>
    public BoardObjective SpecialToken1 { get; set; } = new();

    public BoardObjective Token1 { get; set; } = new();

    public BoardObjective Token2 { get; set; } = new();

    public BoardObjective Token3 { get; set; } = new();

    public BoardObjective Token4 { get; set; } = new();

    public BoardObjective Token5 { get; set; } = new();

    public BoardObjective Gem { get; set; } = new();

    public BoardObjective Crystal { get; set; } = new();

    public BoardObjective Seed { get; set; } = new();

    public BoardObjective Earth { get; set; } = new();

    public BoardObjective Box { get; set; } = new();

    public BoardObjective RollingRock { get; set; } = new();

    [JsonIgnore]
    public IEnumerable<BoardObjective> All => Types.Select(type => this[type]);

    [JsonIgnore]
    public int TotalGold
    {
        get
        {
            var total = -Gem.Gold;
            foreach (var type in Types)
            {
                total += this[type].Gold;
            }

            return total;
        }
    }

    public BoardObjective this[BoardObjectiveType type] => type switch
    {
        BoardObjectiveType.SpecialToken1 => SpecialToken1,
        BoardObjectiveType.Pomeli3D => Pomeli3D,
        BoardObjectiveType.Token1 => Token1,
        BoardObjectiveType.Token2 => Token2,
        BoardObjectiveType.Token3 => Token3,
        BoardObjectiveType.Token4 => Token4,
        BoardObjectiveType.Token5 => Token5,
        BoardObjectiveType.Gem => Gem,
        BoardObjectiveType.RollingRock => RollingRock,
        BoardObjectiveType.Box => Box,
        BoardObjectiveType.Earth => Earth,
        BoardObjectiveType.Crystal => Crystal,
        BoardObjectiveType.Seed => Seed,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>The slot of the level's colour at an index from 0 to 4.</summary>
    public BoardObjective Colour(int index) => this[BoardObjectiveType.Token1 + index];

    /// <summary>Sets what each item pays, whatever the file said.</summary>
    public void Start()
    {
        foreach (var type in Types)
        {
            this[type].GoldValue = type switch
            {
                BoardObjectiveType.Pomeli3D => 5,
                BoardObjectiveType.SpecialToken1 or BoardObjectiveType.Seed => 2,
                >= BoardObjectiveType.Token1 and <= BoardObjectiveType.Token5 => 1,
                _ => 0,
            };
        }
    }

    /// <summary>The level is won.</summary>
    public bool Completed()
    {
        foreach (var type in Types)
        {
            if (!this[type].Completed)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Clears the slots that the editor counts from the board.</summary>
    public void Clear()
    {
        SpecialToken1.Clear();
        Pomeli3D.Clear();
        Gem.Clear();
    }
}

/// <summary>One thing to collect, and how far the player has come.</summary>
public sealed class BoardObjective
{
    public int GoldValue { get; set; }

    /// <summary>The slot's counter on the HUD, or none when the level does not show it.</summary>
    [JsonIgnore]
    public LevelObjective? LevelObjective { get; set; }

    /// <summary>The file format has a key for the counter, which carries nothing and is skipped on reading.</summary>
    [JsonPropertyName("LevelObjective")]
    public int StoredCounter => 0;

    /// <summary>"Quantity": the items to collect, or 0 when the slot is no part of the level.</summary>
    public int Qtde { get; set; }

    public int QtdeCompleted { get; set; }

    public string spriteID { get; set; } = "";

    [JsonIgnore]
    public int Gold => Qtde * GoldValue;

    [JsonIgnore]
    public bool Completed => LevelObjective is null || QtdeCompleted >= Qtde;

    [JsonIgnore]
    public bool ExistsAndNotCompleted => Qtde > 0 && !Completed;

    public void Clear() => (spriteID, Qtde, QtdeCompleted) = ("", 0, 0);
}
