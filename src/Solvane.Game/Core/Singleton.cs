namespace Solvane.Game.Core;

/// <summary>The base of every manager: a component of which there is one, reached through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? CachedInstance { get; set; }

    private static new bool IsDestroyed { get; set; }

    /// <summary>The manager. Code that can run before it is created or after it is destroyed asks <see cref="Exists"/> first.</summary>
    public static T Instance => CachedInstance!;

    public static bool Exists => CachedInstance != null;

    protected override void OnCreated()
    {
        if (CachedInstance != null)
        {
            Log.Error($"Singleton {GetType().Name} already created!");
        }

        CachedInstance = IsDestroyed ? null : (T)this;
        App.Current.Ended.Add(() =>
        {
            IsDestroyed = false;
            ResetClassState();
        });
    }

    protected override void OnDestroyed()
    {
        IsDestroyed = true;
        CachedInstance = null;
    }

    /// <summary>Puts class-level state back as it was at program start, so that the next app in this process starts fresh.</summary>
    protected virtual void ResetClassState()
    {
    }
}
