namespace Ringway.Game;

/// <summary>
/// The names of the messages on the bus. Beside each: what it carries, who sends it and who listens. A message that
/// carries nothing is sent without data, or with a 0 that nobody reads.
/// </summary>
public static class EMessageType
{
    /// <summary>
    /// Nothing. The pre-game window and the calibration run send it to the run controller, which starts the run.
    /// </summary>
    public const string StartGame = nameof(StartGame);

    /// <summary>
    /// Carries an integer: 0 when health is gone, which offers a revive; anything else leads to the result (the song's end
    /// and the pause window's quit send 1, the sensitivity window -1). The run controller sends it at the song's end, the
    /// score when health is gone; the run controller acts on it.
    /// </summary>
    public const string GameOver = nameof(GameOver);

    /// <summary>Nothing. The revive window sends it; the run controller rewinds and the score gives back health.</summary>
    public const string Revive = nameof(Revive);

    /// <summary>
    /// Nothing. The result window and the calibration run send it for the run controller to play the song again.
    /// </summary>
    public const string RestartGame = nameof(RestartGame);

    /// <summary>Nothing. The pause window sends it for the run controller to go on from the pause.</summary>
    public const string GameContinue = nameof(GameContinue);

    /// <summary>A 0. A ring point sends one of these four for each judgement; the score and the HUD count it.</summary>
    public const string PlayerPerfect = nameof(PlayerPerfect);

    /// <inheritdoc cref="PlayerPerfect"/>
    public const string PlayerNormal = nameof(PlayerNormal);

    /// <inheritdoc cref="PlayerPerfect"/>
    public const string PlayerMiss = nameof(PlayerMiss);

    /// <summary>
    /// A 0. A ring point sends it for a ring of another colour than the runner's, which the score takes as fatal.
    /// </summary>
    public const string PlayerWrongColor = nameof(PlayerWrongColor);

    /// <summary>
    /// Carries the note number of the colour gate that was passed. A colour ring sends it; the run controller gives the
    /// runner that gate's colour.
    /// </summary>
    public const string PlayerModifyColor = nameof(PlayerModifyColor);

    /// <summary>
    /// Nothing. A ring's mesh sends it when the ring is crushed; the run controller plays the burst and the hit sound.
    /// </summary>
    public const string HitCrush = nameof(HitCrush);

    /// <summary>Nothing. A ring's mesh sends it when a chest key is picked up; the HUD shows the key.</summary>
    public const string GetChestKey = nameof(GetChestKey);

    /// <summary>Carries health and total health as text, "health/total". The score sends it; the HUD shows it.</summary>
    public const string RefreshHP = nameof(RefreshHP);

    /// <summary>Carries the score, as an integer. The score sends it; the HUD shows it.</summary>
    public const string RefreshScore = nameof(RefreshScore);

    /// <summary>
    /// Carries the song clock over the last note's time. The run controller sends it each frame; the HUD shows it.
    /// </summary>
    public const string RefreshProgress = nameof(RefreshProgress);

    /// <summary>Carries a number of gems to pop up on the HUD, which listens; nothing sends it.</summary>
    public const string AddDiamondView = nameof(AddDiamondView);

    /// <summary>
    /// Carries a <see cref="CamMotionType"/> as an integer. The run controller sends it when the runner is given into the
    /// player's hands or taken out of them, as on a spiral; nothing acts on it.
    /// </summary>
    public const string CamMotion = nameof(CamMotion);

    /// <summary>Carries whether the player steers. Sent with <see cref="CamMotion"/>; the runner's input listens.</summary>
    public const string InputIsEnable = nameof(InputIsEnable);

    /// <summary>
    /// Carries the mask of the resource counters to refresh, as an integer. The application facade sends it; the resource
    /// bar refreshes those counters.
    /// </summary>
    public const string UpdateResource = nameof(UpdateResource);

    /// <summary>
    /// Carries the resource counter whose value changed. The counters send it; the resource bar lets others listen, and
    /// none does yet.
    /// </summary>
    public const string ResourceChanged = nameof(ResourceChanged);

    /// <summary>
    /// A 0. The language manager sends it when the language changes; the calibration window words itself again.
    /// </summary>
    public const string LanguagleChangeUI = nameof(LanguagleChangeUI);

    /// <summary>
    /// Carries the song whose favourite flag changed. A song cell sends it; the song list updates its favourites.
    /// </summary>
    public const string ModifySongLikeState = nameof(ModifySongLikeState);

    /// <summary>
    /// Carries the id of the catalogue song whose preview started, or -1 when none plays. The application facade and the
    /// own-music cells send it; the song cells show which one plays.
    /// </summary>
    public const string StartTryMusic = nameof(StartTryMusic);

    /// <summary>
    /// Carries 0 when an own song's preview started, -1 when none plays. The own-music cells and the application facade
    /// send it; the own-music cells show which one plays.
    /// </summary>
    public const string StartTryMusicDIY = nameof(StartTryMusicDIY);

    /// <summary>Declared only: nothing sends it and nothing listens.</summary>
    public const string SongItemPlayAnimation = nameof(SongItemPlayAnimation);

    /// <summary>
    /// Carries the id of the runner skin that was equipped before. The shop's cells and the pre-game window send it when
    /// another is equipped; the shop and the pre-game window show the change.
    /// </summary>
    public const string RefreshShopActor = nameof(RefreshShopActor);

    /// <summary>The same, for the ring skins.</summary>
    public const string RefreshShopCircle = nameof(RefreshShopCircle);

    /// <summary>The same, for the play scenes, which only the shop's cells equip and only the shop listens for.</summary>
    public const string RefreshShopScene = nameof(RefreshShopScene);

    /// <summary>
    /// Carries the id of the runner skin. The pre-game window sends it; the run controller dresses the runner in it.
    /// </summary>
    public const string EquipNewActor = nameof(EquipNewActor);

    /// <summary>Declared only: nothing sends it and nothing listens.</summary>
    public const string EquipNewCircle = nameof(EquipNewCircle);

    /// <summary>A 0. The ad manager sends it when an interstitial was shown; nothing listens.</summary>
    public const string ShowInterstitialVideoSuccess = nameof(ShowInterstitialVideoSuccess);
}
