using System.Buffers.Binary;
using NVorbis;

namespace Solvane.Engine.Audio;

/// <summary>Reads Ogg Vorbis files in the mixer's own format: stereo, at its sample rate.</summary>
internal static class OggFile
{
    private const int ChunkSamples = 16384;
    private const int LargestPage = 65307;

    /// <summary>What the last page of a stream begins with; the count of all frames follows it.</summary>
    private static ReadOnlySpan<byte> LastPageMark => "OggS\0\u0004"u8;

    /// <summary>The same, where that page finishes a packet from the page before.</summary>
    private static ReadOnlySpan<byte> ContinuedLastPageMark => "OggS\0\u0005"u8;

    /// <summary>The length in seconds, or 0. It comes from the file's tail: starting a decoder is too slow for a frame.</summary>
    public static float ReadLength(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var tail = new byte[Math.Min(file.Length, LargestPage)].AsSpan();
            file.Seek(-tail.Length, SeekOrigin.End);
            file.ReadExactly(tail);
            var page = Math.Max(tail.LastIndexOf(LastPageMark), tail.LastIndexOf(ContinuedLastPageMark));
            return page >= 0 && BinaryPrimitives.TryReadInt64LittleEndian(tail[(page + LastPageMark.Length)..], out var frames)
                ? (float)frames / AudioMixer.SampleRate
                : 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    public static float[] DecodeWhole(string path) => [.. Decode(path, startTime: 0).SelectMany(chunk => chunk)];

    /// <summary>Interleaved samples from a time on, a chunk at a time. The file is open for as long as the enumeration is.</summary>
    public static IEnumerable<float[]> Decode(string path, float startTime)
    {
        using var file = File.OpenRead(path);
        using var reader = new VorbisReader(file, closeOnDispose: false);
        if (reader is not { Channels: 2, SampleRate: AudioMixer.SampleRate })
        {
            throw new InvalidDataException($"The file is not in stereo at {AudioMixer.SampleRate} Hz.");
        }

        var buffer = new float[ChunkSamples];
        var toSkip = 2 * (int)(startTime * AudioMixer.SampleRate);
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            if (toSkip < count)
            {
                yield return buffer[toSkip..count];
            }

            toSkip = Math.Max(0, toSkip - count);
        }
    }
}
