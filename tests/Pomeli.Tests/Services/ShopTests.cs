/*
 * Checks the shop from the moment a player runs short until the bought pack is in the wallet and
 * in the save. Most tests begin with ShortOfGems, which opens the shop by spending more than the
 * player has, and Buy, which confirms the purchase in the test store. The pack is paid when its
 * award lands, about two seconds later, or at the next start if the game ended before that. With
 * the 10 gems already there, a pack of 15,000 makes 15,010.
 */
using Pomeli.Game.Menu;
using Pomeli.Game.Services;

namespace Pomeli.Tests;

public class ShopTests
{
    const string GemCard = "CardGem_zv4_pileofgems";

    [Fact]
    public void Running_short_opens_the_shop_with_the_missing_currency_first()
    {
        using var game = ShortOfGems();
        // Evaluated at each call, since the second shortage shows the shop anew. Comparing four
        // cards also requires that each currency has exactly four.
        IEnumerable<string> Leading() => formBuyGold.instance.Content.Children.Take(4).Select(card => card.Name);
        Assert.Equal(formBuyGold.instance.Gems.Select(card => card.Name), Leading());

        game.Click("ok");
        game.Player.UsaCoin(30);
        Assert.Equal(formBuyGold.instance.Coins.Select(card => card.Name), Leading());
    }

    [Fact]
    public void A_pack_reaches_the_wallet_when_its_award_lands()
    {
        using var game = ShortOfGems();
        Buy(game);
        // The two waits close in on the landing: nothing is paid after 1.9 seconds, and all of it
        // after 2.1.
        game.Wait(1.9f);
        Assert.Equal(10, game.Player.Gem);

        game.Wait(0.2f);
        Assert.Equal((15_010, 15_010), (game.Player.Gem, game.Saved.playerList[0].Gem));

        game.Restart(MainMenu.SceneName);
        Assert.Equal((0, 15_010), (game.Player.Coin, game.Player.Gem));
    }

    [Fact]
    public void A_pack_whose_award_a_crash_cuts_short_is_paid_once_at_the_next_start()
    {
        using var game = ShortOfGems();
        Buy(game);
        // The save is copied while the award still flies. It already records what is owed, which
        // is why another game started from it can pay.
        var leftByTheCrash = File.ReadAllText(game.SavePath);

        // Made without being started, so that the save can be put in place before Start reads it.
        using var next = new TestGame();
        File.WriteAllText(next.SavePath, leftByTheCrash);
        next.Start();
        Assert.Equal(15_010, next.Player.Gem);

        // A second start must find the debt settled and not pay it again.
        next.Restart();
        Assert.Equal(15_010, next.Player.Gem);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("teststore/fail", "cancel")]
    public void A_purchase_that_is_not_completed_changes_nothing(params string[] answers)
    {
        using var game = ShortOfGems();
        game.Click(GemCard);
        Assert.True(game.Sees("It takes no money"));
        Array.ForEach(answers, game.Click);
        // Longer than the two seconds of an award, so a pack paid by mistake would have arrived.
        game.Wait(3);
        Assert.Equal(10, game.Player.Gem);
    }

    [Theory]
    [InlineData("the window closes")]
    [InlineData("the scene changes")]
    [InlineData("another profile plays")]
    public void The_buyer_is_paid_once_whatever_happens_while_the_award_flies(string interruption)
    {
        using var game = ShortOfGems();
        Main.main.SaveData.playerList.Add(new Player("Wren"));
        Buy(game);
        // The award is still in flight at 0.7 seconds, so each interruption meets it half way.
        game.Wait(0.7f);
        if (interruption == "the scene changes")
        {
            Dialogs.CloseModals();
            LoadingScreen.Load(Credits.SceneName);
            game.Step(2);
            game.Open(Credits.SceneName);
        }
        else if (interruption == "another profile plays")
        {
            Main.main.SaveData.ActivePlayerIndex = 1;
        }

        // Closing the window has no branch above: the restart below stands for it. There the wait
        // is 0, and the award must still be showing, while in the other cases it must have ended.
        game.Wait(interruption == "the window closes" ? 0 : 3);
        Assert.Equal(interruption == "the window closes", game.Shown<CoinGemBonusGlobal>().Any());
        game.Restart();
        Assert.Equal([15_010, 0], game.Saved.playerList.Select(player => player.Gem));
    }

