using System.Diagnostics.CodeAnalysis;

namespace Pomeli.Playtest;

/// <summary>The game did not do what a player could expect.</summary>
public sealed class PlaytestException(string message) : Exception(message)
{
    public static void Expect([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }
}
