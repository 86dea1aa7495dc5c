/*
 * Defines items that each wrap a single ComToggle in a square box. The base class finds the toggle
 * and sets its state, while each subclass supplies only a template name and the layout built under
 * that name.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>An interface item that is one two-state mark.</summary>
// Dormant: the cards draw their stars, likes and play marks with ComToggle. A list built of UIItems would use these.
public abstract class StateItem(SceneObject? parent) : UIItem(parent)
{
    protected const float MarkSize = 56;

    /// <summary>
    /// Searched for again on each use; the item's object must exist and hold a ComToggle, or
    /// SetStarStae fails on null.
    /// </summary>
    public ComToggle Toggle => SelfObject!.GetInTree<ComToggle>()!;

    public void SetStarStae(bool isActive) => Toggle.IsAtive = isActive;

    protected static SceneObject Around(string name, SceneObject mark) => Box(name, mark).Sized(MarkSize, MarkSize);
}

public sealed class StarItem(SceneObject? parent) : StateItem(parent)
{
    /// <summary>
    /// Both this and the Resource attribute below take the class name, so renaming the class keeps
    /// them equal.
    /// </summary>
    public override string TemplateName => nameof(StarItem);

    [Resource(nameof(StarItem))]
    static SceneObject Layout() => Around(nameof(StarItem), StarMark("starItem", MarkSize));
}

public sealed class LikeStateItem(SceneObject? parent) : StateItem(parent)
{
    public override string TemplateName => nameof(LikeStateItem);

    [Resource(nameof(LikeStateItem))]
    static SceneObject Layout() => Around(nameof(LikeStateItem), Mark(nameof(LikeStateItem), "heart", MarkSize, Palette.Purple));
}

public sealed class SongPlayStateItem(SceneObject? parent) : StateItem(parent)
{
    public override string TemplateName => nameof(SongPlayStateItem);

    /// <summary>
    /// The "on" piece carries the pause icon and the "off" piece the play icon.
    /// </summary>
    [Resource(nameof(SongPlayStateItem))]
    static SceneObject Layout() => Around(
        nameof(SongPlayStateItem),
        TwoState(nameof(SongPlayStateItem), Icon("on", "pause", MarkSize), Icon("off", "play", MarkSize)));
}
