/*
 * Keeps the two lists from which GardenRecords.SaveData writes its rows. A component joins the
 * list of its save type when enabled and leaves it when disabled, so an item disabled at the
 * moment of saving gets no row.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lists an item for the garden's record for as long as it is shown.</summary>
public sealed class CSpriteSave(CSprite item, CSpriteSaveType saveType) : Component
{
    static readonly PerGame<List<CSpriteSave>> Bought = new(() => []), Scenario = new(() => []);

    public static List<CSpriteSave> BoughtItems => Bought.Value;

    public static List<CSpriteSave> ScenarioItems => Scenario.Value;

    public CSprite Item => item;

    public CSpriteSaveType SaveType => saveType;

    List<CSpriteSave> Kind => saveType == CSpriteSaveType.BoughtItem ? BoughtItems : ScenarioItems;

    protected override void WhenEnabled() => Kind.Add(this);

    protected override void WhenDisabled() => Kind.Remove(this);
}

public enum CSpriteSaveType
{
    ScenarioItem,
    BoughtItem,
}
