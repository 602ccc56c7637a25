/*
 * Each trial damages a file with a Mutator that takes the trial's seed, puts it where a game with
 * a scratch folder of its own will read it, and plays on. GameDriver throws on the first fault
 * that the game records, so merely stepping through the scenes is already a check. The trials add
 * their own on what the game does next: what it saves, where it leads the player and which
 * addresses it opens.
 */
using Pomeli.Game.Match3;
using Pomeli.Game.Services;

namespace Pomeli.Playtest;

/// <summary>Puts one damaged file in the game's way and plays the scenes that read it. Any fault of the game fails the trial.</summary>
static class DamagedFiles
{
    /// <summary>
    /// Played on first use and shared by all seeds. Other threads wait for it meanwhile, and if
    /// playing fails, each later use throws the same exception.
    /// </summary>
    static readonly Lazy<string> LivedInSave = new(PlayALittle);

    public static void TrySave(int seed)
    {
        var damaged = new Mutator(seed).Damage(LivedInSave.Value);
        using var game = new GameDriver(seed: seed);
        File.WriteAllBytes(game.SavePath, damaged);
        game.Start();
        // Has to be asked before Restart, which replaces the host and with it the log of this
        // start.
        var wasRead = !game.Host.LogLines.Exists(line => line.StartsWith("Corrupted"));
        game.Open("mainmenu");
        // Losing the profile to the damage is accepted; a new one is then entered, so that the
        // scenes below have a player.
        if (Main.main.player is null)
        {
            game.WaitForInput();
            game.Type("Newcomer");
            game.Click("ok");
        }

        game.Open("garden");
        game.Wait(3);
        game.Open("level");
        game.Wait(1);
        game.Restart();

        if (Main.main.player is null)
        {
            throw new PlaytestException("The save that was written next does not read back.");
        }

        // A save reported as corrupted must still be there byte for byte, under its old name with
        // ".damaged" added.
        if (!wasRead && !File.ReadAllBytes(game.SavePath + ".damaged").SequenceEqual(damaged))
        {
            throw new PlaytestException("The save that could not be read was not kept.");
        }
    }

    public static void TryLevel(int seed)
    {
        using var game = new GameDriver(seed: seed);
        var random = new Random(seed);
        // Next starts at 0 and levels at 1, hence the added 1. The level is looked up in the
        // scratch folder, where its damaged copy is written below.
        var level = new LevelFile(random.Next(Player.LevelCount) + 1, game.DataFolder);
        var name = $"{level.Number:000}.txt";
        File.WriteAllBytes(Path.Combine(game.DataFolder, name), new Mutator(seed).Damage(Content.ReadText($"levels/{name}")));
        level.Open(game, player => player.ShowTutorials = TipoTutorial.Disabled);
        // Refusing the level is a valid outcome, provided that Return then leads back to the
        // garden.
        if (Board.board.LoadFailure is not null)
        {
            game.WaitForInput();
            game.Press(Key.Return);
            game.WaitForScene("garden");
            return;
        }

        // It may be won already or not at all, so only its first moves are tried.
        game.WaitForInput();
        game.ClickAt(default);
        for (var moves = 0; moves < 6; moves++)
        {
            if (Board.board.Status == BoardStatus.bsPlaying && new MoveChooser(Board.board, random).Choose() is { } move)
            {
                new LevelRobot(game).Make(move);
            }

            game.Wait(2);
        }
    }

    public static void TryGamesList(int seed)
    {
        using var game = new GameDriver(GameConfig.Load("store"), seed);
        game.WriteProfile();
        game.Start();
        Directory.CreateDirectory(GamesFolder.Cache.Pictures);
        foreach (var picture in Directory.GetFiles(GamesFolder.Packaged.Pictures))
        {
            File.Copy(picture, Path.Combine(GamesFolder.Cache.Pictures, Path.GetFileName(picture)));
        }

        File.WriteAllBytes(GamesFolder.Cache.List, new Mutator(seed).Damage(File.ReadAllText(GamesFolder.Packaged.List)));
        Settings.Set(GamesFolder.UpdatedKey, 1);
        game.Open(crosspromotion.SceneName);
        game.Wait(4);
        // ToList fixes the buttons beforehand, since a click can change the tree. CanClick is
        // still asked just before each one's turn, so a button that an earlier click has covered
        // is skipped.
        foreach (var button in game.Shown<Button>().ToList().Where(game.CanClick).Where(button => button.Node.Name != "close"))
        {
            game.Click(button);
        }

        // An address needs a colon and must not contain two dots in a row, so both "page" and
        // "a:../b" fail the trial.
        if (game.Host.Opened.Find(address => address.Contains("..") || !address.Contains(':')) is { } strange)
        {
            throw new PlaytestException($"The game opened \"{strange}\".");
        }
    }

    /// <summary>A save with a garden that has been built in.</summary>
    static string PlayALittle()
    {
        using var game = new GameDriver();
        game.StartIn("garden", player => (player.Level, player.XPLevel, player.Coin, player.Gem) = (23, 12, 4000, 300));
        new GardenRobot(game).Tend(pavings: 6, mostItems: 10);
        game.App.LoseFocus();
        return File.ReadAllText(game.SavePath);
    }
}
