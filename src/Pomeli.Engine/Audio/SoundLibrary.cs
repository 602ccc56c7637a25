using Pomeli.Engine.Audio.Notation;
using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio;

/// <summary>The sounds and music of an audio folder, which is read on first use and may then be used from any thread.</summary>
/// <remarks>A mistake in a file is thrown as an <see cref="InvalidDataException"/> that names the file and the line.</remarks>
public sealed class SoundLibrary(string folder)
{
    readonly Lazy<Repertoire> repertoire = new(() => new Repertoire(folder));

    public IReadOnlyCollection<string> Groups => [.. Repertoire.Recipes.Keys];

    public IReadOnlyCollection<string> Pieces => [.. Repertoire.Pieces.Keys];

    public IReadOnlyCollection<string> Playlists => [.. Repertoire.Playlists.Keys];

    internal Repertoire Repertoire => repertoire.Value;

    public bool HasGroup(string group) => Repertoire.Recipes.ContainsKey(group);

    public bool HasPlaylist(string name) => Repertoire.Playlists.ContainsKey(name);

    /// <summary>Whether a sound file of that name, without its extension, holds any effect or ambience.</summary>
    public bool HasFile(string name) => Repertoire.Recipes.Values.Any(recipe => recipe.File == name);

    /// <summary>Whether the group is an effect, which is prepared ahead only where its scene names its file; and that file.</summary>
    public (bool IsEffect, string File) Describe(string group)
    {
        var recipe = Repertoire.Recipes[group];
        return (!recipe.IsAmbience, recipe.File);
    }

    /// <summary>An effect, or one seamless round of an ambience, as interleaved stereo.</summary>
    public float[] RenderSound(string group, int variation = 0) => Repertoire.Recipes[group].Render(variation, []).ToArray();

    /// <summary>A whole piece of music as interleaved stereo.</summary>
    public float[] RenderPiece(string name) => Synthesiser.RenderAll(Repertoire.Pieces[name].Notes(seed: 0), []).ToArray();
}
