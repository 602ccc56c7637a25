namespace Pomeli.Game.Garden;

/// <summary>A bird that turns up at an item, pecks on its perch and now and then takes a turn through the air.</summary>
public sealed class Bird : Component
{
    const int FlightChance = 50;
    const float SecondsToAppear = 0.6f, LeastRest = 2, LongestRest = 7;
    const float SlowestFlight = 0.5f, FastestFlight = 1.5f;

    static readonly string[] Flights = ["fly1", "fly2", "fly3", "fly4"];

    /// <summary>Its clips beat the wings as well.</summary>
    public Puppet BirdSprite = null!;

    /// <summary>The item's picture, whose draw order the bird follows.</summary>
    public Visual MainSprite = null!;

    float restTickCount;

    /// <summary>Starts one of the flights, every other time.</summary>
    public void PlayBird()
    {
        if (Rng.Int(0, 100) < FlightChance)
        {
            BirdSprite.Play(Rng.Pick(Flights));
            BirdSprite.Speed = Rng.Float(SlowestFlight, FastestFlight);
            BirdSprite.Enabled = true;
        }
    }

    protected override void WhenCreated()
    {
        BirdSprite.Enabled = false;
        BirdSprite.Alpha = 0;
    }

    protected override void EachFrame()
    {
        BirdSprite.Order = MainSprite.Order;
        BirdSprite.Alpha = BirdSprite.Alpha.Towards(BirdSprite.Enabled ? 1 : 0, Clock.Delta / SecondsToAppear);
        if (BirdSprite.IsFinished)
        {
            BirdSprite.Play("perch");
            BirdSprite.Speed = 1;
        }
        else if (BirdSprite.ClipName == "perch" && (restTickCount -= Clock.Delta) <= 0)
        {
            restTickCount = Rng.Float(LeastRest, LongestRest);
            PlayBird();
        }
    }
}
