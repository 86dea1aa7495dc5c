/*
 * Shows a run's score, progress, chest keys, gem pops and stars while it is played. OnOpen
 * subscribes the handlers and then looks up the controls; after that, messages from the bus drive
 * the display until Close unsubscribes. Progress messages also write the number of earned stars
 * back to Gamer, so this window is part of the scoring and not only a view of it.
 */
namespace Ringway.Game;

/// <summary>The heads-up display of a run. It learns everything from the bus, and counts the run's stars.</summary>
[WindowTemplate(nameof(IngameWnd))]
public sealed partial class IngameWnd : Window<IngameWnd>
{
    readonly ComStar[] comStars = new ComStar[3];
    Label scoreTxt = null!;
    Animator addDiamondAnimator = null!;
    Slider progressBar = null!;
    List<ComToggle> keyList = [];
    /// <summary>
    /// How many leading entries of comStars have a threshold in this chart. RefreshProgress stops
    /// at this count.
    /// </summary>
    int placedStars;

    (string Type, Action<Message> Handler)[] Listeners =>
    [
        (EMessageType.RefreshHP, RefreshHp),
        (EMessageType.PlayerPerfect, PerfectEvent),
        (EMessageType.PlayerNormal, NormalEvent),
        (EMessageType.PlayerMiss, MissEvent),
        (EMessageType.PlayerWrongColor, MissEvent),
        (EMessageType.RefreshScore, RefreshScore),
        (EMessageType.RefreshProgress, RefreshProgress),
        (EMessageType.GetChestKey, GetKeyEvent),
        (EMessageType.AddDiamondView, AddDiamondView),
    ];

    public override void Close()
    {
        // Removal passes newly made delegates, since Listeners builds its array at each read. They
        // equal the added ones because target and method are the same.
        RemoveListener();
        base.Close();
    }

    /// <summary>
    /// The caller's data is dropped in favour of the run's own report.
    /// </summary>
    public override void EventSubmit(Dictionary<string, object>? data) => base.EventSubmit(RunReports.Shown());

    protected override bool OnOpen()
    {
        AddListener();
        InitVariable();
        return base.OnOpen();
    }

    void AddListener()
    {
        foreach (var (type, handler) in Listeners)
            MessageBus.AddListener(type, handler);
    }

    void RemoveListener()
    {
        foreach (var (type, handler) in Listeners)
            MessageBus.RemoveListener(type, handler);
    }

    void InitVariable()
    {
        OnClick("pauseBtn", () => Gamer.Instance.GamePause());
        (scoreTxt, progressBar) = (Require<Label>("ScoreTxt"), Require<Slider>("progressBar"));
        addDiamondAnimator = Require<Animator>("addDimond");
        FindHealthControls();
        FindJudgementControls();

        for (var i = 0; i < comStars.Length; i++)
            comStars[i] = Require<ComStar>("starBg" + i);

        SetStarPos();
        keyList = RunScreens.FindKeys(Root);
        Require("keys").SetActive(RunScreens.HasChestKeys);
        // Key messages come only when a key is picked up, so the count already held is drawn here.
        RefreshKeyView(DataManager.mAccount.ChestKeyNum);
    }

    // A chart may carry fewer star rings than the bar has markers (a short chart of the player's own music carries
    // none): the markers left over are hidden, and no progress earns them.
    void SetStarPos()
    {
        var thresholds = Gamer.Instance.starValues;
        // With two thresholds and three markers this gives 2: markers 0 and 1 are placed, and
        // marker 2 is hidden.
        placedStars = Math.Min(comStars.Length, thresholds.Count);
        for (var i = 0; i < comStars.Length; i++)
        {
            comStars[i].Object.SetActive(i < placedStars);
            if (i < placedStars)
                Hud.PlaceStar(comStars[i], thresholds[i], progressBar);
        }
    }

    void RefreshScore(Message message) => scoreTxt.Text = $"{message.Data.Int}";

    void RefreshProgress(Message message)
    {
        var progress = message.Data.Float;
        progressBar.Value = progress;
        for (var i = 0; i < placedStars; i++)
        {
            // One message lights at most one star, the first unlit one whose threshold lies
            // strictly below the progress. A jump past two thresholds therefore needs two
            // messages.
            if (comStars[i].Threshold < progress && !comStars[i].IsActive)
            {
                comStars[i].ActiveStar(true);
                Gamer.Instance.starCount = i + 1;
                return;
            }
        }
    }

    void GetKeyEvent(Message message) => RefreshKeyView(DataManager.mAccount.ChestKeyNum);

    void RefreshKeyView(int count) => RunScreens.ShowKeys(keyList, count);

    /// <summary>
    /// The routine runs on the UI root and not on this window, which is why its loop checks Visible
    /// before each pop.
    /// </summary>
    void AddDiamondView(Message message) => UIRoot.Required.StartRoutine(PopGemBadge(message.Data.Int));

    IEnumerable<Wait> PopGemBadge(int times)
    {
        // Three gems pop at about 0, 0.3 and 0.6 seconds; zero gems pop nothing.
        for (var i = 0; i < times && Visible; i++)
        {
            SoundManager.Instance.PlaySound(ConstantData.Add_Diamond_Sound);
            addDiamondAnimator.Play("show");
            yield return Wait.Seconds(0.3f);
        }
    }
}
