/*
 * Feeds the mixer's sound to SDL on demand. Open creates a stream, SDL calls OnHungry when that
 * runs short, and Feed fills the gap with blocks from the mixer. This happens on SDL's thread, so
 * a failure there is posted to the main thread to be logged. Handle opens a new stream when a
 * playback device arrives after one was lost or could not be opened.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Solvane.Desktop.Loop;
using Solvane.Engine.Audio;

namespace Solvane.Desktop.Audio;

/// <summary>Plays the mixer on the system's default device. Without one the game is silent, until one is plugged in.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerBlock = 512;

    private readonly AudioMixer _mixer;
    private readonly MainThread _mainThread;
    private readonly float[] _block = new float[FramesPerBlock * Channels];
    /// <summary>
    /// SDL hands its callback no more than a pointer. This handle turns that back into the object,
    /// and keeps the object from being collected until Dispose.
    /// </summary>
    private GCHandle<AudioOutput> _self;
    private SDL_AudioStream* _stream;
    private bool _isPaused;
    private bool _wantsDevice;
    private bool _hasMixerFailed;

    public AudioOutput(AudioMixer mixer, MainThread mainThread)
    {
        _mixer = mixer;
        _mainThread = mainThread;
        _self = new GCHandle<AudioOutput>(this);
        AlsaDiagnostics.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Open();
        }

        if (_stream == null)
        {
            Log.Info("There is no audio device, so the game is silent.");
        }
    }

    public void SetPaused(bool isPaused)
    {
        // Remembered even without a stream, so that Open can apply it to the next one.
        _isPaused = isPaused;
        if (_stream == null)
        {
            return;
        }

        if (isPaused)
        {
            SDL_PauseAudioStreamDevice(_stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    /// <summary>SDL follows the default device by itself, and plays into the void when the last one goes.</summary>
    public void Handle(SDL_AudioDeviceEvent change)
    {
        if (change.recording)
        {
            return;
        }

        if (change.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED)
        {
            _wantsDevice = true;
            Log.Info("An audio device has gone.");
        }
        else if (change.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED && _wantsDevice)
        {
            Open();
        }

        Log.Guard(_mixer.NotifyDeviceChanged);
    }

    public void Dispose()
    {
        // The stream has to go first: its callback looks up this object through the handle, which
        // must stay valid until no more calls can come.
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        GCHandle<AudioOutput>.FromIntPtr(self).Target.Feed(stream, missingBytes);

    private void Feed(SDL_AudioStream* stream, int missingBytes)
    {
        var blockBytes = _block.Length * sizeof(float);
        // Whole blocks are put, so the last may exceed the request: a block is 512 * 2 floats or
        // 4096 bytes, and 5000 missing bytes get two of them, 8192 in all. The surplus waits in
        // the stream.
        for (; missingBytes > 0; missingBytes -= blockBytes)
        {
            MixBlock();
            fixed (float* samples = _block)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, blockBytes);
            }
        }
    }

    // An exception that reached SDL's thread would end the process without a save.
    private void MixBlock()
    {
        try
        {
            _mixer.Mix(_block);
        }
        catch (Exception exception)
        {
            // The mixer may have failed halfway through, so the block is emptied and plays as
            // silence.
            Array.Clear(_block);
            // Mixing is tried again for the next block, so without this flag a lasting failure
            // would be logged many times a second.
            if (!_hasMixerFailed)
            {
                _hasMixerFailed = true;
                _mainThread.Post(() => Log.Exception(exception));
            }
        }
    }

    private void Open()
    {
        SDL_DestroyAudioStream(_stream);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle<AudioOutput>.ToIntPtr(_self));
        _wantsDevice = _stream == null;
        // SDL opens the device paused, so this call is also what starts the sound. If opening
        // failed, it only stores the state.
        SetPaused(_isPaused);
    }
}
