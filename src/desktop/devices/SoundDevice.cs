/*
 * Lets SDL pull the sound: its callback Feed asks AudioOutput for the mix a chunk at a time. The
 * field initialiser opens the stream before the constructor's body runs, which then resumes it or
 * closes AudioOutput.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlax.Desktop;

/// <summary>Streams the engine's mix to the default output. With none, nothing is mixed.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 512 * AudioOutput.Channels;

    private readonly SDL_AudioStream* _stream = TryOpen();

    public SoundDevice()
    {
        if (_stream is not null)
        {
            // SDL opens the stream paused, and would not call Feed without this.
            SDL_ResumeAudioStreamDevice(_stream);
            return;
        }
        Log.Info($"No sound device, so the game runs silent: {SDL_GetError()}");
        AudioOutput.Close();
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private static SDL_AudioStream* TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioOutput.SampleRate,
        };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put, so a request is rounded up: 5000 missing bytes take two
        // chunks of 4096, and the stream keeps the rest.
        for (; missingBytes > 0; missingBytes -= ChunkSamples * sizeof(float))
        {
            AudioOutput.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
