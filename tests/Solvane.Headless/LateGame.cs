using System.IO.Compression;

namespace Solvane.Headless;

/// <summary>A played game as it stands just before the ascension.</summary>
public static class LateGame
{
    public static byte[] Save => field ??= Unpack();

    private static byte[] Unpack()
    {
        using var packed = new GZipStream(typeof(LateGame).Assembly.GetManifestResourceStream("late-game")!, CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        return bytes.ToArray();
    }
}
