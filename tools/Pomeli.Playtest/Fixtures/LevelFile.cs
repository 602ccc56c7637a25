using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>A level to play: a built-in one, or one from a <paramref name="Folder"/> of NNN.txt files.</summary>
public sealed record LevelFile(int Number, string? Folder = null)
{
    /// <summary>The levels of a folder in their order; with none, the built-in ones.</summary>
    public static IEnumerable<LevelFile> In(string? folder) =>
        from path in Directory.GetFiles(folder ?? Content.PathOf("levels"), "???.txt").Order()
        let name = Path.GetFileNameWithoutExtension(path)
        where name.All(char.IsAsciiDigit) && int.Parse(name) is >= 1 and <= Player.LevelCount
        select new LevelFile(int.Parse(name), folder);

    /// <summary>Starts a game in this level.</summary>
    public void Open(GameDriver game, Action<Player>? prepare = null)
    {
        game.WriteProfile(player =>
        {
            player.Level = Number;
            prepare?.Invoke(player);
        });
        game.Start();
        if (Folder is not null)
        {
            LevelFiles.BuiltInFolder = Folder;
        }

        game.Open("level");
    }
}
