/*
 * Keeps a few pandas peeping at a time out of those enabled in the garden. Enabled pandas join
 * PandaList, and the fixed step of each one compares TotalAnimatingPandas with the limit and
 * starts a random idle panda if there is room. PopUp takes a place and Hide gives it back, so the
 * two lists and the Animating flags must change together.
 */
namespace Pomeli.Game.Garden;

/// <summary>A thicket from which a shy panda peeps now and then, once the garden has enough thickets.</summary>
public sealed class Panda : Component
{
    public const float HiddenHeight = 50, ShownHeight = 100;

    const float ShareAtOnce = 0.3f;
    const int MostAtOnce = 3;
    const float ShortestWait = 15, LongestWait = 40;

    static readonly PerGame<List<Panda>> All = new(() => []);
    static readonly PerGame<List<Panda>> Popping = new(() => []);

    public CSprite CSprite = null!;
    public Puppet PandaSprite = null!;
    public bool Animating;

    public static List<Panda> PandaList => All.Value;

    public static List<Panda> TotalAnimatingPandas => Popping.Value;

    public static void AnimateRandomPanda()
    {
        if (PandaList.FindAll(panda => !panda.Animating) is { Count: > 0 } idle)
        {
            var panda = Rng.Pick(idle);
            panda.Run(panda.PopUp());
        }
    }

    protected override void WhenCreated() => CSprite = Node.Require<CSprite>();

    protected override void WhenEnabled()
    {
        PandaList.Add(this);
        PandaSprite.Alpha = 0;
    }

    protected override void WhenDisabled()
    {
        PandaList.Remove(this);
        Hide();
    }

    protected override void EachFixedStep()
    {
        // The cast rounds down, so 3 pandas give 0.9 and none peeps, 4 give one, 7 give two, and
        // from 10 on the limit stays at three.
        if (TotalAnimatingPandas.Count < Math.Min((int)(ShareAtOnce * PandaList.Count), MostAtOnce))
        {
            AnimateRandomPanda();
        }
    }

    /// <summary>When it is over, the next fixed step finds a place free and picks the next panda.</summary>
    IEnumerable<Wait> PopUp()
    {
        // The place is taken before the wait, so a panda that is still transparent already counts.
        // Otherwise later fixed steps would go on starting more during those 15 to 40 seconds.
        TotalAnimatingPandas.Add(this);
        Animating = true;
        PandaSprite.SetActive(true);
        yield return Wait.Seconds(Rng.Float(ShortestWait, LongestWait));
        // Read after the wait, so that it follows the item's draw order at that moment; one less
        // puts the panda behind the picture.
        PandaSprite.Order = CSprite.FrontSprite.Order - 1;
        PandaSprite.FadeTo(1, 0.5f);
        yield return Wait.Seconds(0.5f);
        PandaSprite.MoveYTo(ShownHeight, 1).Ease(Ease.OutSine);
        // One second for the rise and one more at full height.
        yield return Wait.Seconds(2);
        PandaSprite.MoveYTo(HiddenHeight, 1).Ease(Ease.OutSine);
        PandaSprite.FadeTo(0, 1);
        yield return Wait.Seconds(1);
        Hide();
    }

    /// <summary>
    /// Serves both the end of PopUp and the disabling of the item, so a panda that leaves halfway
    /// does not keep its place. For one that was idle the removal does nothing.
    /// </summary>
    void Hide()
    {
        PandaSprite.Alpha = 0;
        PandaSprite.SetActive(false);
        TotalAnimatingPandas.Remove(this);
        Animating = false;
    }
}
