namespace Ringway.Game;

/// <summary>The video that earns a reward when it is watched to its end.</summary>
public sealed class RewardedUnit(string id) : FullScreenUnit(id)
{
    public event Action? VideoStarted, RewardFailed;

    /// <summary>The video is complete, and has earned this type and amount.</summary>
    public event Action<string, int>? Rewarded;

    protected override FullScreenSpot Open(SongData song)
    {
        var spot = FullScreenSpot.Open(song, offersReward: true, IsMuted);
        spot.BreaksOff = HouseAds.Instance.Supply == AdSupply.Failing;
        spot.Completed += () => Rewarded?.Invoke("video", 1);
        spot.Failed += () => RewardFailed?.Invoke();
        return spot;
    }

    protected override void OnShown()
    {
        base.OnShown();
        VideoStarted?.Invoke();
    }
}
