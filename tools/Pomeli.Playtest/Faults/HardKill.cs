using System.Diagnostics;

namespace Pomeli.Playtest;

/// <summary>Kills a process that does nothing but save, and checks that its last finished save is still there.</summary>
static class HardKill
{
    public const string VictimOption = "--save-forever";

    public static void Try(int seed)
    {
        using var game = new GameDriver(seed: seed);
        game.WriteProfile();
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["faults", VictimOption, game.DataFolder])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        var reported = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The saving process did not start.");
        Thread.Sleep(new Random(seed).Next(40));
        victim.Kill();
        reported += "\n" + victim.StandardOutput.ReadToEnd();
        var finished = int.Parse(reported.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
        victim.WaitForExit();

        game.Start();
        if (Main.main.player is not { } player || player.Coin < finished || player.Gem != player.Coin)
        {
            throw new PlaytestException($"Save {finished} was finished, but the game starts with save {Main.main.player?.Coin}.");
        }
    }

    /// <summary>The other process: each save holds its number in both purses, and is reported when it is done.</summary>
    public static int SaveForever(string folder)
    {
        using var app = new App(new HeadlessHost(folder));
        var file = new SaveFile(folder);
        var save = file.Read(new SaveData())!;
        for (var number = 1; ; number++)
        {
            save.playerList[0].Coin = save.playerList[0].Gem = number;
            file.Write(save);
            Console.WriteLine(number);
        }
    }
}
