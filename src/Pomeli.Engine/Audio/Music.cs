namespace Pomeli.Engine.Audio;

/// <summary>Plays playlists by name. What is heard is the player's volume times the game's own fade.</summary>
public static class Music
{
    static readonly PerGame<State> Current = new(() => new State());

    public static float Volume
    {
        get => Current.Value.Volume;
        set
        {
            Current.Value.Volume = value;
            Apply();
        }
    }

    public static void Play(string playlist) => App.Current.Host.Speakers.PlayPlaylist(playlist);

    /// <summary>Fades the music to a share of its volume. The fade outlives scene changes and the killing of tweens.</summary>
    public static void FadeTo(float share, float seconds)
    {
        var state = Current.Value;
        state.Fade?.Stop();
        state.Fade = Stage.Kept.Run(Fade(state, share, seconds));
    }

    static IEnumerable<Wait> Fade(State state, float target, float seconds)
    {
        var start = state.Share;
        for (var time = 0f; time < seconds; time += Clock.RealDelta)
        {
            state.Share = float.Lerp(start, target, time / seconds);
            Apply();
            yield return Wait.NextFrame;
        }

        state.Share = target;
        Apply();
    }

    static void Apply() => App.Current.Host.Speakers.MusicVolume = Current.Value.Volume * Current.Value.Share;

    sealed class State
    {
        public float Volume = 1;
        public float Share = 1;
        public Routine? Fade;
    }
}
