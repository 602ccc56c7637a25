namespace Pomeli.Engine.Audio;

/// <summary>Where the game's sounds and music go: a mixer on the desktop, a recorder without a window.</summary>
public interface ISpeakers
{
    /// <summary>Whether the list of sounds has been read, so that asking for one will be heard.</summary>
    bool IsReady { get; }

    /// <summary>The loudness of effects and ambiences, from 0 to 1.</summary>
    float EffectsVolume { get; set; }

    /// <summary>The loudness of the music, from 0 to 1.</summary>
    float MusicVolume { get; set; }

    /// <summary>Plays an effect once, or starts an ambience that goes on until it is stopped.</summary>
    void Play(string group);

    /// <summary>Fades out whatever is sounding of a group.</summary>
    void Stop(string group);

    /// <summary>Cross-fades to a playlist, unless it is already playing.</summary>
    void PlayPlaylist(string name);

    /// <summary>
    /// Keeps ready the effects of the sound files that a scene plays, named without their extension, and lets the others go
    /// until they are asked for. Until this is first called, all are ready.
    /// </summary>
    void Expect(params string[] files);
}
