namespace Ringway.Game;

// The header that a drag or the wheel folds away before the list moves, and the memory of where both stood.
public sealed partial class SongListWnd
{
    public const float minY = 164, maxY = 566;

    const float UnfoldedListPos = -385, UnfoldedListSize = -770;
    const float FoldPerNotch = (maxY - minY) / 2, FoldSeconds = 0.2f;

    public CanvasRect topRt = null!, scrollRectTransform = null!;

    // The scroll area hears each drag too, so the list is put back here while the header takes the movement.
    float heldContentY;

    // Where the wheel has sent the header, unless a drag has moved it since.
    float? headerGoal;

    float HeaderY => topRt.AnchoredPosition.Y;

    float ContentY => scroll.GetContentRectTransformPos().Y;

    public void SaveSongListPos()
    {
        if (hasShownList)
            DataManager.SetLastSongListPos(DataManager.lastSonglistTabIndex, ContentY);
    }

    public void SaveListState()
    {
        if (WndObject is null)
            return;

        SaveSongListPos();
        DataManager.lastSonglistScrollRectSize = scrollRectTransform.SizeDelta.Y;
        DataManager.lastSonglistScrollRectPos = scrollRectTransform.AnchoredPosition.Y;
        DataManager.lastSonglistTopRectPos = HeaderY;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Tween.KillAll(topRt);
        (heldContentY, headerGoal) = (ContentY, null);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var header = HeaderY;
        var isListsTurn = ContentY > 0 && header >= maxY || ContentY < 0 && header <= minY;
        var step = isListsTurn ? 0 : Math.Clamp(header + pointer.Delta.Y, minY, maxY) - header;
        if (step == 0)
        {
            scroll.m_ScrollRect.OnDrag(pointer);
        }
        else
        {
            MoveHeader(step);
            ScrollTo(heldContentY);
            scroll.m_ScrollRect.OnBeginDrag(pointer);
        }

        heldContentY = ContentY;
    }

    public void OnEndDrag(PointerEvent pointer) => scroll.m_ScrollRect.OnEndDrag(pointer);

    void SetUpList()
    {
        topRt = Require("Top").CanvasRect;
        scroll = Require<RandomGroupCircularScrollViewPlus>("ScrollViewPlus");
        scrollRectTransform = scroll.CanvasRect;
        (scroll.onDragEvent, scroll.onBeginDragEvent, scroll.onEndDragEvent) = (OnDrag, OnBeginDrag, OnEndDrag);
        scroll.Object.Add(new WheelListener { Turned = OnWheel });
        Require("HeaderView").Add(new WheelListener { Turned = OnWheel });
        if (DataManager.SetNewSongSize == 0)
        {
            DataManager.lastSonglistScrollRectPos = UnfoldedListPos;
            DataManager.lastSonglistScrollRectSize = UnfoldedListSize;
            DataManager.lastSonglistTopRectPos = minY;
            DataManager.SetNewSongSize = 1;
        }

        scrollRectTransform.AnchoredPosition = new Vector2(0, DataManager.lastSonglistScrollRectPos);
        scrollRectTransform.SizeDelta = new Vector2(0, DataManager.lastSonglistScrollRectSize);
        topRt.AnchoredPosition = new Vector2(0, DataManager.lastSonglistTopRectPos);
    }

    // The header folds before the list moves on, and returns once the list is back at its top.
    void OnWheel(PointerEvent pointer)
    {
        // Over the list the scroll area has used the event up, so the notches are read from the input.
        var (area, from) = (scroll.m_ScrollRect, headerGoal ?? HeaderY);
        var goal = Math.Clamp(from - Input.Wheel * FoldPerNotch, minY, maxY);
        if (Math.Abs(goal - from) < 0.01f || goal < from && ContentY > 1 || area.IsDragged)
        {
            area.OnWheel(pointer);
            return;
        }

        area.Stop();
        headerGoal = goal;
        Tween.KillAll(topRt);
        Tween.To(topRt, () => HeaderY, y => MoveHeader(y - HeaderY), goal, FoldSeconds);
    }

    // The list's lower edge stays where it is while its upper edge follows the header.
    void MoveHeader(float step)
    {
        var way = new Vector2(0, step);
        topRt.AnchoredPosition += way;
        scrollRectTransform.AnchoredPosition += way / 2;
        scrollRectTransform.SizeDelta += way;
    }

    void ScrollTo(float y)
    {
        var end = Math.Max(scroll.GetContentRectTransform().Height - scrollRectTransform.Height, 0);
        scroll.ForceSetContentPos(new Vector2(0, Math.Clamp(y, 0, end)));
    }
}
