namespace Pomeli.Engine.Scenes;

/// <summary>The one component of a kind in the running game: what a static <c>instance</c> property reads.</summary>
public static class Sole<T> where T : Component
{
    static readonly PerGame<T?> Slot = new(() => null);

    /// <summary>The component, or none before it is set and after it is destroyed.</summary>
    public static T? OrNone => Slot.Value.OrNone();

    /// <summary>The component, for callers that run only while it exists.</summary>
    public static T Value => OrNone ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    public static void Set(T? component) => Slot.Value = component;
}
