/*
 * Decides what a hit does to the piece in a cell, and runs the countdown of masks and the flowers
 * of seed beds. BoardTab.QuebraSeTiverAlgo calls TakeHit, which tries the top vines, a box, the
 * obstacle and the weed in that order before it lets special kinds react. An obstacle goes on to
 * WearDown, which either swaps its sprite for the next in WornDown or passes to Crumble for its
 * reward and removal. A seed that lands calls Flower, which shows the flower chosen through
 * DaisyNumber.
 */
namespace Pomeli.Game.Match3;

// What a hit on its cell does to a piece, and the pieces with a life of their own: masks and seed beds.
public sealed partial class Token
{
    const int UsualMaskNumber = 15;
    const int GemsInEarth = 10;

    /// <summary>The sprite that an obstacle shows after a hit. One that is not listed is destroyed by it.</summary>
    static readonly Dictionary<string, string> WornDown = new()
    {
        ["crystal1"] = "crystal2",
        ["crystal2"] = "crystal3",
        ["crystal3"] = "crystal4",
        ["earth1"] = "earth2",
        ["rock1"] = "rock2a",
        ["rock1a"] = "rock2a",
        ["rock1b"] = "rock2a",
        ["rock2a"] = "rock3a",
        ["rock2b"] = "rock3a",
    };

    /// <summary>
    /// The order gives DaisyNumber its meaning, so 1 is daisy and 4 is daisy_yellow, and the length
    /// is the limit past which the number wraps.
    /// </summary>
    static readonly string[] Daisies = ["daisy", "daisy_blue", "daisy_white", "daisy_yellow"];

    /// <summary>The flash of a mask that counts down.</summary>
    public Sprite Mask = null!;
    public Label labelMaskNumber = null!;
    public Sprite Daisy = null!;

    int daisyNumber = 1;

    /// <summary>The moves until a mask blasts.</summary>
    public int MaskNumber
    {
        get;
        set
        {
            field = value;
            labelMaskNumber.SetNumber(value);
        }
    } = UsualMaskNumber;

    public int MaskNumberOnStart { get; set; } = UsualMaskNumber;

    /// <summary>The colour of a seed bed's flower from 1 to 4, or 0 for none.</summary>
    public int DaisyNumber
    {
        get => daisyNumber;
        set
        {
            // A number past the last flower wraps to 1 and a negative one becomes 0, so 5 gives 1
            // and -2 gives 0.
            daisyNumber = value > Daisies.Length ? 1 : Math.Max(value, 0);
            DaisyVisible |= Board.EditorMode;
            if (IsSeedBed)
            {
                ClearGoldBelow();
                ShowDaisy();
            }
        }
    }

    public bool DaisyVisible { get; private set; }

    public bool IsSeedBed => Kind is TipoToken.SeedEarth or TipoToken.SeedEarth2;

    /// <summary>One move of a mask's countdown.</summary>
    public void Less1Mask()
    {
        Mask.KillTweens();
        (Mask.Node.Active, Mask.Alpha) = (true, 0);
        Mask.FadeTo(1, 0.5f).Ease(Ease.InOutSine).Yoyo(2);
        Throb(labelMaskNumber, 1.6f);
        // The decrement runs the setter, so the label follows. A count of 1 drops to 0, blasts,
        // and starts again from MaskNumberOnStart.
        if (--MaskNumber <= 0)
        {
            ExplodeBombAndPoweredSprite();
            MaskNumber = MaskNumberOnStart;
        }
    }

    /// <summary>A piece at either end of a chute is drawn in front of the vine.</summary>
    public void UpdateSortingOrderGrowingVine() =>
        Body.Node.Order = Anexasdoem is { VineTo: not null } or { VineFrom: not null } ? BoardOrder.OnVine : 0;

    /// <summary>A seed has landed in this bed.</summary>
    internal void Flower()
    {
        Blocked = false;
        DaisyVisible = true;
        ShowDaisy();
        Daisy.Scaled(0).ScaleTo(1, 3).Ease(Ease.OutBounce);
        Crack("daisy_bloom", "daisy1");
        // With Blocked cleared, a bed still in the list could be chosen by SeedGrow.Spawn for
        // another seed.
        Board.DaisyEarthList.Remove(this);
        Board.Objectives.Seed.LevelObjective?.Found();
    }

