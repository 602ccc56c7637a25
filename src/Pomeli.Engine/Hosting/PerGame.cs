using System.Runtime.CompilerServices;

namespace Pomeli.Engine.Hosting;

/// <summary>A static field of which every running game has its own copy, made on first use.</summary>
public sealed class PerGame<T>(Func<T> initial)
{
    readonly int slot = PerGameSlots.Next();

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.Slot(slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(initial());
                app.Slot(slot) = box;
            }

            return ref box.Value!;
        }
    }
}

/// <summary>Hands out the places of <see cref="PerGame{T}"/> values, whatever their type.</summary>
static class PerGameSlots
{
    static int last = -1;

    public static int Next() => Interlocked.Increment(ref last);
}
