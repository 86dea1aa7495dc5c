/*
 * Turns a BtnData into a working button. SetData stores the model and callbacks, paints the button
 * and registers ClickEvent; a tap then goes through RunFlow, which picks the way to pay by the
 * button's type and ends in SuccessCallBack or FailedCallBack. Only a video's success takes
 * another path, arriving through OnAdRewarded. The caption is also redrawn whenever the language
 * changes, from OnStart until OnDestroy.
 */
namespace Ringway.Game;

/// <summary>The button of every action that may cost something: nothing, a video, gems or a revive coin.</summary>
public sealed class ButtonItem : Component, IAdRewarded
{
    // A revive-coin action this dear always fails.
    const int ReviveCoinLimit = 10;

    public Label txt = null!;
    public Image icon = null!, frame = null!;
    public SceneObject? btnAnimation;

    /// <summary>Whether <see cref="SetData"/> places the caption; a template with a layout of its own turns this off.</summary>
    public bool lgAutoAdjust = true;

    [NotCopied] public BtnData? mBtnData;

    public Action<BtnData>? SuccessCallBack { get; set; }
    public Action? FailedCallBack { get; set; }

    /// <summary>Runs on every tap, after the flow has finished or, for a video, has been started.</summary>
    public Action? ClickCallBack { get; set; }

    /// <summary>
    /// Replaces all that an earlier call set, so a handler left out becomes null and a reused
    /// button keeps no old callback. The order matters: ShowIcon reads the caption's colour, and
    /// the placing of the caption reads whether the icon is active.
    /// </summary>
    public void SetData(
        BtnData btnData, Action<BtnData>? successHandler, Action? failedHandler = null, Action? clickHandler = null)
    {
        (mBtnData, SuccessCallBack, FailedCallBack, ClickCallBack) = (btnData, successHandler, failedHandler, clickHandler);
        btnAnimation?.SetActive(false);
        frame.Color = btnData.btnColor;
        txt.Color = Palette.InkOn(btnData.btnColor);
        RefreshTxt();
        ShowIcon(btnData.btnType);
        EventTriggerListener.Get(frame.Object).onPointerClick = ClickEvent;
        if (lgAutoAdjust)
        {
            (txt.CanvasRect.AnchoredPosition, txt.CanvasRect.Size) = icon.Object.ActiveSelf
                ? (new Vector2(34, -4), new Vector2(133, 80))
                : (new Vector2(12, -4), new Vector2(180, 80));
        }
    }

    /// <summary>Switches on the highlight that draws the eye to the button.</summary>
    public void SetAnimation()
    {
        btnAnimation?.SetActive(true);
        // Without a highlight object the list is empty, and without a model each image keeps its
        // colour.
        foreach (var image in btnAnimation?.GetAllInTree<Image>() ?? [])
            image.Color = mBtnData?.btnColor ?? image.Color;
    }

    /// <summary>
    /// The language event can call this before SetData has given a model, hence the early return.
    /// </summary>
    public void RefreshTxt()
    {
        if (mBtnData is not { } model)
            return;

        // A gem offer has an empty key and a price as its text, so it shows only "300", say;
        // otherwise the translated key and the text are joined with no space between.
        txt.Text = model.localizationKey == "" ? model.btnTxt : UILocalization.Name(model.localizationKey) + model.btnTxt;
        txt.Font = FontManager.PlayerFont;
    }

    public void ClickEvent(PointerEvent? data)
    {
        if (mBtnData is not { } model)
            return;

        SoundManager.Instance.PlaySound(ConstantData.Tap_Normal_Sound);
        RunFlow(model);
        // The flow keeps the model it started with, but this callback is read afterwards, so it is
        // the new one if a handler called SetData.
        ClickCallBack?.Invoke();
    }

    /// <summary>
    /// Reached through the IAdRewarded that RequestVideo hands over, and uses the model held when
    /// the reward comes, not the one held at the tap.
    /// </summary>
    public void OnAdRewarded()
    {
        if (mBtnData is { } model)
            SuccessCallBack?.Invoke(model);
    }

    protected override void OnStart() => LanguagesManager.Instance.OnLanguageChange += RefreshTxt;

    protected override void OnDestroy() => LanguagesManager.Instance.OnLanguageChange -= RefreshTxt;

    /// <summary>
    /// The prefix "ad" gives the keys "ad_position" and "ad_position_type"; "btn" gives
    /// "btn_position" and "btn_position_type".
    /// </summary>
    static Dictionary<string, object> Placement(BtnData model, string prefix) =>
        new() { [prefix + "_position"] = model.ad_position, [prefix + "_position_type"] = model.ad_position_type };

    void ShowIcon(BtnType type)
    {
        icon.Object.SetActive(type != BtnType.Normal);
        if (type == BtnType.Normal)
            return;

        var sprite = type switch { BtnType.Ad => "icon_ad", BtnType.Diamond => "icon_diamond", _ => "icon_revive_coin" };
        ImageUtil.SetImageNativeSize(sprite, icon);
        // The video icon takes the caption's colour to stand out from the frame as the text does;
        // white leaves the other sprites untinted.
        icon.Color = type == BtnType.Ad ? txt.Color : Color.White;
    }

    void RunFlow(BtnData model)
    {
        switch (model.btnType)
        {
            case BtnType.Ad:
                RequestVideo(model);
                break;
            case BtnType.Diamond:
                PayGems(model);
                break;
            default:
                // A normal button succeeds whatever its cost; a revive-coin one succeeds at a cost
                // of 9 and fails at 10.
                Finish(model, succeeded: model.btnType == BtnType.Normal || model.cost < ReviveCoinLimit);
                break;
        }
    }

    void RequestVideo(BtnData model)
    {
        AnalyticHelper.FireEvent("gt_ad_button_click", new(Placement(model, "ad")) { ["ad_type"] = "adv" });
        AnalyticHelper.FireEvent("adv_button_click", Placement(model, "ad"));
        AnalyticHelper.FireEvent("gt_button_adunlock", Placement(model, "btn"));
        AdsManager.instance.SetAdPosition(model.ad_position, model.ad_position_type);
        GlobalFunc.ShowRewardAd(AdType.UnlockSong, _ => FailedCallBack?.Invoke(), this, wait: true);
    }

    void PayGems(BtnData model)
    {
        var paid = GlobalFunc.CostGem(model.cost, model.costType);
        if (!paid)
            HintBoxWnd.Show(UILocalization.Name("not_enough_diamond"));

        // The hint is requested before the failure callback runs, and the event after it is sent
        // for both outcomes, with 1 or 0 as its result.
        Finish(model, paid);
        AnalyticHelper.FireEvent("gt_button_diamondunlock", new(Placement(model, "btn")) { ["result"] = paid ? 1 : 0 });
    }

    void Finish(BtnData model, bool succeeded)
    {
        if (succeeded)
            SuccessCallBack?.Invoke(model);
        else
            FailedCallBack?.Invoke();
    }
}
