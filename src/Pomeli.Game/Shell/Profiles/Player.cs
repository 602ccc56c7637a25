using System.Text.Json.Serialization;

namespace Pomeli.Game.Shell;

/// <summary>One profile: wallet, XP, progress, gardens and preferences. Field names and order are the save file's format.</summary>
public sealed partial class Player
{
    public const int LevelCount = 120;
    public const int GardenCount = 6;

    const string StartingGarden = "garden/BaseLevel/garden.sav";

    public string Name = "";
    public float Score;
    public int Gem;
    public int Coin;

    /// <summary>XP gathered towards the next XP level.</summary>
    public int XP;
    public int XPLevel = 1;

    /// <summary>The current match-three level.</summary>
    public int Level = 1;

    /// <summary>XP from levels and minigames that the garden has yet to credit.</summary>
    public int XPToReceive;
    public PlayerMessages Messages = new();

    /// <summary>The tags of the levels' tutorials that were shown.</summary>
    public List<string> Tutorials = [];
    public List<MinigameControl> Minigames = MinigameControl.Scheduled();
    public List<LevelStatistic> LevelStatistics = [];
    public GameMode GameMode;
    public int ActiveGardenIndex = 1;
    public TipoTutorial ShowTutorials = TipoTutorial.Complete;
    public GardenMusic GardenMusic = GardenMusic.Garden;
    public bool ShowHints = true;

    /// <summary>The mouse wheel zooms.</summary>
    public bool MouseWhell = true;
    public float GameTime;

    /// <summary>Seconds of play since the shuffle button was last used.</summary>
    public float ShuffleTickCount;
    public SaveLoadGarden Garden = new();
    public SaveLoadGarden Garden2 = new();
    public SaveLoadGarden Garden3 = new();
    public SaveLoadGarden Garden4 = new();
    public SaveLoadGarden Garden5 = new();
    public SaveLoadGarden Garden6 = new();
    public float PlantsPosY;
    public float ManMadePosY;
    public Vector2 LevelsPosY;
    public float CameraZoom = 768;
    public bool OnlyUnlockedItems;
    public Vector3 CameraPosition = new(2782, 458, -2000);
    public int CoinsAnimating;
    public int GemsAnimating;

    /// <summary>Bought, and still flying to the wallet. Stored only meanwhile, for the next start to pay after a crash.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int CoinsInFlight, GemsInFlight;

    /// <summary>A profile without a name, whose level records are made on the first look-up.</summary>
    public Player()
    {
    }

    public Player(string name)
    {
        Name = name;
        GetLevelStatistic(1).Locked = false;
    }

    /// <summary>The active profile, which every scene after the main menu has.</summary>
    public static Player Active => Main.main.player ?? throw new InvalidOperationException("No profile is active.");

    /// <summary>Gains at most one XP level. The level-up window is the garden's, so elsewhere the XP waits.</summary>
    public void Update()
    {
        if (XPLevel < Main.MaxXPLevel && XP >= GameEconomy.XPToLevelUp(XPLevel) && Main.main.LiveGarden is { } garden)
        {
            XP -= GameEconomy.XPToLevelUp(XPLevel);
            XPLevel++;
            garden.ShowLevelUp();
            Main.main.SetBlockedUITickCount(3);
        }
    }

    /// <summary>"Gained XP".</summary>
    public void GanhouXP(int ammount) => XP += ammount;

    /// <summary>The record of a level. The editor's levels beyond the campaign get one that is not kept.</summary>
    public LevelStatistic GetLevelStatistic(int level)
    {
        if (LevelStatistics.Count < LevelCount)
        {
            LevelStatistics = [.. Enumerable.Range(0, LevelCount).Select(_ => new LevelStatistic())];
        }

        return LevelStatistics.IsInRange(level - 1) ? LevelStatistics[level - 1] : new LevelStatistic();
    }

    /// <summary>The minigame in front of a level, or none.</summary>
    public MinigameControl? getMinigameControl(int level) => Minigames.Find(record => record.Level == level);

    /// <summary>The minigame with a key, or none.</summary>
    public MinigameControl? getMinigameControl(string key) => Minigames.Find(record => record.Minigame == key);

    public void RegisterMinigames() => Minigames = MinigameControl.Scheduled();

    public SaveLoadGarden? ActiveGarden() => GardenAt(ActiveGardenIndex);

    /// <summary>The record of garden 1 to 6, or none.</summary>
    public SaveLoadGarden? GardenAt(int index) => index switch
    {
        1 => Garden,
        2 => Garden2,
        3 => Garden3,
        4 => Garden4,
        5 => Garden5,
        6 => Garden6,
        _ => null,
    };

    /// <summary>Builds the active garden in the garden scene; one that was never shown starts from the built-in layout.</summary>
    public void LoadGarden() => Main.main.LiveGarden?.Build(
        ActiveGarden() is { ListScenarioItem.Count: > 0 } record ? record : StoredJson.ReadGarden(Content.ReadText(StartingGarden)));

    /// <summary>Copies the live garden into its record. Outside the garden scene the records stay as they are.</summary>
    public void UpdateSaveGarden() => Main.main.LiveGarden?.Store();
}
