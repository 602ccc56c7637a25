using Pomeli.Engine.Audio.Notation;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>The repertoire, with a player for each of its effects.</summary>
sealed class Stock(Repertoire repertoire)
{
    public Repertoire Repertoire => repertoire;

    public Dictionary<string, Effect> Effects { get; } = repertoire.Recipes.Values
        .Where(recipe => !recipe.IsAmbience)
        .ToDictionary(recipe => recipe.Name, recipe => new Effect(recipe));
}
