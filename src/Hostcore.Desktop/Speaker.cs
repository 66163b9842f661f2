using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hostcore.Desktop;

/// <summary>The audio device, pulling from the mixer. Without one the game plays silently.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        // Without a sound card ALSA has only complaints to offer; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire"u8);
        // A sound server's library that finds no server of its own says so on the terminal.
        stream = (SDL_AudioStream*)NativeChatter.Hushed(Open);
        Mixer.HasSpeaker = stream != null;
        if (stream != null) SDL_ResumeAudioStreamDevice(stream);
    }

    static nint Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? (nint)SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0) : 0;
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        Mixer.HasSpeaker = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint _, SDL_AudioStream* stream, int bytesWanted, int __)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
