namespace Pomeli.Engine.Audio.Synthesis;

/// <summary>The one soft room that everything is played in: eight echoes that feed one another.</summary>
sealed class Reverb
{
    public const float Seconds = 1.7f;

    const float Diffusion = 0.6f;

    /// <summary>Keeps a dying tail out of the tiny numbers that processors are slow with.</summary>
    const float Floor = 1e-12f;

    static readonly float Damping = Signal.Smoothing(5200);
    static readonly float Rumble = Signal.Smoothing(180);

    // Prime lengths, so that no two echoes keep falling together.
    readonly Delay[] diffusers = [new(131), new(223), new(367), new(563)];
    readonly Delay[] echoes = [new(1123), new(1399), new(1669), new(1973), new(2287), new(2633), new(3001), new(3407)];
    float low;

    /// <summary>Adds the room's answer to a mono signal into interleaved stereo.</summary>
    public void Add(ReadOnlySpan<float> mono, Span<float> stereo)
    {
        for (var frame = 0; frame < mono.Length; frame++)
        {
            low += (mono[frame] + Floor - low) * Rumble;
            var input = Diffuse(mono[frame] - low + Floor);
            float even = 0, odd = 0;
            for (var i = 0; i < echoes.Length; i += 2)
            {
                even += echoes[i].Soften();
                odd += echoes[i + 1].Soften();
            }

            var shared = (even + odd) * 2 / echoes.Length;
            for (var i = 0; i < echoes.Length; i++)
            {
                echoes[i].Push(((i & 2) == 0 ? input : -input) + echoes[(i + 3) % echoes.Length].Softened - shared);
            }

            stereo[2 * frame] += even * 0.4f;
            stereo[2 * frame + 1] += odd * 0.4f;
        }
    }

    float Diffuse(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = sample + delayed * Diffusion;
            diffuser.Push(fed);
            sample = delayed - fed * Diffusion;
        }

        return sample;
    }

    /// <summary>Gives back what it was given a fixed number of frames before.</summary>
    sealed class Delay(int frames)
    {
        readonly float[] line = new float[frames];
        readonly float loss = (float)Math.Pow(Signal.Falloff(Seconds), frames);
        int position;

        public float Softened;

        public float Oldest => line[position];

        public float Soften() => Softened += (line[position] * loss - Softened) * Damping;

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length)
            {
                position = 0;
            }
        }
    }
}
