/*
 * Loads a whole audio folder in its constructor, in order of dependence: instruments first, then
 * the sounds and scores that use them, then the playlists that name the scores. Any error leaves
 * the constructor as an exception, so a finished object has passed every check.
 */
namespace Pomeli.Engine.Audio.Notation;

/// <summary>Everything that an audio folder holds, read and checked.</summary>
sealed class Repertoire
{
    readonly Dictionary<string, Recipe> recipes = [];
    readonly Dictionary<string, Score> pieces = [];
    readonly Dictionary<string, Score[]> playlists = [];

    public Repertoire(string folder)
    {
        var instruments = new Instruments(Path.Combine(folder, "instruments.txt"));
        foreach (var path in Directory.GetFiles(Path.Combine(folder, "sounds"), "*.sounds").Order())
        {
            // The files share one table, so a sound name must be unique across them.
            Recipe.ReadInto(recipes, path, instruments);
        }

        foreach (var path in Directory.GetFiles(Path.Combine(folder, "music"), "*.score").Order())
        {
            // A reader keeps its metre, parts and phrases, so each score needs a new one.
            pieces[Path.GetFileNameWithoutExtension(path)] = new ScoreReader(instruments).Read(path);
        }

        foreach (var line in SourceLine.Read(Path.Combine(folder, "playlists.txt")))
        {
            line.Word(1, "the first piece");
            line.Define(playlists, line.Words[0], [.. line.Words[1..].Select(name => line.Find(pieces, name, "piece"))]);
        }
    }

    public IReadOnlyDictionary<string, Recipe> Recipes => recipes;

    public IReadOnlyDictionary<string, Score> Pieces => pieces;

    public IReadOnlyDictionary<string, Score[]> Playlists => playlists;
}
