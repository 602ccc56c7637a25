using Pomeli.Engine.Audio.Notation;
using Pomeli.Engine.Audio.Synthesis;

namespace Pomeli.Engine.Audio.Playback;

/// <summary>An effect's prepared takes, and those of them that are sounding.</summary>
sealed class Effect(Recipe recipe)
{
    /// <summary>An effect that is not prepared this soon after it was asked for would no longer belong to its event.</summary>
    const float LatestSeconds = 0.4f;

    const float MakeWaySeconds = 0.06f;

    readonly List<Sounding> sounding = [];
    volatile Take[]? takes;
    volatile bool isWanted, isExpected = true;
    long lastStart = int.MinValue;
    int turn;

    public bool IsPrepared => takes is not null;

    /// <summary>Whether it has been asked for in the open scene, and so should be prepared before the others, and kept.</summary>
    public bool IsWanted => isWanted;

    /// <summary>Whether the open scene may ask for it, and so it should be prepared before it is asked for.</summary>
    public bool IsExpected => isExpected;

    public string File => recipe.File;

    /// <summary>
    /// On the device's thread, when the scene changes. An effect that the new scene is not expected to play lets go of its
    /// takes once it is silent, until it is asked for again.
    /// </summary>
    public void Expect(bool expected)
    {
        isExpected = expected;
        isWanted = sounding.Count > 0;
    }

    /// <summary>On the worker: renders every take.</summary>
    public void Prepare(List<float> workspace)
    {
        var prepared = new Take[recipe.Takes];
        for (var take = 0; take < prepared.Length; take++)
        {
            prepared[take] = new Take(recipe.Render(take, workspace));
        }

        takes = prepared;
    }

    public void Start(long now, Random random)
    {
        isWanted = true;
        var rest = now - lastStart;
        if (rest < Signal.Frames(recipe.Gap))
        {
            return;
        }

        lastStart = now;
        turn = recipe.Climb > 0 && rest > Signal.Frames(recipe.Climb) ? 0 : turn + 1;
        if (sounding.Count >= recipe.Voices)
        {
            sounding[^recipe.Voices].Gain.MoveTo(0, MakeWaySeconds);
        }

        sounding.Add(new Sounding(TakeFor(turn), now, Signal.Gain(-1.5f * random.NextSingle())));
    }

    public void Stop()
    {
        foreach (var one in sounding)
        {
            one.Gain.MoveTo(0, MakeWaySeconds);
        }
    }

    public void AddTo(Span<float> stereo, long now)
    {
        var prepared = takes;
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var one = sounding[i];
            var isLate = one.Position == 0 && now - one.Asked > Signal.Frames(LatestSeconds);
            if (isLate || (prepared is not null && !one.AddTo(stereo, prepared[one.Number])))
            {
                sounding.RemoveAt(i);
            }
        }

        if (prepared is not null && sounding.Count == 0 && !isExpected && !isWanted)
        {
            takes = null;
        }
    }

    /// <summary>A climb that has reached its top goes on circling its three highest steps.</summary>
    int TakeFor(int count)
    {
        var circle = recipe.Climb > 0 ? Math.Min(3, recipe.Takes) : recipe.Takes;
        return count < recipe.Takes ? count : recipe.Takes - circle + (count - recipe.Takes) % circle;
    }

    /// <summary>One take on its way through the speakers.</summary>
    sealed class Sounding(int take, long asked, float gain)
    {
        public readonly int Number = take;
        public readonly long Asked = asked;
        public Ramp Gain = new(gain);
        public int Position;

        /// <summary>Adds the next stretch, and tells whether there is more.</summary>
        public bool AddTo(Span<float> stereo, Take sound)
        {
            for (var i = 0; i < stereo.Length && Position < sound.Frames; i += 2, Position++)
            {
                var (level, (left, right)) = (Gain.Next(), sound.At(Position));
                stereo[i] += left * level;
                stereo[i + 1] += right * level;
            }

            return Position < sound.Frames && !Gain.IsSilent;
        }
    }
}
