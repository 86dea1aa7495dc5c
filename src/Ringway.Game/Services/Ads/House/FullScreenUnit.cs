namespace Ringway.Game;

/// <summary>A unit whose spot covers the screen, and is used up by being shown.</summary>
public abstract class FullScreenUnit(string id) : AdUnit(id)
{
    public bool IsMuted { get; set; }

    /// <summary>One spot cannot be shown over another.</summary>
    public override bool IsLoaded => base.IsLoaded && !Application.Current.IsCovered;

    public void Show()
    {
        if (!IsLoaded)
            return;

        var spot = Open(Song!);
        Song = null;
        spot.Clicked += OnClicked;
        spot.Closed += OnClosed;
        spot.Closed += HouseAds.Instance.TrackClosed;
        OnShown();
    }

    protected abstract FullScreenSpot Open(SongData song);
}
