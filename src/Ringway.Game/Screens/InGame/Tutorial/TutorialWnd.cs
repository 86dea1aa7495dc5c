namespace Ringway.Game;

/// <summary>The moving picture over the pre-game window that teaches the drag or, later, the colour rule.</summary>
[WindowTemplate(nameof(TutorialWnd))]
public sealed partial class TutorialWnd : Window<TutorialWnd>
{
    public void SetShowColorTips()
    {
        Require("imgNormal").SetActive(false);
        Require("imgColor").SetActive(true);
    }

    public override void EventSubmit(Dictionary<string, object>? data) =>
        AnalyticHelper.FireEvent(Event_Type.gt_guide, new() { ["user_new"] = "Normal" });

    protected override bool OnOpen()
    {
        OnClick("bg", Close);
        Require<ButtonItem>("CommonBtnItem").SetData(new BtnData("go", BtnType.Normal, ConstantData.YellowBtn), _ => Close());
        return base.OnOpen();
    }
}
