namespace Ringway.Game;

/// <summary>The strip at the bottom of the screen. Asked for before it has loaded, it appears when it has.</summary>
public sealed class BannerUnit(string id) : AdUnit(id)
{
    BannerSpot? spot;
    bool isWanted;

    public void Show()
    {
        isWanted = true;
        if (Song is null || spot is not null)
            return;

        spot = BannerSpot.Open(Song);
        spot.Clicked += OnClicked;
        OnShown();
    }

    public void Hide()
    {
        isWanted = false;
        if (spot is null)
            return;

        spot.Object.DestroyNow();
        spot = null;
        OnClosed();
    }

    public override void Retire()
    {
        base.Retire();
        Hide();
    }

    protected override void OnLoaded(SongData song)
    {
        base.OnLoaded(song);
        if (isWanted)
            Show();
    }
}
