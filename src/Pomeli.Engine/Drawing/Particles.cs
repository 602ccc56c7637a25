/*
 * Runs one particle effect on a node. Play starts the time, and each late frame then ages the
 * living particles, drops the expired ones and emits what has fallen due. Emit settles a
 * particle's random choices once, so Draw can work out its place, turn, size and fade from its
 * age. Disabling the node stops emission and clears the list.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Plays a particle effect from content/art/effects; its file format is <see cref="Emitter"/>.</summary>
public sealed class Particles(string effect) : Visual
{
    // Apart from the game's random numbers, so that changing an effect does not change how a seed plays.
    static readonly PerGame<Random> Chance = new(() => new Random(0));

    readonly Emitter[] emitters = Emitter.Effect(effect);
    readonly List<Particle> particles = [];
    float time;

    /// <summary>The effect starts afresh each time its node is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>The particles that are alive.</summary>
    public int Count => particles.Count;

    /// <summary>Nothing is left to see and nothing more will come.</summary>
    public bool IsSpent => !IsEmitting && Count == 0;

    public override Rect Bounds => Count > 0 ? Rect.Everything : Rect.Around(Rect.Everything.Max, default);

    public void Play()
    {
        (time, IsEmitting) = (0, true);
        foreach (var emitter in emitters)
        {
            // At a rate of 10 and a head start of 0.5, five particles begin at ages 0 to 0.4, as
            // if emitted earlier. A rate of 0 skips the loop and its division.
            for (var i = 0; i < emitter.Rate * emitter.HeadStart; i++)
            {
                Emit(emitter, i / emitter.Rate);
            }
        }
    }

    /// <summary>Emits no more; the particles that are out live on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void WhenEnabled()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected internal override void WhenDisabled()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void EachLateFrame()
    {
        var delta = Clock.Delta;
        // The span refers into the list itself, so ages change in place; nothing may be added or
        // removed meanwhile.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsEmitting)
        {
            // Arguments are evaluated from left to right: first the time before this step, then
            // the time after it. Emitting after the ageing lets new particles start at age 0.
            EmitBetween(time, time += delta);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var matrix = painter.Canvas.TotalMatrix;
        Matrix3x2.Invert(Node.World, out var toLocal);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (emitter, age) = (particle.Emitter, particle.Age);
            var share = age / particle.Life;
            // Drag makes the speed decay exponentially, and this is its integral: with a drag of
            // 2, one second carries a particle 0.43 times its velocity.
            var coasted = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
            var place = particle.Origin + (particle.Velocity * coasted) - new Vector2(0, emitter.Gravity * age * age / 2);
            place = emitter.Trail ? Vector2.Transform(place, toLocal) : place;
            // The check on FadeIn avoids 0 / 0 at birth. With FadeIn 0.2 and FadeOut 0.5, the fade
            // is 0.5 at share 0.1 and 0.4 at share 0.8.
            var fade = Math.Min(1, Math.Min(emitter.FadeIn > 0 ? share / emitter.FadeIn : 1, (1 - share) / emitter.FadeOut));
            var scale = particle.Scale * float.Lerp(1, emitter.Growth, Ease.OutQuad.At(share));
            var bounds = particle.Picture.Bounds;

            // Moves and turns accumulate on the canvas, so each particle starts again from the
            // node's matrix.
            painter.Canvas.SetMatrix(matrix);
            painter.Canvas.Translate(place.X, -place.Y);
            painter.Canvas.RotateDegrees(-(particle.Rotation + (particle.Spin * age)));
            SKRect target = Painter.Flip(new Rect(bounds.Min * scale, bounds.Max * scale));
            painter.Draw(particle.Picture, target, particle.Color * Color * Color.White.WithAlpha(fade), emitter.Additive);
        }
    }

    void EmitBetween(float from, float to)
    {
        // Stays false unless an emitter below still has time left.
        IsEmitting = false;
        foreach (var emitter in emitters)
        {
            var end = emitter.Duration > 0 || emitter.Rate == 0 ? emitter.Duration : float.MaxValue;
            // Counts what is due since Play; a frame emits the difference, so fractions carry
            // over. With Delay 1, Burst 5, Rate 10 and Duration 2 it gives 0 at 1 s, 7 at 1.25 s
            // and 25 from 3 s on.
            int Due(float at) => at <= emitter.Delay ? 0 : emitter.Burst + (int)(Math.Min(at - emitter.Delay, end) * emitter.Rate);
            for (var i = Due(from); i < Due(to); i++)
            {
                Emit(emitter, 0);
            }

            IsEmitting |= to - emitter.Delay <= end;
        }
    }

    void Emit(Emitter emitter, float age)
    {
        var random = Chance.Value;
        float Within(float[] range) => float.Lerp(range[0], range[^1], random.NextSingle());

        var direction = Within(emitter.Direction);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(direction));
        var origin = new Vector2(emitter.Area[0] * (random.NextSingle() - 0.5f), emitter.Area[1] * (random.NextSingle() - 0.5f));
        var velocity = new Vector2(cos, sin) * Within(emitter.Speed);
        // With Trail, place and velocity are kept in world space, so the particle stays behind
        // when the node moves; Draw converts the place back.
        particles.Add(new Particle
        {
            Emitter = emitter,
            Picture = Picture.Named(emitter.Pictures[random.Next(emitter.Pictures.Length)]),
            Color = Color.Hex(emitter.Colors[random.Next(emitter.Colors.Length)]),
            Origin = emitter.Trail ? Vector2.Transform(origin, Node.World) : origin,
            Velocity = emitter.Trail ? Vector2.TransformNormal(velocity, Node.World) : velocity,
            Scale = Within(emitter.Scale),
            Rotation = emitter.Aligned ? direction : Within(emitter.Rotation),
            Spin = Within(emitter.Spin),
            Life = Within(emitter.Life),
            Age = age,
        });
    }

    /// <summary>Only the age changes: where a particle is follows from it when it is drawn.</summary>
    struct Particle
    {
        public Emitter Emitter;
        public Picture Picture;
        public Color Color;
        public Vector2 Origin;
        public Vector2 Velocity;
        public float Scale;
        public float Rotation;
        public float Spin;
        public float Life;
        public float Age;
    }
}
