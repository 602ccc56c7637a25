namespace Pomeli.Engine.Audio;

/// <summary>Plays sound groups by name.</summary>
public static class Sound
{
    /// <summary>The speakers exist and have warmed up.</summary>
    public static bool IsReady => Speakers.IsReady;

    public static float Volume { get => Speakers.EffectsVolume; set => Speakers.EffectsVolume = value; }

    static ISpeakers Speakers => App.Current.Host.Speakers;

    public static void Play(string group) => Speakers.Play(group);

    /// <summary>Plays a group after some seconds, unless the scene has changed by then.</summary>
    public static void Play(string group, float delay)
    {
        if (delay > 0)
        {
            Stage.Scene.After(delay, () => Play(group));
        }
        else
        {
            Play(group);
        }
    }

    public static void Stop(string group) => Speakers.Stop(group);
}
