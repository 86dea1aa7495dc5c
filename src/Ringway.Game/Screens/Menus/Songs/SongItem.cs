/*
 * Fills a song's card and answers its clicks. SetData keeps the song in sData and derives the
 * card's look from it, and the buttons get an offer that fits the song's lock and lead to
 * EnterGame, which unlocks and starts it. A click on the cover starts or stops the preview, while
 * the StartTryMusic message tells each card whether its song is the one playing. Download progress
 * is stored on the song, and Update draws it from there. OnCreate and OnDestroy must add and
 * remove the same handlers.
 */
using System.Globalization;

namespace Ringway.Game;

/// <summary>The card of one song, from which it is previewed, liked, unlocked and started.</summary>
public sealed partial class SongItem : ComListItem
{
    /// <summary>
    /// The LockType values that lead to an offer; a locked song with another value gets the plain
    /// play button.
    /// </summary>
    const int GemsOrVideo = 1, VideoOnly = 3, GemsOnly = 4;

    public SceneObject animation = null!, marks = null!;
    public Image backGround = null!, downLoadProgress = null!, coverImg = null!, lockImg = null!;
    public Image cornerMark = null!, diffcultyLine = null!, hotMark = null!, newMark = null!;
    public List<ComToggle> stars = [];
    public ComToggle playState = null!, likeState = null!;
    public Label songNameTxt = null!, authorTxt = null!, cornerMarkTxt = null!, lvTxt = null!, needCompleteLevelTxt = null!;
    public ButtonItem btn0 = null!, btn1 = null!;
    public string conerMarkLocalKey = "";

    /// <summary>
    /// Null until SetData runs, so handlers that can be called earlier check it first.
    /// </summary>
    [NotCopied] public SongData? sData;

    /// <summary>The font that can write a song's name and author.</summary>
    public static Font FontOf(SongData song) =>
        song.IsThai > 0 ? FontManager.GetFont(SystemLanguage.Thai, FontType.Normal) : FontManager.PlayerFont;

    public override void SetData(ListItemData data)
    {
        base.SetData(data);
        var song = sData = (SongData)data.tableItem;
        ImageUtil.SetImage(song.Cover, coverImg);
        // A card filled while a preview is already playing takes its state from here, as it may
        // have missed the message that announced it.
        playState.IsAtive = song == SoundManager.Instance.trySongData;
        RefreshLikeState();
        // The handlers are assigned, not added, so a card filled many times still answers a click
        // once.
        EventTriggerListener.Get(playState.Object).onPointerClick = ClickPlayState;
        EventTriggerListener.Get(likeState.Object).onPointerClick = ClickLikeState;
        (songNameTxt.Text, authorTxt.Text) = (song.Name, song.Author);
        songNameTxt.Font = authorTxt.Font = FontOf(song);
        SetSars(song.StarNum);
        ShowLadder(song);
        ShowLock(song);
        // Must come before RefreshTxt, which translates the key that ShowDifficulty stores.
        ShowDifficulty(song.Hard);
        RefreshTxt();
        newMark.Object.SetActive(song.RightUpTag == 1);
        ShowDownload(song);
    }

    /// <param name="isSpecial">Whether this is the second button, which sells for gems what the first gives for a video.</param>
    public void SetBtnData(SongData song, ButtonItem button, bool isSpecial)
    {
        // An unlocked song counts as type 0 and gets the plain play button whatever its LockType.
        // For a locked song of type 1 the first button offers the video and the second the gems;
        // type 4 gives gems and type 3 a video on either.
        var model = (song.IsUnLock == 1 ? 0 : song.LockType) switch
        {
            GemsOnly => GemOffer(song),
            GemsOrVideo when isSpecial => GemOffer(song),
            GemsOrVideo or VideoOnly => VideoOffer(song),
            _ => new BtnData("play", BtnType.Normal, ConstantData.YellowBtn),
        };
        button.SetData(model, EnterGame);
    }

    public void SetSars(int count)
    {
        // A count of 2 lights star0 and star1. Zero or less lights none, and anything above the
        // number of stars lights them all.
        for (var i = 0; i < stars.Count; i++)
            stars[i].IsAtive = i < count;
    }

    public void RefreshLikeState() => likeState.IsAtive = sData?.Fevorite == 1;

    /// <summary>
    /// Also runs when the language changes, so it works from the stored key and not from text
    /// already translated. The hint names the level before the song's own: a song at level 5 asks
    /// for level 4.
    /// </summary>
    public void RefreshTxt()
    {
        cornerMarkTxt.Text = conerMarkLocalKey == "" ? "" : UILocalization.Name(conerMarkLocalKey);
        cornerMarkTxt.Font = needCompleteLevelTxt.Font = FontManager.PlayerFont;
        if (sData is { } song)
            needCompleteLevelTxt.Text = UILocalization.Name("complete_lv_to_unlock", song.Level - 1);
    }

    /// <summary>
    /// The callback of both buttons, whatever they offered. A song still locked is marked unlocked
    /// before it starts, and btnType passes on which kind of button was used.
    /// </summary>
    public void EnterGame(BtnData button)
    {
        if (sData is not { } song)
        {
            GameLog.Error("Select SongData Is Null");
            return;
        }

        if (song.IsUnLock != 1)
            song.IsUnLock = 1;

        SongStart.Start(song, button.btnType);
    }

