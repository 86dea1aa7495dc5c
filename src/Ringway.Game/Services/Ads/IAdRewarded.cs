namespace Ringway.Game;

/// <summary>Something that asks for rewarded videos.</summary>
public interface IAdRewarded
{
    /// <summary>Grants what the video was watched for.</summary>
    void OnAdRewarded();
}
