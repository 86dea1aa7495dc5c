namespace Ringway.Game;

/// <summary>A place for one kind of ad, which holds one loaded spot at a time.</summary>
public abstract class AdUnit(string id)
{
    Delay? loading;

    public event Action? Loaded, Shown, Clicked, Closed;
    public event Action<string>? FailedToLoad;

    public string Id => id;

    public virtual bool IsLoaded => Song is not null;

    /// <summary>What the loaded spot advertises.</summary>
    protected SongData? Song { get; set; }

    /// <summary>Does nothing while a spot is loaded or on its way.</summary>
    public void Load()
    {
        if (Song is null)
            loading ??= HouseAds.Instance.Request(id, OnLoaded, OnFailed);
    }

    /// <summary>Ends a unit that another replaces. A full-screen spot that is showing plays on, and still reports.</summary>
    public virtual void Retire() => loading?.Cancel();

    protected virtual void OnLoaded(SongData song)
    {
        (loading, Song) = (null, song);
        Loaded?.Invoke();
    }

    protected virtual void OnShown() => Shown?.Invoke();

    protected void OnClicked() => Clicked?.Invoke();

    protected void OnClosed() => Closed?.Invoke();

    void OnFailed(string error)
    {
        loading = null;
        FailedToLoad?.Invoke(error);
    }
}
