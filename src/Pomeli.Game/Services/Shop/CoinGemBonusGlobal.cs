namespace Pomeli.Game.Services;

/// <summary>
/// An amount of coins or gems that flies to a counter. It is saved as owed when it sets out, and credited when it lands or
/// when the game ends first.
/// </summary>
public sealed class CoinGemBonusGlobal : Component
{
    public const string Template = "Prefabs/CoinGemBonusGlobal";

    public Label CoinLabel = null!;
    public Label GemLabel = null!;

    (Player Owner, int Coins, int Gems)? owed;

    /// <summary>Flies an award from an origin ("origem") to a destination, for the active profile unless an owner is given.</summary>
    public static void Spawn(
        int coinValue, int gemValue, Vector3 positionOrigem, Vector3 posicaoDestion, Action? onComplete = null, Player? owner = null)
    {
        var award = Templates.Create(Template, Main.main.CanvasFront).Require<CoinGemBonusGlobal>();
        var (label, amount, sound) = coinValue > 0 ? (award.CoinLabel, coinValue, "coin_collect") : (award.GemLabel, gemValue, "sfx_gem");
        label.SetNumber(amount, "+{0}").Node.Parent!.Active = true;
        Sound.Play(sound);
        award.Promise(owner ?? Player.Active, coinValue, gemValue);
        award.Scaled(0).Node.WorldPosition = positionOrigem;
        award.Run(award.Fly(posicaoDestion, onComplete));
    }

    protected override void WhenCreated() => App.Current.Quitting += Credit;

    protected override void WhenDestroyed() => App.Current.Quitting -= Credit;

    /// <summary>A routine keeps the time, because a scene change kills all tweens together with what they would have done next.</summary>
    IEnumerable<Wait> Fly(Vector3 destination, Action? onComplete)
    {
        this.ScaleTo(1, 0.5f).Ease(Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
        this.MoveToWorld(destination, 1).Ease(Ease.InOutSine);
        yield return Wait.Seconds(1);
        this.ScaleTo(0, 0.5f).Ease(Ease.InBack);
        yield return Wait.Seconds(0.5f);
        Credit();
        Node.Destroy();
        onComplete?.Invoke();
    }

    void Promise(Player owner, int coins, int gems)
    {
        owed = (owner, coins, gems);
        owner.ExpectAward(coins, gems);
        Main.main.Save();
    }

    void Credit()
    {
        if (owed is var (owner, coins, gems))
        {
            owed = null;
            owner.ReceiveAward(coins, gems);
            Main.main.Save();
        }
    }
}
