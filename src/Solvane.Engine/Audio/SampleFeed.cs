using System.Threading.Channels;

namespace Solvane.Engine.Audio;

/// <summary>Hands a clip's samples to the device's thread, which never waits: they are decoded ahead on the thread pool.</summary>
internal sealed class SampleFeed
{
    /// <summary>About a second and a half of sound.</summary>
    private const int ChunksAhead = 8;

    private readonly Channel<float[]> _chunks = Channel.CreateBounded<float[]>(ChunksAhead);
    private float[] _chunk = [];
    private int _next;

    public SampleFeed(AudioClip clip, float startTime)
    {
        var isCached = !clip.IsStreamed && startTime == 0;
        if (isCached && clip.Samples.IsValueCreated)
        {
            _chunk = clip.Samples.Value;
            Close();
        }
        else
        {
            _ = Task.Run(() => Fill(() => isCached ? [clip.Samples.Value] : OggFile.Decode(clip.FilePath, startTime)));
        }
    }

    /// <summary>Whether the last frame has been read, as opposed to the decoder being behind.</summary>
    public bool IsExhausted => _next == _chunk.Length && _chunks.Reader.Completion.IsCompleted;

    /// <summary>What stopped the decoder, if anything did.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Takes the next frame: left in X, right in Y.</summary>
    public bool TryRead(out Vector2 frame)
    {
        while (_next == _chunk.Length)
        {
            if (!_chunks.Reader.TryRead(out var chunk))
            {
                frame = default;
                return false;
            }

            (_chunk, _next) = (chunk, 0);
        }

        frame = new Vector2(_chunk[_next], _chunk[_next + 1]);
        _next += 2;
        return true;
    }

    /// <summary>Ends the decoding and lets go of the file. What is decoded already can still be read.</summary>
    public void Close() => _chunks.Writer.TryComplete();

    private async Task Fill(Func<IEnumerable<float[]>> decode)
    {
        try
        {
            foreach (var chunk in decode())
            {
                if (!await _chunks.Writer.WaitToWriteAsync() || !_chunks.Writer.TryWrite(chunk))
                {
                    break;
                }
            }
        }
        catch (Exception exception)
        {
            Failure = exception;
        }

        Close();
    }
}
