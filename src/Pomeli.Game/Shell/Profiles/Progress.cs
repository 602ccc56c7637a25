namespace Pomeli.Game.Shell;

/// <summary>A profile's record of one level.</summary>
public sealed class LevelStatistic
{
    public int Played;
    public int Time;
    public int Movements;
    public bool Locked = true;
    public bool Completed;
    public GameMode GameMode = GameMode.gmPieceOfCake;
}

/// <summary>A profile's record of one minigame.</summary>
public sealed class MinigameControl
{
    /// <summary>The level in front of which the minigame stands.</summary>
    public int Level;

    /// <summary>The record's key: the scene, "_" and the level.</summary>
    public string Minigame = "";
    public string Scene = "";
    public bool Completed;
    public bool Skipped;
    public float Time;
    public bool Locked = true;

    static readonly (string Scene, bool Numbered, int[] Levels)[] Schedule =
    [
        ("ho", true, [3, 19, 35, 47, 65, 89, 105, 113]),
        ("weed", false, [7, 23, 39, 51, 71, 95]),
        ("ladybug", true, [11, 27, 43, 55, 77, 101, 109, 117]),
        ("rust", true, [15, 31, 59, 83]),
    ];

    /// <summary>Fresh records of all 26 minigames.</summary>
    public static List<MinigameControl> Scheduled() =>
    [
        .. from kind in Schedule
           from place in kind.Levels.Index()
           let scene = kind.Numbered ? $"{kind.Scene}{place.Index + 1}" : kind.Scene
           select new MinigameControl { Level = place.Item, Scene = scene, Minigame = $"{scene}_{place.Item}" },
    ];
}

/// <summary>The one-time messages that a profile has seen.</summary>
public sealed class PlayerMessages
{
    public bool NeedSelectGameMode = true;
    public int Welcome;

    /// <summary>The keys of the garden's character dialogs that were shown.</summary>
    public List<string> Dialogs = [];
}

public enum GameMode
{
    gmTimed,
    gmUntimed,
    gmPieceOfCake,
}

/// <summary>"Kind of tutorial": which of the levels' tutorials are shown.</summary>
public enum TipoTutorial
{
    Disabled,
    SpecialFeatures,
    Complete,
}

public enum GardenMusic
{
    MainMenu,
    Garden,
    Levels,
}
