/*
 * Builds the shader that paints an image into a rectangle with a named program. Set and SetMap
 * only record values and maps; Over reads them afresh each time it runs, so a change shows from
 * the next call on. Compiled programs are shared by name across instances, while the recorded
 * settings belong to one instance.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>
/// A program from content/art/shaders that colours a sprite's pixels. It reads the picture from <c>uniform shader image</c>
/// at coordinates from 0 to 1, y down; its other uniforms are set by name.
/// </summary>
public sealed class ShaderEffect(string name)
{
    static readonly ConcurrentDictionary<string, SKRuntimeEffect> Programs = new();

    readonly Dictionary<string, float[]> values = [];
    readonly Dictionary<string, (Picture? Picture, SKFilterMode Filter)> maps = [];
    /// <summary>
    /// Holds the map shaders until the finished shader has been built. Over empties it before
    /// returning, so one instance must not run Over on two threads at once.
    /// </summary>
    readonly List<SKShader> borrowed = [];

    public float this[string uniform]
    {
        get => values.TryGetValue(uniform, out var value) ? value[0] : 0;
        set => Set(uniform, value);
    }

    /// <summary>
    /// The first call for a name fixes its array's length: after three values, a fourth makes
    /// CopyTo throw, and setting only two leaves the third as it was.
    /// </summary>
    public void Set(string uniform, params ReadOnlySpan<float> value)
    {
        if (!values.TryGetValue(uniform, out var stored))
        {
            values[uniform] = stored = new float[value.Length];
        }

        value.CopyTo(stored);
    }

    /// <summary>Gives a further <c>uniform shader</c> a picture that repeats in mirror images, or with none an even grey.</summary>
    public void SetMap(string uniform, Picture? picture, bool pixelated = false) =>
        maps[uniform] = (picture, pixelated ? SKFilterMode.Nearest : SKFilterMode.Linear);

    internal SKShader Over(SKImage image, SKRect area, Textures textures, bool flipY = false)
    {
        var program = Programs.GetOrAdd(name, Compile);
        using var uniforms = new SKRuntimeEffectUniforms(program);
        foreach (var (uniform, value) in values)
        {
            uniforms[uniform] = value is [var single] ? (SKRuntimeEffectUniform)single : value;
        }

        using var source = Sampler(image, SKShaderTileMode.Clamp, SKFilterMode.Linear, flipY);
        using var children = new SKRuntimeEffectChildren(program) { ["image"] = source };
        foreach (var (uniform, (picture, filter)) in maps)
        {
            // A picture whose texture is not available yet also gets the grey, so the child is
            // still filled.
            var map = picture is not null && textures.Get(picture, 1) is { } texture
                ? Sampler(texture.Image, SKShaderTileMode.Mirror, filter)
                : SKShader.CreateColor(SKColors.Gray);
            children[uniform] = map;
            borrowed.Add(map);
        }

        // The matrix stretches the unit square over the area: x = 0.5 lands at Left + Width / 2.
        // The result keeps its own references to its children, so the maps can be disposed here;
        // the caller disposes the result.
        var shader = program.ToShader(uniforms, children, SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top));
        borrowed.ForEach(static map => map.Dispose());
        borrowed.Clear();
        return shader;
    }

    /// <summary>
    /// Scales pixels to the range 0 to 1: in an image 200 high, row 50 lies at y = 0.25, or at 1 -
    /// 0.25 = 0.75 when flipped.
    /// </summary>
    static SKShader Sampler(SKImage image, SKShaderTileMode tiling, SKFilterMode filter, bool flipY = false) => image.ToShader(
        tiling,
        tiling,
        new SKSamplingOptions(filter),
        SKMatrix.CreateScaleTranslation(1f / image.Width, (flipY ? -1f : 1f) / image.Height, 0, flipY ? 1 : 0));

    /// <summary>
    /// A failure throws out of GetOrAdd, which then stores nothing, so the next Over compiles
    /// again.
    /// </summary>
    static SKRuntimeEffect Compile(string name) =>
        SKRuntimeEffect.CreateShader(Content.ReadText($"art/shaders/{name}.sksl"), out var errors)
        ?? throw new InvalidDataException($"The shader \"{name}\" does not compile: {errors}");
}
