using System.Collections.Concurrent;
using System.Text.Json;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// One stream of a particle effect. An effect is a JSON array of these in content/art/effects. A pair of numbers is a range
/// from which each particle draws its own value.
/// </summary>
sealed class Emitter
{
    static readonly ConcurrentDictionary<string, Emitter[]> Effects = new();

    /// <summary>Each particle shows one of these pictures.</summary>
    public string[] Pictures { get; set; } = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public string[] Colors { get; set; } = ["#ffffff"];

    /// <summary>Particles that appear at once, when the delay is over.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float Delay { get; set; }

    /// <summary>Seconds for which the rate holds; 0 is until the effect is stopped.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds that the stream has already run when it starts, so that rain is there at once.</summary>
    public float HeadStart { get; set; }

    public float[] Life { get; set; } = [1, 1];

    /// <summary>The width and height of the box in which particles appear.</summary>
    public float[] Area { get; set; } = [0, 0];

    public float[] Speed { get; set; } = [0, 0];

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float[] Direction { get; set; } = [0, 360];

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public float[] Scale { get; set; } = [1, 1];

    /// <summary>The factor that the scale has reached at the end of a particle's life.</summary>
    public float Growth { get; set; } = 1;

    public float[] Rotation { get; set; } = [0, 360];

    /// <summary>Degrees a second.</summary>
    public float[] Spin { get; set; } = [0, 0];

    /// <summary>The picture's right points the way the particle flies.</summary>
    public bool Aligned { get; set; }

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life in which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public bool Additive { get; set; }

    /// <summary>Particles stay behind in the world when the node moves.</summary>
    public bool Trail { get; set; }

    public static Emitter[] Effect(string name) => Effects.GetOrAdd(
        name, static name => JsonSerializer.Deserialize(Content.ReadText($"art/effects/{name}.json"), EngineJson.Default.EmitterArray)!);
}
