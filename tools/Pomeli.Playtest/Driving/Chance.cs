namespace Pomeli.Playtest;

/// <summary>A robot's own random choices, which leave the game's random numbers alone.</summary>
static class Chance
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
