using Pomeli.Game;
using SkiaSharp;

namespace Pomeli.Playtest;

/// <summary>A headless game in a scratch save folder, run frame by frame. The first fault of the game fails the run.</summary>
public partial class GameDriver : IDisposable
{
    readonly Action<HeadlessHost>? setUpHost;
    int starts;

    /// <summary>Prepares a game without starting it, so that its folder can be filled first.</summary>
    /// <param name="config">The edition; none is the default one.</param>
    /// <param name="seed">The seed of the first start; each restart takes another.</param>
    /// <param name="setUpHost">Changes the host before each start: its size, language and so on.</param>
    public GameDriver(GameConfig? config = null, int seed = 1, Action<HeadlessHost>? setUpHost = null) =>
        (Config, Seed, this.setUpHost) = (config ?? GameConfig.Load("default"), seed, setUpHost);

    public GameConfig Config { get; }

    public int Seed { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pomeli-").FullName;

    public string SavePath => Path.Combine(DataFolder, SaveFile.Name);

    public HeadlessHost Host { get; private set; } = null!;

    public App App { get; private set; } = null!;

    public Player Player => Player.Active;

    /// <summary>The save as it is on disk.</summary>
    public SaveData Saved => StoredJson.ReadSave(File.ReadAllText(SavePath), new SaveData());

    /// <summary>Starts the game as a player would, in its first scene.</summary>
    public void Start()
    {
        Host?.Dispose();
        Host = new HeadlessHost(DataFolder) { Seed = Seed + (starts++ * 1_000_003) };
        setUpHost?.Invoke(Host);
        App = new App(Host);
        GameSetup.Start(Config);
        Step(2);
    }

    /// <summary>Starts from a save with one profile and opens a scene at once, without the splash and the loading screen.</summary>
    public void StartIn(string scene, Action<Player>? prepare = null)
    {
        WriteProfile(prepare);
        Start();
        Open(scene);
    }

    /// <summary>Writes a save whose only profile is active.</summary>
    public void WriteProfile(Action<Player>? prepare = null)
    {
        var player = new Player("Robin");
        prepare?.Invoke(player);
        File.WriteAllText(SavePath, StoredJson.Write(new SaveData { FullScreen = false, ActivePlayerIndex = 0, playerList = [player] }));
    }

    /// <summary>Jumps to a scene without the loading screen.</summary>
    public void Open(string scene)
    {
        WaitForRoot();
        Dialogs.CloseModals();
        Stage.Open(scene);
        Step(2);
    }

    /// <summary>Closes the window, which saves, and starts again; with a scene, jumps to it.</summary>
    public void Restart(string? scene = null)
    {
        App.Dispose();
        ThrowOnFault();
        Start();
        if (scene is not null)
        {
            Open(scene);
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step();
            ThrowOnFault();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until a condition holds, and fails when it does not within some seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * Clock.FramesPerSecond)
            {
                throw new PlaytestException($"Waited {seconds} s in scene \"{Stage.SceneName}\" for {what}.");
            }

            Step();
        }
    }

    /// <summary>Runs until the interface takes input again.</summary>
    public void WaitForInput() =>
        WaitUntil(() => Pointer.InterfaceEnabled && !Main.main.IsUiBlocked && !Main.main.BlackFront.Active, "the interface to take input");

    /// <summary>Runs until a scene has opened and started.</summary>
    public void WaitForScene(string scene)
    {
        WaitUntil(() => Stage.SceneName == scene && !LoadingScreen.IsChanging, $"the scene \"{scene}\"");
        Step();
    }

    public void Screenshot(string path)
    {
        using var image = Host.Draw();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        ThrowOnFault();
    }

    public void Dispose()
    {
        Host?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    void WaitForRoot() => WaitUntil(() => Main.Exists && Main.main.LoadingFinished, "the root");

    void ThrowOnFault()
    {
        if (Host.Faults.Count > 0)
        {
            throw new PlaytestException($"In scene \"{Stage.SceneName}\", frame {Clock.Frame}: {Host.Faults[0]}");
        }
    }
}
