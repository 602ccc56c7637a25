namespace Pomeli.Game.Shell;

/// <summary>A service that shows advertisements at named placements, and tells its listener how that went.</summary>
public interface IAdsService
{
    void Start(string gameId, bool testMode, IAdsListener listener);

    void Load(string placement);

    void Show(string placement);
}

/// <summary>What an ads service reports, always on the game's thread.</summary>
public interface IAdsListener
{
    void Started();

    void StartFailed(string error, string message);

    void Loaded(string placement);

    void LoadFailed(string placement, string error, string message);

    void ShowStarted(string placement);

    void ShowClicked(string placement);

    void ShowEnded(string placement, AdEnding ending);

    void ShowFailed(string placement, string error, string message);
}

public enum AdEnding
{
    Skipped,
    Completed,
    Undecided,
}

/// <summary>The desktop's stand-in for an ads service: it starts, and never has anything to show.</summary>
public sealed class NoAds : IAdsService
{
    const string Error = "NoAds", Reason = "This computer shows no ads.";

    IAdsListener? listener;

    public void Start(string gameId, bool testMode, IAdsListener listener) => (this.listener = listener).Started();

    public void Load(string placement) => listener?.LoadFailed(placement, Error, Reason);

    public void Show(string placement) => listener?.ShowFailed(placement, Error, Reason);
}
