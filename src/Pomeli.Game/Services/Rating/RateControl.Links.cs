/*
 * Sends the player to the running edition's store, to rate the game or to see more by its maker.
 * The publisher in the config picks the route: one pair of editions opens an address, another runs
 * the review service's two steps as a routine on Main.main and falls back on the store's page when
 * a step reports an error. RateNow ends by silencing the prompt, whichever route was taken and
 * even when nothing was opened.
 */
namespace Pomeli.Game.Services;

// The ways to the edition's store.
public sealed partial class RateControl
{
    static readonly PerGame<IReviewService> Review = new(() => new NoReviews());

    /// <summary>The store's own review flow.</summary>
    public static IReviewService Reviews { get => Review.Value; set => Review.Value = value; }

    /// <summary>The edition comes from a store in which <see cref="RateNow"/> opens something.</summary>
    public static bool CanRate =>
        Config.Publisher is Publisher.TolbrennFree or Publisher.TolbrennFull or Publisher.VaskelFree or Publisher.VaskelFull;

    static GameConfig Config => Main.main.Config;

    /// <summary>
    /// Escaped because it goes into the query of an address.
    /// </summary>
    static string AppId => Uri.EscapeDataString(Config.AppIdentifier);

    public static void RateNow()
    {
        if (Config.Publisher is Publisher.TolbrennFree or Publisher.TolbrennFull)
        {
            App.Current.Host.Open(Config.Links.TolbrennApp + AppId);
        }
        else if (Config.Publisher is Publisher.VaskelFree or Publisher.VaskelFull)
        {
            Main.main.Run(AskForReview());
        }

        // This does not wait for the review routine. Called without rated, it leaves
        // LastVersionRated as the prompt has just set it.
        StopAsking();
    }

    public static void ShowMoreGames()
    {
        var links = Config.Links;
        if (Config.Publisher is Publisher.QuorvinFree or Publisher.QuorvinFull)
        {
            Log.Info("Opening the developer's page in the store");
        }

        App.Current.Host.Open(Config.Publisher switch
        {
            Publisher.Orrin => links.OrrinMaker,
            Publisher.Palvane or Publisher.PalvaneFull => links.PalvaneMaker,
            Publisher.VaskelFree or Publisher.VaskelFull => links.VaskelMaker,
            Publisher.QuorvinFree or Publisher.QuorvinFull => links.QuorvinMaker,
            Publisher.TolbrennFree or Publisher.TolbrennFull => $"{links.TolbrennApp}{AppId}&showAll=1",
            _ => links.Contact,
        });
    }

    static IEnumerable<Wait> AskForReview()
    {
        // Launch begins only after Request has ended with None. With NoReviews the first step
        // answers NotAvailable, so the store's page opens and Launch is not reached.
        foreach (var begin in (Func<Task<ReviewError>>[])[Reviews.Request, Reviews.Launch])
        {
            var step = begin();
            // Result is read only after the task has completed, since reading it earlier would
            // block the game's thread.
            yield return Wait.Until(() => step.IsCompleted);
            if (step.Result != ReviewError.None)
            {
                Log.Warning($"Review Failed - {step.Result}");
                App.Current.Host.Open($"{Config.Links.VaskelHost}/store/apps/details?id={AppId}");
                yield break;
            }
        }
    }
}
