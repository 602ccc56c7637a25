namespace Pomeli.Engine.Motion;

/// <summary>The tweens that can be started on a node or a component. Positions are local unless the name says world.</summary>
public static class Moves
{
    extension(IHasNode thing)
    {
        /// <summary>A timed call that ends with its owner's life.</summary>
        public Tween After(float seconds, Action action) => new Tween(thing.Node, seconds, null).Then(action);

        /// <summary>Runs any number from one value to another.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> set) =>
            new(thing.Node, seconds, () => t => set(float.Lerp(from, to, t)));

        /// <summary>Runs any number from the value it has when the tween starts.</summary>
        public Tween Animate(Func<float> get, float to, float seconds, Action<float> set) =>
            From(thing, seconds, _ => get(), (_, from, t) => set(float.Lerp(from, to, t)));

        public Tween MoveTo(Vector3 target, float seconds) =>
            From(thing, seconds, node => node.Position, (node, from, t) => node.Position = Vector3.Lerp(from, target, t));

        public Tween MoveTo(float x, float y, float seconds) => thing.MoveTo(new Vector3(x, y, thing.Node.Z), seconds);

        public Tween MoveXTo(float x, float seconds) =>
            From(thing, seconds, node => node.X, (node, from, t) => node.X = float.Lerp(from, x, t));

        public Tween MoveYTo(float y, float seconds) =>
            From(thing, seconds, node => node.Y, (node, from, t) => node.Y = float.Lerp(from, y, t));

        public Tween MoveBy(float x, float y, float seconds) =>
            From(thing, seconds, node => node.Position, (node, from, t) => node.Position = from + (new Vector3(x, y, 0) * t));

        public Tween MoveToWorld(Vector3 target, float seconds) =>
            From(thing, seconds, node => node.WorldPosition, (node, from, t) => node.WorldPosition = Vector3.Lerp(from, target, t));

        /// <summary>Follows a smooth curve through points in the world, at an even pace.</summary>
        public Tween MoveAlong(Vector3[] points, float seconds) =>
            From(thing, seconds, _ => new Curve(points), (node, curve, t) => node.WorldPosition = curve.At(t));

        public Tween ScaleTo(float scale, float seconds) => thing.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            From(thing, seconds, node => node.Scale, (node, from, t) => node.Scale = Vector2.Lerp(from, scale, t));

        /// <summary>Turns to an angle the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) => From(
            thing,
            seconds,
            node => node.Rotation,
            (node, from, t) => node.Rotation = from + (float.Ieee754Remainder(degrees - from, 360) * t));

        /// <summary>Turns by an angle, which may be several full turns.</summary>
        public Tween RotateBy(float degrees, float seconds) =>
            From(thing, seconds, node => node.Rotation, (node, from, t) => node.Rotation = from + (degrees * t));

        public Tween TiltTo(Vector2 degrees, float seconds) =>
            From(thing, seconds, node => node.Tilt, (node, from, t) => node.Tilt = Vector2.Lerp(from, degrees, t));

        /// <summary>A dying tremble of <paramref name="vibrato"/> swings a second: each value is between -1 and 1, the last is 0.</summary>
        public Tween Shake(float seconds, float vibrato, Action<Vector2> set) =>
            thing.Animate(0, 1, seconds, t => set(Tremble(t * seconds * vibrato * MathF.PI) * (1 - t))).Ease(Ease.Linear);

        public Tween ShakeScale(Vector2 strength, float seconds, float vibrato = 10)
        {
            var rest = thing.Node.Scale;
            return thing.Shake(seconds, vibrato, swing => thing.Node.Scale = rest + (swing * strength));
        }
    }

    public static Tween FadeTo(this IFading thing, float alpha, float seconds) =>
        thing.Animate(() => thing.Alpha, alpha, seconds, value => thing.Alpha = value);

    public static Tween ColorTo(this Visual visual, Color color, float seconds) =>
        From(visual, seconds, _ => visual.Color, (_, from, t) => visual.Color = Color.Lerp(from, color, t));

    static Vector2 Tremble(float phase) => new(MathF.Sin(phase), MathF.Sin(phase * 1.37f));

    static Tween From<T>(IHasNode thing, float seconds, Func<Node, T> start, Action<Node, T, float> step)
    {
        var node = thing.Node;
        return new Tween(node, seconds, () =>
        {
            var from = start(node);
            return t => step(node, from, t);
        });
    }
}

/// <summary>Something that can be faded: a visual or a canvas group.</summary>
public interface IFading : IHasNode
{
    float Alpha { get; set; }
}
