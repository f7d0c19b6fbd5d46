namespace Solvane.Game.Content;

/// <summary>Where in the content something was written.</summary>
internal readonly record struct Origin(string File, string Entry)
{
    public ContentException Fault(string reason) => new(File, Entry, reason);

    public void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw Fault(reason);
        }
    }

    /// <summary>Fails with the reason for the first of the offenders, if there is any.</summary>
    public void RequireNone<T>(IEnumerable<T> offenders, Func<T, string> reason)
    {
        if (offenders.Select(reason).FirstOrDefault() is { } first)
        {
            throw Fault(first);
        }
    }
}
