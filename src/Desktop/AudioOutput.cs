/*
 * Opens a playback stream whose callback, Supply, pulls samples from the mixer whenever SDL asks
 * for more, on a thread that SDL chooses. The mixer reaches that static callback as a GCHandle,
 * which must live as long as the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovel.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game runs silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    public AudioOutput(Mixer source)
    {
        mixer = GCHandle.Alloc(source);

        // On a Linux machine with no sound card, trying ALSA only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(mixer));
        // Covers both a failed audio start, which leaves the field null, and a device that would
        // not open.
        if (stream is null)
            Log.Info($"No audio device, so no sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since its callback reads the handle that is freed next.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Fills the request in pieces that fit the stack buffer: 10000 bytes are 2500 samples,
        // mixed as 1024, 1024 and 452. A request for zero mixes nothing.
        for (var needed = neededBytes / sizeof(float); needed > 0; needed -= ChunkSamples)
        {
            var count = Math.Min(needed, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