    [Theory]
    [InlineData("zv4_mountainofcoins", 200_000, 0)]
    [InlineData("zv4_bunchofgems", 0, 5000)]
    [InlineData("unknown", 0, 0)]
    public void A_store_that_answers_late_with_no_card_shown_pays_the_buyer_at_once(string id, int coins, int gems)
    {
        using var game = TestGame.In(MainMenu.SceneName);
        var service = new SlowStore();
        new InAppStoreControl(service).Buy(id);
        // The active profile changes between the purchase and the answer, so the pay must go to
        // the one who bought. No frame is run after the answer, hence nothing may wait for an
        // award.
        Main.main.SaveData.playerList.Add(new Player("Wren"));
        Main.main.SaveData.ActivePlayerIndex = 1;
        service.Complete!();
        Assert.Equal([(coins, gems), (0, 0)], game.Saved.playerList.Select(player => (player.Coin, player.Gem)));
    }

    [Fact]
    public void The_gardens_counter_catches_up_with_a_pack_within_seconds()
    {
        using var game = TestGame.In("garden", config: GameConfig.Load("store"));
        game.Player.UsaGem(30);
        Buy(game);
        game.Click("ok");
        game.Wait(7);
        // The wallet starts empty here, so the counter ends at 15000 and not at 15010.
        Assert.Contains("15000", game.ShownTexts);
    }

    [Fact]
    public void Cards_take_no_taps_while_the_strip_moves()
    {
        using var game = ShortOfGems();
        var card = GameDriver.MiddleOf(game.Find(GemCard)!);
        // After only ten frames of rest the strip still moves, so the click is ignored and the
        // shop stays the only dialog. One second later the same point takes the click and a second
        // dialog opens.
        game.Drag(card, card - new Vector2(40, 0), restFrames: 10);
        game.ClickAt(card);
        Assert.Single(Dialogs.Modals);

        game.Wait(1);
        game.ClickAt(card);
        Assert.Equal(2, Dialogs.Modals.Count);
    }

    [Fact]
    public void A_product_that_the_store_lacks_is_logged_and_cannot_be_bought()
    {
        var config = GameConfig.Load("store");
        config.Products.Remove("zv4_pileofgems");
        using var game = ShortOfGems(config);
        game.Click(GemCard);
        Assert.Single(Dialogs.Modals);
        Assert.True(game.Sees("Not available"));
        Assert.Contains(game.Host.LogLines, line => line.Contains("no product \"zv4_pileofgems\""));
    }

    static TestGame ShortOfGems(GameConfig? config = null)
    {
        // Having 10 gems and spending 30 is what opens the shop. WaitForInput then holds the test
        // back until clicks are accepted.
        var game = TestGame.In(MainMenu.SceneName, player => player.Gem = 10, config ?? GameConfig.Load("store"));
        game.Player.UsaGem(30);
        game.WaitForInput();
        return game;
    }

    static void Buy(TestGame game)
    {
        game.Click(GemCard);
        game.Click("teststore/confirm");
    }

    sealed class SlowStore : IPurchaseService
    {
        public Action? Complete { get; private set; }

        /// <summary>
        /// Accepts every id, so the unknown product gets past the store, and the control has to
        /// cope with it on completion.
        /// </summary>
        public Product Find(string id) => new(id, "");

        /// <summary>
        /// Only keeps the callback. The test decides when the store answers by calling Complete,
        /// which is null until something has been bought.
        /// </summary>
        public void Buy(Product product, Action completed, Action<PurchaseFailure> failed) => Complete = completed;
    }
}