    /// <summary>Answers whether a cover or an obstacle took the hit. A box breaks without taking it.</summary>
    internal bool TakeHit(BoardTab cell)
    {
        if (CheckPresoTop())
        {
            return true;
        }

        // The box does not end the hit: what is under it is tested next, so a box over earth1
        // breaks and leaves earth2 in a single hit.
        if (PresoPattern == Preso.Box)
        {
            Crack("prefab_woodbreak", "sfx-breaking-box-tile");
            Board.Objectives.Box.LevelObjective?.Found();
            PresoPattern = Preso.None;
            cell.FallBlockedTickCount = 1;
        }

        // A chain is only shaken here. CheckPreso takes its layers off when the piece itself is
        // killed.
        TremeChain();
        if (IsObstacle)
        {
            WearDown(cell);
            return true;
        }

        if (PresoPattern == Preso.Weed)
        {
            TearWeed();
            cell.FallBlockedTickCount = 0.5f;
            return true;
        }

        switch (Kind)
        {
            case TipoToken.HammerTrigger when !Blocked:
                return AdvanceTrigger();
            case TipoToken.GrowingVine:
                GrowingVine.Grow();
                break;
            case TipoToken.Jewel:
                DeliverJewel();
                break;
            case TipoToken.Seed:
                SeedGrow.Spawn(cell.Node.WorldPosition);
                Despawn();
                break;
        }

        // A vine, jewel or seed has reacted by now, yet the caller is told that nothing took the
        // hit. A blocked trigger ends here too.
        return false;
    }

    void WearDown(BoardTab cell)
    {
        var (effect, sound) = Kind switch
        {
            TipoToken.Crystal => ("prefab_crystalbreak", "sfx_crystal"),
            TipoToken.Rock => ("prefab_rockbreak", "sfx-breaking-rock-tile"),
            _ => ("prefab_earth", "sfx_earth"),
        };
        Crack(effect, sound);
        // While this is set, QuebraSeTiverAlgo does not pass hits on to the piece.
        cell.NaoPodeChecarQuebraAgora = true;
        // crystal4, earth2 and rock3a have no entry, so crystal1 takes four hits to destroy, rock1
        // three and earth1 two.
        if (WornDown.TryGetValue(Info.TokenSprite, out var next))
        {
            TrocaTipo(next);
            Wobble(tokenSprite);
            cell.FallBlockedTickCount = 1;
        }
        else
        {
            Crumble(cell);
        }
    }

    void Crumble(BoardTab cell)
    {
        switch (Kind)
        {
            case TipoToken.Rock:
                Board.Effect("rock_free", cell);
                break;
            case TipoToken.Crystal:
                Board.Objectives.Crystal.LevelObjective?.Found();
                break;
            case TipoToken.Earth:
                Board.Effect("prefab_earth", cell);
                Board.Effect("prefab_earth", cell);
                Board.Objectives.Earth.LevelObjective?.Found();
                break;
            case TipoToken.EarthGem:
                GemToInterface.Spawn(1, cell.PositionCameraInterface());
                Board.Statistics.LevelGem += GemsInEarth;
                break;
        }

        if (Kind != TipoToken.Rock)
        {
            cell.FallBlockedTickCount = 1;
        }

        Despawn();
    }

    void Crack(string effect, string sound)
    {
        Board.Effect(effect, this);
        Sound.Play(sound);
    }

    void ShowDaisy()
    {
        Daisy.SetActive(DaisyVisible && daisyNumber > 0);
        // The test keeps 0 from reading index -1. Number 2 shows Daisies[1], which is daisy_blue.
        Daisy.Picture = daisyNumber > 0 ? Board.getSprite(Daisies[daisyNumber - 1]) : null;
    }

    void ClearGoldBelow()
    {
        if (Anexasdoem is { TokenSpecial: > 0 } cell)
        {
            // Set directly instead of through KillSpecialToken, so the gold goes without coins or
            // effects.
            cell.TokenSpecial = 0;
            cell.Configure();
        }
    }
}
