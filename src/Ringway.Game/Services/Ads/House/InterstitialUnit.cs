namespace Ringway.Game;

/// <summary>The spot between songs, which gives nothing and may be closed.</summary>
public sealed class InterstitialUnit(string id) : FullScreenUnit(id)
{
    protected override FullScreenSpot Open(SongData song) => FullScreenSpot.Open(song, offersReward: false, IsMuted);
}
