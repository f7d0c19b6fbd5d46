using System.Diagnostics;

namespace Solvane.SoundGenerator;

/// <summary>Encodes a track as Ogg Vorbis by piping it through <c>oggenc</c>.</summary>
internal static class OggFile
{
    public static void Write(string path, Track track)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();

        // The stream's serial number is random unless given, which would change every file on every run.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Signal.Rate}", "--quality=4", "--serial=1", "-o", file.FullName, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })
            ?? throw new IOException("oggenc did not start.");
        using (var samples = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var (left, right) in track.Left.Zip(track.Right))
            {
                samples.Write((short)Math.Round(left * short.MaxValue));
                samples.Write((short)Math.Round(right * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
