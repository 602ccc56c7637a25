/*
 * Ties each template's key to a function that builds its nodes, so that other code can ask for a
 * copy by key, as LevelObjectives does for its counters. Register therefore has to run before the
 * first such request. The builders below it assemble an effect from shared pieces such as the
 * trail and the halo, and store in the effect's own fields the parts that it must reach later.
 */
namespace Pomeli.Game.Match3;

/// <summary>The level scene's templates: the backdrops, the objective counter and the things that fly when they are collected.</summary>
public static class LevelTemplates
{
    const int OverThePieces = 1500;

    static readonly TextStyle Amount = Styles.Light with { Size = 32 };

    public static void Register()
    {
        BackdropLayout.Register();
        Templates.Register(LevelObjective.Template, HudLayout.Counter);
        Templates.Register(TokenObjective_Effect.Template, CollectedPiece);
        Templates.Register(SpecialTokenFound.Template, GoldLayer);
        Templates.Register(Pomeli3DFound.Template, () => new Pomeli3DFound().Holding(Trail(), Halo(), new Puppet("board/pomeli3D")));
        Templates.Register(GemToInterface.Template, () => new GemToInterface().Holding(Trail(), Kit.Icon("board/gem", 48)));
        Templates.Register(CoinBonus.Template, Coins);
        Templates.Register(CoinBonusLevelCompleted.Template, ResultsBonus);
        Templates.Register(JewelFound.Template, Jewel);
    }

    static CollectEffect CollectedPiece()
    {
        // The effect is made first so that one expression can both store the sprite in its field
        // and attach it as a child; the two must be the same object.
        var effect = new TokenObjective_Effect();
        return effect.Holding(effect.Sprite = new Sprite().Sized(68, 68));
    }

    static CollectEffect GoldLayer()
    {
        var effect = new SpecialTokenFound();
        return effect.Holding(Trail(), effect.SpriteRenderer = new Sprite());
    }

    static CollectEffect Coins()
    {
        var bonus = new CoinBonus();
        // The label is pivoted on its left edge, so longer amounts grow to the right, away from
        // the icon at the negative offset.
        return bonus.Holding(Kit.Icon("board/coin_single", 42).At(-22, 0), bonus.label = AmountLabel());
    }

    static CollectEffect ResultsBonus()
    {
        var bonus = new CoinBonusLevelCompleted();
        return bonus.Holding(Trail(), bonus.Sprite = new Sprite().Sized(48, 48).At(-24, 0), bonus.label = AmountLabel());
    }

    static JewelFound Jewel()
    {
        var jewel = new JewelFound().Holding(Trail(), Halo(), new Sprite("board/token_jewel"));
        jewel.Node.Order = OverThePieces;
        return jewel;
    }

    static Label AmountLabel() => Kit.Label(120, 48, Amount, Edge.Left).Pivoted(Edge.Left);

    /// <summary>
    /// Builds new particles on every call, so effects in flight together do not share a trail.
    /// </summary>
    static Particles Trail() => new("treasure-trail");

    static Sprite Halo() => new("effects/glow") { Color = Color.Hex("#fff3b0c0") };
}
