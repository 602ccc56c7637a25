/*
 * Checks the mixer by the samples it hands out, with no audio device. Listen pulls sound through
 * Mixer.Fill a frame at a time, and Measure turns the result into loudness, pitch and steps.
 * Successive calls of Listen on one mixer continue the same stretch of time, so the order of
 * requests and listening is the timeline of each test. Reported errors gather in a queue that the
 * tests read.
 */
using System.Collections.Concurrent;
using Pomeli.Engine.Audio;

namespace Pomeli.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    const double Frame = 1 / 60.0;

    readonly AudioFolder folder = new();
    /// <summary>
    /// A concurrent queue can take a report from another thread while the test reads it.
    /// </summary>
    readonly ConcurrentQueue<string> errors = new();
    readonly Mixer mixer;

    public MixerTests()
    {
        mixer = new Mixer(folder.Library, errors.Enqueue);
        Listen(0.1);
    }

    public void Dispose()
    {
        // The mixer goes first, so that it is not still using the folder when that is deleted.
        mixer.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void An_effect_asked_for_on_every_frame_does_not_pile_up()
    {
        mixer.Play("ping");
        var once = Listen(1.5);
        // Two seconds are 120 requests for a tone one second long. With no limit about 60 would
        // sound together, and 60 copies in step are 20 * log10(60), or about 36 dB, above one; 12
        // is allowed.
        var hammered = Listen(2, eachFrame: () => mixer.Play("ping"));
        Assert.InRange(hammered.PeakDecibels() - once.PeakDecibels(), -2, 12);
    }

    [Fact]
    public void A_cascade_climbs_the_scale_and_starts_over_after_a_rest()
    {
        // Gives the pitch in semitones above C5, which is 523.25 Hz: a D5 at 587.33 Hz gives 12 *
        // log2(1.1225), rounded to 2. Only the first 0.2 seconds count, the length of the tone.
        int Chime(double seconds)
        {
            mixer.Play("chime");
            return (int)Math.Round(12 * Math.Log2(Listen(seconds).Between(0, 0.2).Hertz(near: 523.25) / 523.25));
        }
        // The calls run from left to right. Waits of 0.35 seconds are within climb=0.5 and the
        // pitch rises; the wait of one second is beyond it, so the fourth chime is back at 0.
        Assert.Equal([0, 2, 4, 0], [Chime(0.35), Chime(0.35), Chime(1), Chime(0.35)]);
    }

    [Fact]
    public void An_effect_that_a_scene_does_not_expect_plays_out_and_is_made_again_when_asked_for()
    {
        // Each start is up to 1.5 dB softer than the last, at random.
        mixer.Play("ping");
        var whole = Listen(1.5);

        mixer.Play("ping");
        Listen(0.3);
        mixer.Expect("elsewhere");
        // The rest of the interrupted ping is held against the same stretch of the first one. The
        // tolerance of 2 covers the random 1.5 dB.
        Assert.Equal(whole.Between(0.3, 1.5).Decibels(), Listen(mixer, 1.2, waits: false).Decibels(), tolerance: 2);

        // This time the scene changes when the ping has already died away, so the next request
        // must bring the whole sound back.
        mixer.Expect("elsewhere");
        Listen(0.2);
        mixer.Play("ping");
        Assert.Equal(whole.Decibels(), Listen(1.5).Decibels(), tolerance: 2);
    }

    [Fact]
    public void An_ambience_goes_on_once_until_it_is_stopped()
    {
        mixer.Play("hum");
        var alone = Listen(3).Between(2, 3);
        var askedAgain = Listen(3, eachFrame: () => mixer.Play("hum"));
        Assert.Equal(alone.Decibels(), askedAgain.Between(2, 3).Decibels(), tolerance: 2);
        mixer.Stop("hum");
        var fading = Listen(2);
        // Still near full loudness just after the stop, yet exactly zero after 1.5 seconds:
        // together these show a fade and not a cut.
        Assert.True(fading.Between(0, 0.1).Decibels() > alone.Decibels() - 3);
        Assert.All(fading.Between(1.5, 2), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Pieces_follow_each_other_without_a_gap_and_asking_again_does_not_restart_them()
    {
        var heard = Listen(5, eachFrame: () => mixer.PlayPlaylist("Both"));
        // Each piece lasts two seconds, so the times 1, 3 and 4.5 fall into low, high and low
        // again. The numbers match exactly because 220 and 440 are themselves steps of the search
        // in Hertz.
        Assert.Equal([220, 440, 220], new[] { 1, 3, 4.5 }.Select(time => heard.Between(time, time + 0.2).Hertz(near: 220)));
        Assert.All(heard.Between(1, 5).Chunk(Measure.Samples(0.05)), moment => Assert.True(moment.Decibels() > -36));
    }

    [Fact]
    public void Changing_playlist_and_volume_makes_no_click()
    {
        mixer.PlayPlaylist("Both");
        var before = Listen(1);
        mixer.PlayPlaylist("High");
        var crossing = Listen(1.5);
        mixer.MusicVolume = 0.25f;
        var softer = Listen(0.4);
        float[] all = [.. before, .. crossing, .. softer];
        // The three stretches are joined first, so a click where one ends and the next begins
        // counts too. The yardstick is the steady end of the new piece.
        Assert.True(all.LargestStep() < 1.5 * crossing.Between(1.3, 1.5).LargestStep());
        Assert.Equal(440, softer.Hertz(near: 220));
        // A volume of 0.25 is 20 * log10(0.25), or about -12 dB. The first 0.1 seconds are skipped
        // while the volume settles.
        Assert.Equal(crossing.Between(1.3, 1.5).Decibels() - 12, softer.Between(0.1, 0.3).Decibels(), tolerance: 0.5);
    }

    [Fact]
    public void Many_effects_at_once_stay_below_full_scale()
    {
        var groups = Enumerable.Range(0, 20).Select(number => $"loud{number}").ToList();
        folder.Write("sounds/loud.sounds", string.Concat(groups.Select(group => $"sound {group}\n  0 tone A4 0.3\n")));
        using var crowded = new Mixer(folder.Library, errors.Enqueue);
        // Twenty equal tones simply added would be about 26 dB above one, so this peak holds only
        // if the mixer tames the sum.
        groups.ForEach(crowded.Play);
        Assert.InRange(Listen(crowded, 0.5).PeakDecibels(), -6, -1);
    }

    [Fact]
    public void An_unknown_name_is_reported_once_and_a_broken_folder_leaves_silence()
    {
        Listen(0.1, eachFrame: () => mixer.Play("lost"));
        Assert.Contains("lost", Assert.Single(errors));

        folder.Write("playlists.txt", "Both nothing");
        using var broken = new Mixer(folder.Library, errors.Enqueue);
        broken.Play("ping");
        // The ping itself is well defined, but the bad playlist line leaves the whole library
        // without sound.
        Assert.All(Listen(broken, 0.1), sample => Assert.Equal(0, sample));
        Assert.Contains("playlists.txt:1", errors.Last());
    }

    float[] Listen(double seconds, Action? eachFrame = null) => Listen(mixer, seconds, eachFrame);

    /// <summary>Plays the audio device, but waits for the worker where a real one would go on without it, unless told not to.</summary>
    static float[] Listen(Mixer mixer, double seconds, Action? eachFrame = null, bool waits = true)
    {
        var heard = new float[Measure.Samples(seconds)];
        for (var start = 0; start < heard.Length; start += Measure.Samples(Frame))
        {
            eachFrame?.Invoke();
            // The empty fill takes no samples, so the mixer can act on new requests and its worker
            // can finish before any time passes in the recording.
            mixer.Fill([]);
            // SpinUntil returns false after 30 seconds, so a stuck worker fails the test and does
            // not hang it.
            Assert.True(!waits || SpinWait.SpinUntil(() => mixer.IsPrepared, TimeSpan.FromSeconds(30)));
            mixer.Fill(heard.AsSpan(start, Math.Min(Measure.Samples(Frame), heard.Length - start)));
        }
        return heard;
    }
}
