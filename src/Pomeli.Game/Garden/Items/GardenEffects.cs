/*
 * Ties template names to particle effects and plays a burst by name, borrowing it from the pool
 * for a fixed time.
 */
namespace Pomeli.Game.Garden;

/// <summary>The bursts that mark an item's completion or removal, lent by the garden's pool.</summary>
public static class GardenEffects
{
    public const string PoolName = "GardenPool";

    const float Seconds = 3.5f;

    /// <summary>
    /// CSprite passes "RemoveGrass" and "RemoveStone" as literals, so a renaming here must be made
    /// there too.
    /// </summary>
    static readonly (string Template, string Effect)[] Bursts =
    [
        ("Building_Completed", "building-completed"),
        ("Plant_Completed", "plant-completed"),
        ("Water_Completed", "water-completed"),
        ("Paving_Completed", "paving-completed"),
        ("RemoveGrass", "remove-grass"),
        ("RemoveStone", "remove-stone"),
    ];

    public static void RegisterTemplates()
    {
        foreach (var (template, effect) in Bursts)
        {
            Templates.Register(template, () => new Particles(effect) { Order = DrawOrder.Effect });
        }
    }

    public static void Play(string template, Vector3 position)
    {
        var pool = Pool.Of(PoolName);
        // The return is booked at once with a delay, so callers keep no reference and the burst
        // can outlast the item.
        pool.Despawn(pool.Spawn(template, position), Seconds);
    }
}
