/*
 * Passes a click on the shared back button to whichever window is active at that moment, so the
 * button holds no reference to a window.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>The back button that any window can ask for with <see cref="WindowStyle.Return"/>.</summary>
public sealed class UICommonReturn(SceneObject? parent) : UIItem(parent)
{
    public override string TemplateName => nameof(UICommonReturn);

    public override bool Initialize()
    {
        OnClick(nameof(UICommonReturn), OnReturnClick);
        return base.Initialize();
    }

    /// <summary>
    /// Nothing happens when no window is active or the active one is not IReturnable.
    /// </summary>
    public void OnReturnClick() => (WindowManager.ActiveWindow as IReturnable)?.OnReturnClick();

    [Resource(nameof(UICommonReturn))]
    static SceneObject Layout() =>
        RoundButton(nameof(UICommonReturn), "back", size: 100).At(Anchor.TopLeft, Space.Margin, -Space.TopBar);
}
