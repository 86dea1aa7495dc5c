/*
 * Takes a rating in two steps, a star and then a confirming button. OnOpen hides the button,
 * clears the stars and counts the showing at once, so a dismissed window counts too. OnClickStar
 * lights the stars and reveals the button, and RateEvent reads the score back from the lit ones.
 */
namespace Ringway.Game;

/// <summary>Asks for one to five stars, and leads a player who gives five to the store.</summary>
[WindowTemplate(nameof(RateUsWnd))]
public sealed partial class RateUsWnd : Window<RateUsWnd>
{
    const int StarCount = 5;

    readonly List<ComToggle> stars = [];
    ButtonItem rateBtn = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override int PopWndPriority => 3;
    public override bool IsCutOff => true;

    public void OnClickStar(PointerEvent pointer)
    {
        rateBtn.Object.SetActive(true);
        // Pressing the third star gives index 2 and lights 0 to 2. A receiver that is not found,
        // -1, counts as the first star.
        var pressed = Math.Max(stars.FindIndex(star => star.Object == pointer.Receiver), 0);
        foreach (var (index, star) in stars.Index())
            star.IsAtive = index <= pressed;
    }

    public void RateEvent(BtnData button)
    {
        var score = stars.Count(star => star.IsAtive);
        Close();
        if (score == StarCount)
            GlobalFunc.RateUs();

        AnalyticHelper.FireEvent(Event_Type.btn_rate, new() { ["score"] = score });
    }

    public void CloseEvent(PointerEvent pointer) => Close();

    /// <summary>
    /// JudgePopRateUs reads both values: the stored date and count space the prompts over days, the
    /// counter limits them within a launch.
    /// </summary>
    public void CalCulateOpenTimes()
    {
        RatingPrompts.Stored = new RatingPrompts(WallClock.Today, RatingPrompts.Stored.Count + 1);
        DataManager.PopRateUsTimesDuringThisRunning++;
    }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        OnClick("CloseRaycast", CloseEvent);
        rateBtn = Require<ButtonItem>("CommonBtnItem");
        rateBtn.SetData(new BtnData("rate", BtnType.Normal, ConstantData.YellowBtn), RateEvent);
        rateBtn.Object.SetActive(false);
        stars.AddRange(Enumerable.Range(0, StarCount).Select(i => OnClick("Star" + i, OnClickStar).Require<ComToggle>()));
        stars.ForEach(star => star.IsAtive = false);
        CalCulateOpenTimes();
        return base.OnOpen();
    }
}
