/*
 * Takes one chest cell from closed to opened. InitChest locks it and shows the closed chest
 * through the base cell's icon, and SetSelected passes clicks on while it is locked. SetData with
 * a ChestData unlocks it and shows the prize, after which Reveal plays the opening. The overrides
 * adjust what the base cell shows.
 */
namespace Ringway.Game;

/// <summary>A closed chest, and once it is opened the prize that was in it.</summary>
public sealed partial class ChestItem : Tessel.RewardItem
{
    const string ClosedChest = "icon_bx", RattleClip = "ItemIcon", OpenClip = "ItemIcon2";

    public bool isLocked;
    public Image chestIcon = null!;
    public Animator chestAnimator = null!;

    CanvasParticles sparks = null!;

    public void InitChest()
    {
        isLocked = true;
        SetIcon(ClosedChest);
        numTxt.Object.SetActive(false);
        starEff.Object.SetActive(false);
    }

    /// <summary>
    /// The lock is read at each click, not when the handler is set, so an opened chest stops
    /// answering without being unhooked.
    /// </summary>
    public void SetSelected(Action<ChestItem> handler) => EventTriggerListener.Get(Object).onPointerClick = _ =>
    {
        if (isLocked)
            handler(this);
    };

    public void Rattle() => chestAnimator.Play(RattleClip);

    /// <summary>Throws the lid open and lets the prize spring out.</summary>
    public void Reveal()
    {
        // The open chest is laid out inactive, as the closed one is drawn by the item icon.
        chestIcon.Object.SetActive(true);
        chestAnimator.CrossFade(OpenClip, 0.2f);
        sparks.Play();
        // The number stays unseen while the prize springs out, and is fully shown after 0.6
        // seconds: 0.4 of delay and 0.2 of fade.
        numTxt.Alpha = 0;
        numTxt.FadeTo(1, 0.2f).After(0.4f);
    }

    /// <summary>
    /// Only a ChestData unlocks the cell. The other kinds listed are just shown, and an unlisted or
    /// null item changes nothing.
    /// </summary>
    public override void SetData(ListItemData data)
    {
        switch (data.tableItem)
        {
            case ChestData prize:
                isLocked = false;
                ShowReward(prize);
                break;
            case SceneData scene:
                ShowScene(scene);
                break;
            case CircleData circle:
                ShowCircle(circle);
                break;
            case ActorData actor:
                ShowActor(actor);
                break;
        }
    }

    public override void CommonSetting()
    {
        base.CommonSetting();
        dayTxt.Object.SetActive(false);
        itemBg.Object.SetActive(false);
        receivedFlag.Object.SetActive(false);
        SetIcon(ClosedChest);
    }

    public override void ShowDiamond()
    {
        base.ShowDiamond();
        itemIcon.CanvasRect.AnchoredPosition = new Vector2(0, 20);
    }

    public override void ShowActor(ActorData actor)
    {
        base.ShowActor(actor);
        numTxt.Object.SetActive(false);
    }

    public override void ShowCircle(CircleData circle)
    {
        base.ShowCircle(circle);
        numTxt.Object.SetActive(false);
    }
}
