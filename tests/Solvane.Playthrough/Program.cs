/*
 * Plays one campaign from the seed until ascension, prints its timeline, and returns 1 if that
 * reports a miss or 2 for arguments it cannot read.
 */
using System.IO.Compression;
using Solvane.Playthrough;

if (args is not [var first, .. var options] || !int.TryParse(first, out var seed) || options is not ([] or ["--diary"] or ["--fixture", _]))
{
    Console.Error.WriteLine("Usage: Solvane.Playthrough <seed> [--diary | --fixture <file.dat.gz>]");
    return 2;
}

using var campaign = new Campaign(seed, options is ["--diary"] ? Console.Out : TextWriter.Null);
campaign.PlayUntil(Milestone.Ascension);
Console.WriteLine(campaign.Timeline);
// The save is written even when milestones were missed.
if (options is ["--fixture", var path] && campaign.SaveBeforeAscension is { } save)
{
    using var file = new GZipStream(File.Create(path), CompressionLevel.SmallestSize);
    file.Write(save);
}

return campaign.Timeline.Misses(Milestone.Ascension).Any() ? 1 : 0;
