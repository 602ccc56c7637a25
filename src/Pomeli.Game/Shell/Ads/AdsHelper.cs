/*
 * Drives two ad placements and reports the outcome of a rewarded one to whoever asked for it.
 * Started loads both, and each ended show loads its placement again. The callbacks of the latest
 * request are kept in two fields until the service reports back, so a new request replaces those
 * of the one before.
 */
namespace Pomeli.Game.Shell;

/// <summary>Starts the ads service and keeps an interstitial and a rewarded placement loaded.</summary>
public sealed class AdsHelper : IAdsListener
{
    public const string placementIdInterstitial = "video";
    public const string placementIdRewarded = "rewardedVideo";

    readonly IAdsService service;
    Action? RewardedAction;
    Action? FailedRewardedAction;

    public AdsHelper(IAdsService service, GameConfig config)
    {
        this.service = service;
        // The service field must be set before this call: NoAds calls Started from within Start,
        // and Started already uses the field.
        service.Start(App.Current.Host.Platform == Platform.Phone ? config.AdsGameIdPhone : config.AdsGameId, testMode: false, this);
    }

    public bool RewardedAdIsReady { get; private set; }

    /// <summary>
    /// The callbacks are cleared first, so that a failing interstitial cannot pay out a reward left
    /// over from an earlier request.
    /// </summary>
    public bool ShowAd()
    {
        (RewardedAction, FailedRewardedAction) = (null, null);
        service.Show(placementIdInterstitial);
        return true;
    }

    public void ShowRewardedAd(Action? rewardedAction, Action? failedRewardedAction)
    {
        (RewardedAction, FailedRewardedAction) = (rewardedAction, failedRewardedAction);
        service.Show(placementIdRewarded);
    }

    public void Started()
    {
        Say("The service is ready");
        service.Load(placementIdRewarded);
        service.Load(placementIdInterstitial);
    }

    public void StartFailed(string error, string message) => Say($"The service did not start: {error} - {message}");

    public void Loaded(string placement)
    {
        Say($"Loaded {placement}");
        // Only the rewarded placement can raise the flag; loading the interstitial leaves it as it
        // was.
        RewardedAdIsReady |= placement == placementIdRewarded;
    }

    public void LoadFailed(string placement, string error, string message)
    {
        Say($"Could not load {placement}: {error} - {message}");
        // The mirror of Loaded: a failed interstitial gives "and true", which changes nothing,
        // while a failed rewarded placement clears the flag.
        RewardedAdIsReady &= placement != placementIdRewarded;
    }

    public void ShowStarted(string placement) => Say($"Showing {placement}");

    public void ShowClicked(string placement) => Say($"Clicked {placement}");

    /// <summary>
    /// A skipped rewarded ad counts like a completed one; Undecided runs the failure action
    /// instead.
    /// </summary>
    public void ShowEnded(string placement, AdEnding ending)
    {
        Say($"Shown {placement}: {ending}");
        if (placement == placementIdRewarded)
        {
            (ending is AdEnding.Skipped or AdEnding.Completed ? RewardedAction : FailedRewardedAction)?.Invoke();
        }

        service.Load(placement);
    }

    public void ShowFailed(string placement, string error, string message)
    {
        Say($"Could not show {placement}: {error} - {message}");

        // Taken first, so that the reward is not given twice when the interstitial fails as well.
        var reward = RewardedAction;
        // With NoAds the Show below fails before it returns and enters this method again. That
        // inner call finds no reward, and the outer one then gives it once.
        RewardedAction = null;
        if (placement == placementIdRewarded)
        {
            // An interstitial takes the place of the rewarded ad that could not be shown, and the
            // reward is given without waiting for its end.
            service.Show(placementIdInterstitial);
        }

        reward?.Invoke();
    }

    static void Say(string message) => Log.Info("ADS - " + message);
}
