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
    private GCHandle<AudioOutput> _self;
    private SDL_AudioStream* _stream;
    private bool _isPaused;
    private bool _hasMixerFailed;

    public AudioOutput(AudioMixer mixer, MainThread mainThread)
    {
        _mixer = mixer;
        _mainThread = mainThread;
        _self = new GCHandle<AudioOutput>(this);
        AlsaDiagnostics.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !TryOpen())
        {
            Log.Info("There is no audio device, so the game is silent.");
        }
    }

    public void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        if (_stream != null)
        {
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    /// <summary>SDL follows the default device by itself; what is left to us is the last one going and the first one coming.</summary>
    public void Handle(SDL_AudioDeviceEvent change)
    {
        var isOurs = _stream != null && change.which == SDL_GetAudioStreamDevice(_stream);
        var hasChanged = change.type switch
        {
            SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED => _stream == null && !change.recording && TryOpen(),
            SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED => isOurs && TryReplaceLostDevice(),
            _ => isOurs,
        };
        if (hasChanged)
        {
            Log.Guard(_mixer.NotifyDeviceChanged);
        }
    }

    public void Dispose()
    {
        Close();
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        GCHandle<AudioOutput>.FromIntPtr(self).Target.Feed(stream, missingBytes);

    private void Feed(SDL_AudioStream* stream, int missingBytes)
    {
        var blockBytes = _block.Length * sizeof(float);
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
            Array.Clear(_block);
            if (!_hasMixerFailed)
            {
                _hasMixerFailed = true;
                _mainThread.Post(() => Log.Exception(exception));
            }
        }
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle<AudioOutput>.ToIntPtr(_self));
        SetPaused(_isPaused);
        return _stream != null;
    }

    private bool TryReplaceLostDevice()
    {
        Close();
        Log.Info("The audio device is gone.");
        return TryOpen();
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
