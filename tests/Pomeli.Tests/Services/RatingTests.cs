/*
 * Checks when the rating prompt appears, what each answer to it stores, and which pages are opened
 * for rating and for more games. The tests restart one game again and again, since its settings
 * and its count of starts carry over, and AsksAtNextStart both makes a start and reports whether
 * the prompt came. RateControl is static, so the tests read and drive it directly beside the game.
 */
using System.Text.Json;
using Pomeli.Game.Menu;
using Pomeli.Game.Services;

namespace Pomeli.Tests;

public class RatingTests
{
    const string StorePage = "https://vaskel.example.com/store/apps/details?id=com.example.pomeligarden";

    [Fact]
    public void The_prompt_comes_at_the_third_start_and_at_every_eighth_after()
    {
        using var game = NewGame();
        // NewGame is the first start, so the range numbers the next eleven, 2 to 12. The filter
        // ignores the number and restarts once for each: the prompt comes at 3, and again at 3 + 8
        // = 11.
        Assert.Equal([3, 11], Enumerable.Range(2, 11).Where(_ => AsksAtNextStart(game)));
    }

    [Theory]
    [InlineData(true, "CrossPromotion/ratenow")]
    [InlineData(false, "CrossPromotion/nothanks")]
    [InlineData(false, "CrossPromotion/remindlater", "extras", "extras/rate")]
    public void Only_rating_from_the_prompt_holds_past_the_run_and_then_until_another_version_runs(bool holds, params string[] clicks)
    {
        using var game = TestGame.In(MainMenu.SceneName, config: GameConfig.Load("store"));
        // This is the second start, which brings no prompt; the call is made only to use it up.
        AsksAtNextStart(game);
        Assert.True(AsksAtNextStart(game));
        Array.ForEach(clicks, game.Click);
        game.Wait(2);
        Assert.False(RateControl.IsAsking);
        // Both ratenow and extras/rate contain this text, so the store page is expected for either
        // way of rating.
        Assert.Equal(clicks[^1].Contains("/rate") ? [StorePage] : [], game.Host.Opened);
        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")))!;
        // DontAsk is 1 after all three answers. What sets rating from the prompt apart is the
        // stored version.
        Assert.Equal(("1", holds ? Main.main.Version : ""), (stored["DontAsk"], stored["LastVersionRated"]));

        // Declined or rated from the extras, the next prompt comes eight starts after the last, as if it had been put off.
        Assert.Equal(holds ? [] : [8], Enumerable.Range(1, 9).Where(_ => AsksAtNextStart(game)));
        // Whoever rated version 1 is asked again at once under version 2. The others were asked
        // two starts ago and are not due yet.
        game.Config.GameVersion = new GameVersion { Major = 2 };
        Assert.Equal(holds, AsksAtNextStart(game));
    }

    [Fact]
    public void The_games_button_of_an_edition_without_a_page_of_games_opens_nothing_and_says_so()
    {
        using var game = TestGame.In(crosspromotion.SceneName, config: new GameConfig { Publisher = Publisher.Palvane });
        Stage.Root.GetBelow<MoreGames>().Single().Click();
        game.Step();
        Assert.Empty(game.Host.Opened);
        Assert.Contains("MoreGames - The Palvane edition has no page of games, so nothing is opened", game.Host.LogLines);
    }

    [Fact]
    public void The_tenth_event_brings_the_prompt_and_the_menu_behind_it_hears_no_keys()
    {
        using var game = NewGame();
        for (var count = 0; count < 10; count++)
        {
            game.Wait(1);
            Assert.False(RateControl.IsAsking);
            RateControl.LogEvent();
        }

        game.Wait(2.5f);
        game.Press(Key.Return);
        game.Press(Key.Escape);
        game.Wait(1.5f);
        // The prompt is gone because the keys went to it. The other two values would be true if a
        // key had got through and made the menu change scene or open a dialog.
        Assert.Equal((false, false, false), (RateControl.IsAsking, LoadingScreen.IsChanging, Dialogs.IsThereAnyVisible()));
    }

    [Fact]
    public void Every_publisher_opens_its_own_pages()
    {
        const string Tolbrenn = "https://tolbrenn.example.com/apps?p=com.example.pomeligarden";
        using var game = NewGame();
        var links = game.Config.Links;
        foreach (var publisher in Enum.GetValues<Publisher>())
        {
            game.Config.Publisher = publisher;
            game.Host.Opened.Clear();
            RateControl.RateNow();
            game.Step(3);
            RateControl.ShowMoreGames();
            // The pages of both calls in their order. Only 13, 14, 17 and 18 have two; for the
            // rest, the two calls together open a single page.
            string[] expected = (int)publisher switch
            {
                2 => [links.OrrinMaker],
                7 or 22 => [links.PalvaneMaker],
                13 or 14 => [StorePage, links.VaskelMaker],
                15 or 16 => [links.QuorvinMaker],
                17 or 18 => [Tolbrenn, Tolbrenn + "&showAll=1"],
                _ => [links.Contact],
            };
            Assert.Equal(expected, game.Host.Opened);
            // MoreGames has its own choice of link: for 7 and 22 it has none, although RateControl
            // opens a page for them.
            Assert.Equal((int)publisher is <= 4 or (>= 12 and <= 18), MoreGames.Link is not null);
        }
    }

    [Theory]
    [InlineData(ReviewError.None, 0)]
    [InlineData(ReviewError.NotAvailable, 1)]
    public void The_store_page_opens_only_when_the_review_flow_fails(ReviewError launch, int pages)
    {
        using var game = NewGame();
        RateControl.Reviews = new Reviews(launch);
        RateControl.RateNow();
        game.Wait(1);
        Assert.Equal(pages, game.Host.Opened.Count);
        // A failed launch gives one log line and one store page, so a single number serves for
        // both counts.
        Assert.Equal(pages, game.Host.LogLines.Count(line => line == "Review Failed - NotAvailable"));
    }

    static TestGame NewGame() =>
        TestGame.In(MainMenu.SceneName, config: new GameConfig { Publisher = Publisher.VaskelFull, RatingPrompt = true });

    /// <summary>
    /// Each call uses up one start and so moves the count on. The wait of 5.5 seconds gives the
    /// prompt time to come up by itself.
    /// </summary>
    static bool AsksAtNextStart(TestGame game)
    {
        game.Restart(MainMenu.SceneName);
        game.Wait(5.5f);
        return RateControl.IsAsking;
    }

    sealed class Reviews(ReviewError launch) : IReviewService
    {
        /// <summary>
        /// The request succeeds in both cases, so a failure can come only from the launch.
        /// </summary>
        public Task<ReviewError> Request() => Task.FromResult(ReviewError.None);

        public Task<ReviewError> Launch() => Task.FromResult(launch);
    }
}
