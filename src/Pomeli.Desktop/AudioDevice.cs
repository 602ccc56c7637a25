using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pomeli.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without one the game runs silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly Mixer? mixer;
    readonly SDL_AudioStream* stream;
    GCHandle handle;

    public AudioDevice(Action<string> warn)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        handle = GCHandle.Alloc(this);
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            warn($"There is no audio device, so the game is silent: {SDL_GetError()}");
            Speakers = new Silence();
            return;
        }

        // SDL opens such a stream paused, so Feed, which counts on the mixer, does not run before
        // it is set here.
        Speakers = mixer = new Mixer(new SoundLibrary(Content.PathOf("audio")), warn);
    }

    public ISpeakers Speakers { get; }

    /// <summary>
    /// Starts as true to match the stream. Only a change reaches SDL, so the loop can set it on
    /// each pass.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && stream is not null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }

            field = value;
        }
    } = true;

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, which use both the mixer and the handle.
        SDL_DestroyAudioStream(stream);
        mixer?.Dispose();
        handle.Free();
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 1024;
        var samples = stackalloc float[Samples];
        // Only whole blocks of 4096 bytes are put: 5000 bytes wanted give two, and the 3192 left
        // over wait in the stream.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            ((AudioDevice)GCHandle.FromIntPtr(self).Target!).mixer!.Fill(new Span<float>(samples, Samples));
            SDL_PutAudioStreamData(stream, (nint)samples, Samples * sizeof(float));
        }
    }

    sealed class Silence : ISpeakers
    {
        public bool IsReady => false;

        public float EffectsVolume { get; set; }

        public float MusicVolume { get; set; }

        public void Play(string group) { }

        public void Stop(string group) { }

        public void PlayPlaylist(string name) { }

        public void Expect(params string[] files) { }
    }
}
