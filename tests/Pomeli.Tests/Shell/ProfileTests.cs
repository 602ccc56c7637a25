/*
 * Checks how a profile pays prices, turns experience into levels, and how times are worded. The
 * payment and experience tests run a headless game through TestGame.Showing, whose second argument
 * prepares the stored profile before the game starts; they then act on the player and step the
 * game. The time texts need no game.
 */
namespace Pomeli.Tests;

public class ProfileTests
{
    [Theory]
    [InlineData(50, 3, false, 40, 10, "sfx-wrong")]
    [InlineData(40, 3, true, 0, 10, "Gardening_GoldCoin")]
    [InlineData(0, 3, true, 40, 7, "sfx_gem")]
    [InlineData(0, 0, true, 40, 10, null)]
    public void A_price_is_charged_in_one_currency_or_not_at_all(int coins, int gems, bool paid, int coinsLeft, int gemsLeft, string? sound)
    {
        var notice = new NeedMoreCoinsGems();
        using var game = TestGame.Showing(
            () => notice.Holding(notice.Buttons = new CanvasGroup(), notice.labelNeedMoreCoins = Kit.Label(600).Hidden()),
            player => (player.Coin, player.Gem) = (40, 10));
        var done = false;

        // With 40 coins and 10 gems in the wallet, a price of 50 coins and 3 gems is refused
        // although the gems would suffice. Exactly 40 coins is enough and leaves the gems alone;
        // the gem price counts where the coin price is 0.
        Assert.Equal(paid, game.Player.EfetuaOperacaoSeTiverDinheiro(coins, gems, () => done = true));
        game.Wait(1);
        Assert.Equal((paid, coinsLeft, gemsLeft, sound), (done, game.Player.Coin, game.Player.Gem, game.Host.Sounds.LastOrDefault()));
        Assert.Equal(!paid, game.Sees("50"));
    }

    [Fact]
    public void Xp_waits_for_the_garden_and_then_buys_one_level_at_a_time()
    {
        using var game = TestGame.Showing(() => new Node("elsewhere"), player => (player.XP, player.XPLevel) = (400, 2));
        game.Step();
        Assert.Equal(2, game.Player.XPLevel);

        var garden = Stage.Scene.Add(new BareGarden());
        Main.main.LiveGarden = garden;
        game.Step(5);
        // The 400 points at level 2 become level 4 with 60 left, so the two levels cost 340
        // together and the remaining steps buy nothing more.
        Assert.Equal((4, 60, 2), (game.Player.XPLevel, game.Player.XP, garden.LevelUps));
    }

    [Theory]
    [InlineData(5, "0:05")]
    [InlineData(75, "1:15")]
    [InlineData(3725, "01:02:05")]
    [InlineData(-5, "0:00")]
    [InlineData(-3725, "0:00")]
    public void Times_show_hours_only_when_there_are_any_and_never_fall_below_nothing(int seconds, string text) =>
        Assert.Equal(text, GameUtils.SecondsToTimeText(seconds));

    sealed class BareGarden : Component, ILiveGarden
    {
        public int LevelUps { get; private set; }

        public void Build(SaveLoadGarden layout) => throw new NotSupportedException();

        public void Store() => throw new NotSupportedException();

        public void ShowLevelUp() => LevelUps++;
    }
}
