/*
 * Tops up an SDL audio stream with the mixer's sound. The constructor opens the default playback
 * device, Feed mixes only as much as the queue lacks, and Dispose closes the stream. A null stream
 * stands for no sound card, and both methods check for it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvessa.Desktop;

/// <summary>Keeps the sound card a few frames ahead of the game. Without a card, it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// 44,100 * 70 / 1000 = 3,087 samples, or 70 ms: the most that Feed queues, and so roughly how
    /// late a new sound is heard.
    /// </summary>
    private const int LeadSamples = Mixer.SampleRate * 70 / 1000;

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private readonly float[] _buffer = new float[LeadSamples];

    public SoundOutput(GameEngine engine)
    {
        _mixer = engine.Mixer;
        // Must come before SDL starts its audio, which is when ALSA would complain.
        QuietAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream == null)
            engine.Log.Info($"Playing without sound ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Feed()
    {
        // SDL counts the queue in bytes and gives -1 on failure, taken here as empty. With 8,000
        // bytes queued, 2,000 samples are waiting and 1,087 are missing.
        if (_stream == null || LeadSamples - Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / sizeof(float) is not (> 0 and var missing))
            return;
        _mixer.Mix(_buffer.AsSpan(0, missing));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(_stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
    }

    // With no sound card, ALSA would print a screenful of complaints to the console.
    private static void QuietAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }
}
