/*
 * Plays clips on a jointed picture. The design is shared by puppets of the same picture, while the
 * clip, its time and the poses belong to this one. EachFrame moves the time on and raises the
 * events it passes; Draw has StrikePose rebuild the poses from that time, then paints each layer
 * with its joint's matrix and alpha. Without a clip the joints stay at rest.
 */
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Shows a picture whose joints are moved, or shown in turn as frames, by clips. It starts in its first clip.</summary>
public sealed class Puppet : Visual
{
    /// <summary>A fading puppet this high needs a layer of its own; in a smaller one nobody sees the limbs show through.</summary>
    const float LargeHeight = 300;

    readonly PuppetDesign design;
    readonly Pose[] poses;
    Clip? clip;
    float time;

    public Puppet(string picture)
    {
        Picture = Picture.Find(picture) ?? throw new ArgumentException($"There is no picture \"{picture}\".");
        design = PuppetDesign.Of(Picture);
        poses = new Pose[design.Joints.Count];
        clip = design.Clips.FirstOrDefault();
    }

    /// <summary>The clip has passed one of its named events.</summary>
    public event Action<string>? Event;

    public Picture Picture { get; }

    public string ClipName => clip?.Name ?? "";

    public float Speed { get; set; } = 1;

    public bool FlipX { get; set; }

    /// <summary>A clip that plays once has reached its end.</summary>
    public bool IsFinished => clip is { Loops: false } && time >= clip.Seconds;

    /// <summary>A looping clip stays about its picture; one that plays once may carry it across the screen.</summary>
    public override Rect Bounds => clip is { Loops: false } ? Rect.Everything : Picture.Bounds.Grow(Picture.Size.X / 2);

    /// <summary>Starts a clip, some seconds in if asked.</summary>
    public void Play(string name, float startTime = 0)
    {
        // An unknown name throws before the assignment, so the current clip plays on.
        clip = design.Clips.Find(candidate => candidate.Name == name)
            ?? throw new ArgumentException($"The puppet \"{Picture.Name}\" has no clip \"{name}\".");
        // In a looping clip of 2 seconds, a start at 5 becomes 1.
        time = clip.Loops ? startTime % clip.Seconds : startTime;
    }

    protected internal override void EachFrame()
    {
        if (clip is not { } playing || IsFinished)
        {
            return;
        }

        var (from, to) = (time, time + (Clock.Delta * Speed));
        time = playing.Loops ? to % playing.Seconds : to;
        foreach (var (at, name) in playing.Events)
        {
            // The end of the step is left out, so an event exactly there waits for the next step.
            // A clip that has just finished gets no next step, so its remaining events are raised
            // now.
            if ((from <= at && at < to) || (IsFinished && at >= to))
            {
                Event?.Invoke(name);
            }
        }
    }

    protected internal override void Draw(Painter painter)
    {
        StrikePose();
        var canvas = painter.Canvas;
        var outside = canvas.Save();
        canvas.Scale(FlipX ? -1 : 1, 1);
        // Overlapping limbs that fade one by one show through each other. When the layer takes the
        // puppet's Alpha, the limbs below must leave it out, or it would count twice.
        var fadesAsOne = Alpha * painter.Alpha < 0.99f && Picture.Size.Y >= LargeHeight;
        if (fadesAsOne)
        {
            painter.BeginFadedLayer(Painter.Flip(Bounds), Alpha);
        }

        canvas.Translate(-Picture.Pivot.X, -Picture.Pivot.Y);
        foreach (var (joint, layer) in design.Layers)
        {
            if (poses[joint] is { Alpha: > 0 and var alpha, Matrix: var m })
            {
                canvas.Save();
                // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are
                // passed transposed.
                canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                painter.Draw(layer, SKRect.Create(Picture.Size.X, Picture.Size.Y), Color.WithAlpha(fadesAsOne ? alpha : alpha * Alpha));
                canvas.Restore();
            }
        }

        canvas.RestoreToCount(outside);
    }

    void StrikePose()
    {
        for (var i = 0; i < poses.Length; i++)
        {
            // Scale must start at one because the scale tracks multiply into it.
            poses[i] = new Pose { Scale = Vector2.One, Alpha = 1, Shown = !design.Joints[i].Hidden };
        }

        for (var i = 0; i < clip?.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            poses[track.Joint].Set(track.Property, track.At(time));
        }

        // Parents come before their children in the list, so a parent's matrix and alpha are final
        // when a child reads them.
        for (var i = 0; i < poses.Length; i++)
        {
            var (_, parent, pivot, _) = design.Joints[i];
            ref var pose = ref poses[i];
            pose.Matrix = Matrix3x2.CreateScale(pose.Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), pivot)
                * Matrix3x2.CreateTranslation(pose.Offset)
                * (parent < 0 ? Matrix3x2.Identity : poses[parent].Matrix);
            // Alpha passes down: 0.5 under a parent at 0.5 gives 0.25, and a hidden parent hides
            // its whole branch.
            pose.Alpha *= !pose.Shown ? 0 : parent < 0 ? 1 : poses[parent].Alpha;
        }
    }

    struct Pose
    {
        public Vector2 Offset;
        public Vector2 Scale;
        public float Rotation;
        public float Alpha;
        public bool Shown;
        public Matrix3x2 Matrix;

        public void Set(Clip.Property property, float value)
        {
            switch (property)
            {
                case Clip.Property.X: Offset.X = value; break;
                case Clip.Property.Y: Offset.Y = value; break;
                case Clip.Property.Rotate: Rotation = value; break;
                // Scales combine: Scale 2 with ScaleX 0.5 gives 1 across and 2 down.
                case Clip.Property.Scale: Scale *= value; break;
                case Clip.Property.ScaleX: Scale.X *= value; break;
                case Clip.Property.ScaleY: Scale.Y *= value; break;
                case Clip.Property.Alpha: Alpha = value; break;
                case Clip.Property.Show: Shown = value > 0.5f; break;
            }
        }
    }
}
