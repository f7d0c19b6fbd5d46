/*
 * Counts each read, creation, append, flush and replacement as one step and throws an IOException
 * at the step that FailAfter chose, until Mend disarms it or, for a failure that does not last,
 * just that once.
 */
namespace Solvane.Game.Tests.Endurance;

/// <summary>A disk that fails at a chosen step: once, or from then on as a full disk does. A failed write leaves half its bytes.</summary>
public sealed class FailingFileStore : FileStore
{
    private int? _stepsLeft;
    private bool _isLasting;

    public bool HasFailed { get; private set; }

    public void FailAfter(int steps, bool isLasting) => (_stepsLeft, _isLasting, HasFailed) = (steps, isLasting, false);

    public void Mend() => _stepsLeft = null;

    public override byte[] Read(string path)
    {
        Step();
        return base.Read(path);
    }

    public override void Replace(string source, string destination)
    {
        Step();
        base.Replace(source, destination);
    }

    protected override FileStream Create(string path)
    {
        Step();
        return base.Create(path);
    }

    protected override void Append(FileStream file, ReadOnlySpan<byte> bytes)
    {
        base.Append(file, bytes[..(bytes.Length / 2)]);
        Step();
        base.Append(file, bytes[(bytes.Length / 2)..]);
    }

    protected override void FlushToDisk(FileStream file)
    {
        Step();
        base.FlushToDisk(file);
    }

    private void Step()
    {
        // The count is tested before it is lowered, so FailAfter(2, false) lets two steps pass and
        // fails the third, where left is 0. Later steps see negative numbers and fail only if the
        // failure is lasting. Null stays null when lowered, which lets an unarmed or mended disk
        // work on.
        if (_stepsLeft-- is { } left && (left == 0 || (left < 0 && _isLasting)))
        {
            HasFailed = true;
            throw new IOException("No space left on device");
        }
    }
}
