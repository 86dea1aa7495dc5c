namespace Ringway.Game;

/// <summary>The names of the messages on the bus.</summary>
public static class EMessageType
{
    public const string StartGame = nameof(StartGame);

    /// <summary>Carries an integer: 0 when health is gone, which offers a revive; anything else leads to the result.</summary>
    public const string GameOver = nameof(GameOver);

    public const string Revive = nameof(Revive);
    public const string RestartGame = nameof(RestartGame);
    public const string GameContinue = nameof(GameContinue);

    public const string PlayerPerfect = nameof(PlayerPerfect);
    public const string PlayerNormal = nameof(PlayerNormal);
    public const string PlayerMiss = nameof(PlayerMiss);
    public const string PlayerWrongColor = nameof(PlayerWrongColor);

    /// <summary>Carries the note number of the colour gate that was passed.</summary>
    public const string PlayerModifyColor = nameof(PlayerModifyColor);

    public const string HitCrush = nameof(HitCrush);
    public const string GetChestKey = nameof(GetChestKey);
    public const string RefreshHP = nameof(RefreshHP);
    public const string RefreshScore = nameof(RefreshScore);
    public const string RefreshProgress = nameof(RefreshProgress);
    public const string AddDiamondView = nameof(AddDiamondView);
    public const string CamMotion = nameof(CamMotion);
    public const string InputIsEnable = nameof(InputIsEnable);

    /// <summary>Carries the mask of the resource counters to refresh, as an integer.</summary>
    public const string UpdateResource = nameof(UpdateResource);

    public const string ResourceChanged = nameof(ResourceChanged);
    public const string LanguagleChangeUI = nameof(LanguagleChangeUI);
    public const string ModifySongLikeState = nameof(ModifySongLikeState);
    public const string StartTryMusic = nameof(StartTryMusic);
    public const string StartTryMusicDIY = nameof(StartTryMusicDIY);
    public const string SongItemPlayAnimation = nameof(SongItemPlayAnimation);

    public const string RefreshShopActor = nameof(RefreshShopActor);
    public const string RefreshShopCircle = nameof(RefreshShopCircle);
    public const string RefreshShopScene = nameof(RefreshShopScene);
    public const string EquipNewActor = nameof(EquipNewActor);
    public const string EquipNewCircle = nameof(EquipNewCircle);

    public const string ShowInterstitialVideoSuccess = nameof(ShowInterstitialVideoSuccess);
}