    /// <summary>
    /// Does not set playState itself; that happens in ModifyPlayState or when the card is filled
    /// again.
    /// </summary>
    public void ClickPlayState(PointerEvent? pointer)
    {
        if (playState.IsAtive)
        {
            GlobalFunc.TryMusicEnd();
            GlobalFunc.PlayBackMusic();
        }
        else if (sData is { } song)
        {
            // The callback stores the part still to load on the song, not the card, so any card
            // showing that song can draw it. A progress of 0.25 is stored as 0.75.
            GlobalFunc.TryMusicStart(song, loop: true, song.TryStart, song.TryEnd,
                progress => song.downLoadProgress = 1 - progress);
        }
    }

    public void ClickLikeState(PointerEvent? pointer)
    {
        if (sData is not { } song)
            return;

        // The toggle still shows the old state here, so a lit heart means the like is being taken
        // back. RefreshLikeState then redraws it from the song.
        song.Fevorite = likeState.IsAtive ? 0 : 1;
        RefreshLikeState();
        MessageBus.Send(EMessageType.ModifySongLikeState, MessageData.Of(song));
    }

    /// <summary>
    /// Each living card gets this message, and those whose id does not match switch their playing
    /// sign off. The matching card goes on to start the looped preview.
    /// </summary>
    public void ModifyPlayState(Message message)
    {
        if (sData is not { } song)
            return;

        playState.IsAtive = message.Data.Int == song.SongId;
        if (!playState.IsAtive)
            return;

        // A negative value means there is no download to show; ShowDownload draws it as 0, which
        // clears the shade.
        song.downLoadProgress = -1;
        if (SoundManager.Instance.trySongData is { } tried)
            SoundManager.Instance.TryMusic(tried, tried.TryStart, tried.TryEnd, isLoop: true);
    }

    /// <summary>
    /// The handlers follow the card's life and not SetData, so a card reused for many songs is
    /// still registered once.
    /// </summary>
    protected override void OnCreate()
    {
        MessageBus.AddListener(EMessageType.StartTryMusic, ModifyPlayState, atOnce: true);
        LanguagesManager.Instance.OnLanguageChange += RefreshTxt;
    }

    protected override void OnDestroy()
    {
        MessageBus.RemoveListener(EMessageType.StartTryMusic, ModifyPlayState, atOnce: true);
        LanguagesManager.Instance.OnLanguageChange -= RefreshTxt;
        // A preview ends together with the card that shows it as playing.
        if (playState.IsAtive)
            GlobalFunc.TryMusicEnd();
    }

    protected override void Update()
    {
        if (sData is { } song)
            ShowDownload(song);
    }

    static BtnData GemOffer(SongData song)
    {
        // The price is at least 1 gem, even if GetUnlockNum gives 0 or less. The text and the
        // amount come from the same cost, so the button shows what it charges.
        var cost = Math.Max(song.GetUnlockNum(0), 1);
        var price = cost.ToString(CultureInfo.InvariantCulture);
        return new("", price, BtnType.Diamond, ConstantData.BlueBtn, cost, ModifyDiamondType.UnlockSong);
    }

    static BtnData VideoOffer(SongData song)
    {
        var offer = new BtnData("play", BtnType.Ad, ConstantData.PurpleBtn);
        // Without an active window the offer goes out with no ad position.
        return WindowManager.ActiveWindow is null ? offer : offer.SetADPos(SongStart.PlacementOf(song), SongStart.PlacementType);
    }

    void ShowLadder(SongData song)
    {
        // A level of 0 or less means the song is not on the ladder: its level is hidden and the
        // card gets the plain dark frame. The outline marks the song at the player's current
        // level.
        var isOnLadder = song.Level > 0;
        lvTxt.Text = $"Lv.{song.Level}";
        lvTxt.Object.Parent!.SetActive(isOnLadder);
        animation.SetActive(song.Level == DataManager.CurrentLevel);
        ImageUtil.SetImage(isOnLadder ? "img_kapian" : "common_frame", backGround);
        backGround.Color = isOnLadder ? Color.White : new Color(0.106f, 0, 0.145f, 0.4f);
    }

    void ShowLock(SongData song)
    {
        var isLocked = song.IsUnLock != 1;
        // A locked song with a level shows only the hint, with no marks or buttons, whatever its
        // LockType. At level 0 the same song shows its marks and first button, and also the second
        // if its LockType is 1.
        var awaitsLevel = isLocked && song.Level > 0;
        needCompleteLevelTxt.Object.Parent!.SetActive(awaitsLevel);
        marks.SetActive(!awaitsLevel);
        cornerMark.Object.SetActive(!awaitsLevel);
        SetBtnData(song, btn0, isSpecial: false);
        btn0.Object.SetActive(!awaitsLevel);
        btn1.Object.SetActive(isLocked && !awaitsLevel && song.LockType == GemsOrVideo);
        // The second button's offer is built only when it was shown just above.
        if (btn1.Object.ActiveSelf)
            SetBtnData(song, btn1, isSpecial: true);

        lockImg.Object.SetActive(isLocked);
        likeState.Object.SetActive(!isLocked);
    }

    void ShowDifficulty(int hard)
    {
        (conerMarkLocalKey, var color) = ConstantData.Difficulty(hard);
        diffcultyLine.Color = cornerMark.Color = color;
        cornerMarkTxt.Color = color.WithAlpha(ConstantData.DifficultyTextAlpha);
    }

    /// <summary>
    /// The shade hangs from the top of the cover, so 0.75 covers the upper three quarters and
    /// shrinks upwards as loading goes on. Negative values are raised to 0.
    /// </summary>
    void ShowDownload(SongData song) => downLoadProgress.FillAmount = Math.Max(song.downLoadProgress, 0);
}
