namespace Pomeli.Game.Match3;

/// <summary>The dragon that flies in over the HUD and spits fireballs at the board.</summary>
public sealed class Dragon : Component
{
    const int Fireballs = 10;

    public Puppet Animator = null!;
    public Node Mouth = null!;

    /// <summary>Calls that came while the dragon was in the air; each gets a flight of its own.</summary>
    int flightsOwed;

    public static void Play() => LevelInterface.instance.Dragon.Fly();

    public static void Roar() => Sound.Play("sfx_dragon");

    public void Spawn5FireBalls() => this.Run(Spit());

    public void DisableDragon()
    {
        Node.Active = false;
        if (flightsOwed > 0)
        {
            flightsOwed--;
            Fly();
        }
    }

    protected override void WhenCreated() => Animator.Event += HearEvent;

    static IEnumerable<Wait> Spit()
    {
        for (var i = 0; i < Fireballs; i++)
        {
            if (Token.RandomToken() is { } target)
            {
                Fireball.Spawn(target);
                Sound.Play("sfx_fireball");
            }

            yield return Wait.Seconds(0.1f);
        }
    }

    void HearEvent(string name)
    {
        switch (name)
        {
            case nameof(Roar): Roar(); break;
            case nameof(Spawn5FireBalls): Spawn5FireBalls(); break;
            case nameof(DisableDragon): DisableDragon(); break;
        }
    }

    void Fly()
    {
        if (Node.Active)
        {
            flightsOwed++;
            return;
        }

        Node.Active = true;
        Animator.Play("Fly");
    }
}

/// <summary>Builds the dragon for the HUD's canvas.</summary>
public static class DragonLayout
{
    public static Dragon Build()
    {
        var dragon = new Dragon { Animator = new Puppet("board/dragon"), Mouth = new Node("MouthParticlePosition").At(240, 42) };
        return dragon.Holding(dragon.Animator, dragon.Mouth).At(-330, 60).Scaled(0.8f).Hidden();
    }
}
