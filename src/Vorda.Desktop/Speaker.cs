using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Vorda.Desktop;

/// <summary>The default audio device, opened off the main loop when the first sound is played. Without one, all is silent.</summary>
internal sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    private readonly Mixer mixer = new();
    private GCHandle self;
    private SDL_AudioStream* stream;
    private Task<bool>? opened;

    public IDisposable Play(AudioClip clip, bool loop)
    {
        var voice = new Mixer.Voice(clip, loop);
        opened ??= Task.Run(Open);
        opened.ContinueWith(device => _ = device.Result && mixer.Add(voice), TaskScheduler.Default);
        return voice;
    }

    public void Dispose()
    {
        if (opened?.Result != true)
            return;
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    private bool Open()
    {
        // With no sound card ALSA fills the log with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        self = GCHandle.Alloc(mixer);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int block = 512;
        float* samples = stackalloc float[block];
        for (; bytesNeeded > 0; bytesNeeded -= block * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<float>(samples, block));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, block * sizeof(float));
        }
    }
}
