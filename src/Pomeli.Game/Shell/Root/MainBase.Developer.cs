/*
 * Composes the build label and polls the developer keys. Ctrl+Alt with V or B shows or hides the
 * label, and with S opens the save folder; only the time-scale keys depend on isCheatEnabled.
 */
namespace Pomeli.Game.Shell;

// The build label and the keys for developers.
public abstract partial class MainBase
{
    public Label BuildVersion = null!;
    public Label BuildFPS = null!;

    /// <summary>The smoothed time between pictures.</summary>
    float deltaTime = Clock.RealDelta;

    public string BuildVersionText { get; private set; } = "";

    public bool ShowBuildVersion { get; private set; }

    public bool isCheatEnabled() => Host.IsDevelopment || Config.CheatMode;

    void ComposeBuildLabel()
    {
        BuildVersionText = $"Save Folder : {SaveFolder.Replace('\\', '/')}\nBuild {Version} {VersionDate} - Publisher: {Config.Publisher}";
        BuildVersion.Text = BuildVersionText;
        BuildVersion.SetActive(ShowBuildVersion);
        Log.Info(BuildVersionText);
    }

    void ReadDeveloperKeys()
    {
        // Moves a tenth of the way to the newest time, so one slow picture barely shows: 20 ms
        // followed by 30 ms gives 21 ms.
        deltaTime += (Host.Display.SecondsPerPicture - deltaTime) * 0.1f;
        if (isCheatEnabled())
        {
            ToggleTimeScale(Key.F5, 5);
            ToggleTimeScale(Key.F4, 0.1f);
        }

        var chord = Keys.Held(Key.LeftControl) && Keys.Held(Key.LeftAlt);
        if (chord && (Keys.Pressed(Key.V) || Keys.Pressed(Key.B)))
        {
            ShowBuildVersion = !ShowBuildVersion;
            BuildVersion.SetActive(ShowBuildVersion);
        }

        if (ShowBuildVersion)
        {
            BuildFPS.Text = FormattableString.Invariant($" {deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        }

        if (chord && Keys.Pressed(Key.S))
        {
            Host.Open(SaveFolder);
        }
    }

    static void ToggleTimeScale(Key key, float scale)
    {
        if (Keys.Pressed(key))
        {
            // Any scale other than 1 returns to 1, so F4 pressed while F5's 5 is active restores
            // normal speed instead of setting 0.1.
            Clock.Scale = Clock.Scale == 1 ? scale : 1;
        }
    }
}
