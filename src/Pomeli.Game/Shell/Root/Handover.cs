namespace Pomeli.Game.Shell;

/// <summary>What one scene leaves for another that it does not know.</summary>
public static class Handover
{
    static readonly PerGame<string> MinigameKey = new(() => "");
    static readonly PerGame<bool> EditorRan = new(() => false);

    /// <summary>The key of the minigame record that the level list has started.</summary>
    public static ref string Minigame => ref MinigameKey.Value;

    /// <summary>The editor has run in this process, so levels return to it.</summary>
    public static ref bool EditorHasRun => ref EditorRan.Value;
}

/// <summary>The garden scene, as far as a profile needs it.</summary>
public interface ILiveGarden : IHasNode
{
    /// <summary>Builds the garden from a layout: the active record's, or the starting one.</summary>
    void Build(SaveLoadGarden layout);

    /// <summary>Copies the whole garden into the record that it was loaded for.</summary>
    void Store();

    void ShowLevelUp();
}

/// <summary>The coin and gem shop, as far as the rest of the game needs it.</summary>
public interface IShop
{
    void Show(bool gemsfirst);
}
