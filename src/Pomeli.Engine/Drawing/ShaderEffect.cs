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

    public float this[string uniform]
    {
        get => values.TryGetValue(uniform, out var value) ? value[0] : 0;
        set => Set(uniform, value);
    }

    public void Set(string uniform, params ReadOnlySpan<float> value)
    {
        if (!values.TryGetValue(uniform, out var stored))
        {
            values[uniform] = stored = new float[value.Length];
        }

        value.CopyTo(stored);
    }

    internal SKShader Over(SKImage image, SKRect area)
    {
        var program = Programs.GetOrAdd(name, Compile);
        using var uniforms = new SKRuntimeEffectUniforms(program);
        foreach (var (uniform, value) in values)
        {
            uniforms[uniform] = value;
        }

        using var source = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));
        using var children = new SKRuntimeEffectChildren(program) { ["image"] = source };
        return program.ToShader(uniforms, children, SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top));
    }

    static SKRuntimeEffect Compile(string name) =>
        SKRuntimeEffect.CreateShader(Content.ReadText($"art/shaders/{name}.sksl"), out var errors)
        ?? throw new InvalidDataException($"The shader \"{name}\" does not compile: {errors}");
}
