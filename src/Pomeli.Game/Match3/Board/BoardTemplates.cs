/*
 * Links the names by which the board asks its pool for objects to the functions that build them.
 * Register hands over a builder for each name, so it has to run before the first spawn, such as
 * that of "Token" in BoardTab.SpawnToken. Cells and pieces are built by their own layout classes,
 * plain bursts by one shared method fed from the table, and the remaining effects by a private
 * method apiece.
 */
namespace Pomeli.Game.Match3;

/// <summary>Everything that the board takes from its pool.</summary>
public static class BoardTemplates
{
    /// <summary>The templates that are one burst of particles, with their recipes.</summary>
    static readonly (string Template, string Recipe)[] Bursts =
    [
        ("particle_generate", "power-up-born"),
        ("particle_sparkle", "sparkle"),
        ("particle_explodetoken", "gold-break"),
        ("token_explode", "piece-blast"),
        ("bomb_explode", "bomb-blast"),
        ("bombexplode", "super-bomb-blast"),
        ("bombsmoke", "bomb-smoke"),
        ("prefab_woodbreak", "wood-break"),
        ("prefab_crystalbreak", "crystal-break"),
        ("prefab_earth", "earth-break"),
        ("prefab_rockbreak", "rock-break"),
        ("rock_free", "rock-crumble"),
        ("prefab_weed", "weed-break"),
        ("prefab_chainbreak", "chain-break"),
        ("prefab_vinebreak", "vine-break"),
        ("prefab_hammertrigger", "lamp-lit"),
        ("dynamite_explode", "dynamite-blast"),
        ("hammer_strike", "hammer-strike"),
        ("dragon_call", "dragon-call"),
        ("target_mark", "target-mark"),
        ("vine_sprout", "vine-sprout"),
        ("daisy_bloom", "daisy-bloom"),
    ];

    public static void Register()
    {
        Templates.Register("Tab", CellLayout.Build);
        Templates.Register("Token", PieceLayout.Build);
        // Registered apart from the table because it is drawn at its own order, while the loop
        // below gives the table's bursts the common Effects order.
        Templates.Register("TokenMatchEffect", () => Burst("match", BoardOrder.MatchParticles));
        Templates.Register("TokenToPowerUp", Ghost);
        Templates.Register("PowerUpShowEffect", NewPowerUp);
        Templates.Register("power_arrow", Arrow);
        Templates.Register("prefab_dragonfire", Fire);
        Templates.Register("FireBall", FlyingFire);
        Templates.Register("Hornet", FlyingHornet);
        Templates.Register("WeedCreate", Weed);
        Templates.Register("SeedGrow", Seed);
        // The loop variables are new in each turn, so each lambda keeps its own recipe:
        // "bombsmoke" still builds "bomb-smoke" when it is called after the loop has ended.
        foreach (var (template, recipe) in Bursts)
        {
            Templates.Register(template, () => Burst(recipe, BoardOrder.Effects));
        }
    }

    /// <summary>
    /// The same particles go into the script's field and onto the object, so the script controls
    /// exactly what is drawn.
    /// </summary>
    static TokenMatchScript Burst(string recipe, int order)
    {
        var particles = new Particles(recipe) { Order = order };
        return new TokenMatchScript { Particles = particles }.With(particles);
    }

    static TokenToPowerUp Ghost()
    {
        // Built without a picture, so the sprite has nothing to show until one is assigned.
        var sprite = new Sprite();
        return new TokenToPowerUp { Sprite = sprite }.With(sprite);
    }

    static PowerUpShowEffect NewPowerUp()
    {
        // The hornet particles are kept from starting when the effect is shown, so that a power-up
        // of another kind can appear without them.
        var effect = new PowerUpShowEffect
        {
            Sprite = new Sprite { Order = BoardOrder.NewPowerUp },
            HornetParticles = new Particles("hornet-born") { Order = BoardOrder.Effects, PlaysWhenShown = false },
        };
        return effect.Holding(effect.Sprite, effect.HornetParticles);
    }

    static power_arrow Arrow()
    {
        var arrow = new power_arrow
        {
            ParticleSystem = new Particles("arrow-trail") { Order = BoardOrder.Effects },
            Sprite = new Sprite("effects/arrow") { Order = BoardOrder.Flying },
        };
        return arrow.Holding(arrow.ParticleSystem, arrow.Sprite);
    }

    static Power_Dragon Fire()
    {
        var fire = new Particles("cell-fire") { Order = BoardOrder.Effects };
        return new Power_Dragon { Fire = fire }.With(fire);
    }

    static Fireball FlyingFire()
    {
        var fireball = new Fireball { Fire = new Particles("fireball-trail"), Sprite = new Sprite("effects/fireball").Scaled(0.75f) };
        return fireball.Holding(fireball.Fire, fireball.Sprite);
    }

    static Hornet FlyingHornet()
    {
        var hornet = new Hornet
        {
            TokenSprite = new Sprite { Order = BoardOrder.Flying },
            Figure = new Puppet("board/hornet") { Order = BoardOrder.Flying }.Named("japanese_hornet").At(Hornet.Perch.X, Hornet.Perch.Y),
        };
        // Only attached, not stored in a field as the sprite and figure are. The enlarging node
        // wraps the figure alone: the figure's own scale stays free for other use, and the carried
        // piece's sprite keeps its size.
        var trail = new Particles("hornet-trail") { Order = BoardOrder.Effects };
        return hornet.Holding(trail, hornet.TokenSprite, new Node("size", hornet.Figure).Scaled(1.45f));
    }

    static WeedCreate Weed()
    {
        var weed = new Sprite("board/weed06") { Order = BoardOrder.Cover };
        return new WeedCreate { WeedAnim = weed }.Holding(weed, new Particles("weed-grow") { Order = BoardOrder.Effects });
    }

    /// <summary>
    /// Neither part is stored in a field of the component; both are merely attached to it.
    /// </summary>
    static SeedGrow Seed() => new SeedGrow().Holding(
        new Particles("seed-trail") { Order = BoardOrder.Effects }, new Sprite("board/daisy_seed") { Order = BoardOrder.Flying });
}
