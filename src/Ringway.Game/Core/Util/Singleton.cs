namespace Ringway.Game;

/// <summary>The base of a plain class of which each application has one, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Application.Local<T>();

    /// <summary>Called by the owner that needs it, never by <see cref="Instance"/>.</summary>
    public virtual void Init() { }
}
