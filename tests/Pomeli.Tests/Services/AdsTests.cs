/*
 * Checks AdsHelper from two sides: over a recording service, and inside a running game whose
 * placements cannot be shown. The recorder is itself the list that the test compares, and the
 * test's callbacks add their outcome to it, so a single equality covers the calls, the outcome and
 * their order.
 */
using Pomeli.Game.Menu;

namespace Pomeli.Tests;

public class AdsTests
{
    [Theory]
    [InlineData(AdEnding.Completed, "rewarded")]
    [InlineData(AdEnding.Skipped, "rewarded")]
    [InlineData(AdEnding.Undecided, "failed")]
    public void A_rewarded_video_runs_one_action_and_is_loaded_again(AdEnding ending, string outcome)
    {
        using var game = TestGame.In(MainMenu.SceneName);
        var service = new RecordedAds();
        var ads = new AdsHelper(service, game.Config);
        ads.ShowRewardedAd(() => service.Add("rewarded"), () => service.Add("failed"));
        ads.ShowEnded("rewardedVideo", ending);
        Assert.Equal(["load rewardedVideo", "load video", "show rewardedVideo", outcome, "load rewardedVideo"], service);
    }

    [Fact]
    public void When_neither_placement_can_be_shown_the_reward_is_given_once()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        var rewards = 0;
        Main.main.AdsHelper.ShowRewardedAd(() => rewards++, null);
        Assert.Equal(1, rewards);
        // Two refusals are logged, one for each placement tried, yet the reward is counted once.
        Assert.Equal(2, game.Host.LogLines.Count(line => line.StartsWith("ADS - Could not show")));
    }

    sealed class RecordedAds : List<string>, IAdsService
    {
        public void Start(string gameId, bool testMode, IAdsListener listener) => listener.Started();

        public void Load(string placement) => Add($"load {placement}");

        public void Show(string placement) => Add($"show {placement}");
    }
}
