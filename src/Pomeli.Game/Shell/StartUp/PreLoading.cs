/*
 * Runs the questions as one sequence: Ask shows a dialog, waits until its node is inactive, goes
 * on to the next and finally loads the main menu. The dialogs never call back into Ask; closing
 * themselves is their only signal. What is answered about the terms is kept in Settings, where
 * NeedsTerms looks it up.
 */
namespace Pomeli.Game.Shell;

/// <summary>Asks for the consent that the edition needs, before the main menu.</summary>
public sealed class PreLoading : Component
{
    public const string SceneName = "preloading";

    public formTermsPrivacy formTermsPrivacy = null!;
    public formAppTracking formAppTracking = null!;

    public static bool HasQuestions => NeedsTerms || NeedsTracking;

    static bool NeedsTerms => Main.main.NeedShowInAppStore && Settings.GetInt(formTermsPrivacy.AcceptedKey) == 0;

    /// <summary>
    /// Depends on the edition alone and no answer is stored, so the notice appears each time Ask
    /// runs there.
    /// </summary>
    static bool NeedsTracking => Main.main.Config.Publisher == Publisher.QuorvinFree;

    protected override void WhenStarted()
    {
        Main.main.FadeOutBlack(null, 0.3f);
        this.Run(Ask());
    }

    IEnumerable<Wait> Ask()
    {
        if (NeedsTerms)
        {
            Dialogs.ShowDialog(formTermsPrivacy);
            yield return Wait.Until(() => !formTermsPrivacy.Node.Active);
        }

        if (NeedsTracking)
        {
            Log.Info("This platform has no tracking-authorisation status to read.");
            Dialogs.ShowDialog(formAppTracking);
            yield return Wait.Until(() => !formAppTracking.Node.Active);
        }

        // Reached directly when neither question applies.
        LoadingScreen.LoadLevel("mainmenu");
    }
}

/// <summary>The terms and the privacy notice, which must be accepted in editions with a shop.</summary>
public sealed class formTermsPrivacy : Component
{
    public const string AcceptedKey = "TermsPrivacyAccepted";

    public void Privacy() => App.Current.Host.Open(Main.main.Config.Links.Privacy);

    public void Terms() => App.Current.Host.Open(Main.main.Config.Links.Terms);

    /// <summary>
    /// The acceptance is stored before the dialog closes, because closing is what lets Ask
    /// continue. The value 1 makes NeedsTerms false from then on.
    /// </summary>
    public void Close()
    {
        Settings.Set(AcceptedKey, 1);
        Main.main.Save();
        Dialogs.CloseDialog(this);
    }

    protected override void WhenDisabled() => Log.Info("Privacy Ready");
}

/// <summary>The notice that comes before a phone's own question about tracking.</summary>
public sealed class formAppTracking : Component
{
    /// <summary>
    /// Requests nothing; it logs a warning and closes the notice, which ends the second wait in
    /// Ask.
    /// </summary>
    public void RequestAuthorizationTracking()
    {
        Log.Warning("This platform has no request for tracking authorisation.");
        Dialogs.CloseDialog(this);
    }
}
