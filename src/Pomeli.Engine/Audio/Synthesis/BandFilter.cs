namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>Colours white noise around a pitch that may move, keeping its power about the same at any pitch.</summary>
struct BandFilter
{
    float step, scale, makeUp, softening;
    float band, low, soft;

    public void Tune(float hertz, float focus)
    {
        hertz = Math.Min(hertz, Signal.HighestHertz);
        step = MathF.Tan(MathF.PI * hertz / Signal.Rate);
        scale = 1 / (1 + step * (step + 1 / focus));
        makeUp = MathF.Sqrt(1.5f / (step * focus));
        softening = Signal.Smoothing(hertz * 2);
    }

    public float Next(float input)
    {
        var passed = (band + step * (input - low)) * scale;
        band = 2 * passed - band;
        low += 2 * step * passed;
        soft += (passed - soft) * softening;
        return soft * makeUp;
    }
}
