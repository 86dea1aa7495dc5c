/*
 * Keeps one shared backdrop object behind the last visible window in the list whose style asks for
 * it. Locate chooses that window, moves the backdrop next to it and sets which siblings are shown
 * and receive the pointer; the fading methods change the backdrop's look without moving it. The
 * object and its reference window live in State, reached through Application.Local, and a tap ends
 * in OnClick, which closes the reference window if that allows it.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>
/// The one backdrop that stands directly behind the topmost window with <see cref="WindowStyle.Background"/>,
/// and takes the windows behind it out of sight and reach.
/// </summary>
public static class BackgroundExtWnd
{
    const string FaderName = "FaderImage";

    // How far behind its window the backdrop stands.
    const float Depth = 2;

    public static IWindow? LastReferenceWindow { get => Shared.Reference; private set => Shared.Reference = value; }

    public static CanvasGroup CanvasGroup => Backdrop.GetOrAdd<CanvasGroup>();

    public static bool Visible
    {
        get => Backdrop.ActiveSelf;
        set
        {
            Backdrop.SetActive(value);
            // A fade-out leaves the alpha at 0, so a backdrop switched on again has to be made
            // opaque here.
            if (value)
                CanvasGroup.Alpha = 1;
        }
    }

    static State Shared => Application.Local<State>();

    /// <summary>
    /// Checked at each access, so a new backdrop replaces one that OrNull reports as gone; even
    /// reading Visible may create it.
    /// </summary>
    static SceneObject Backdrop => Shared.Backdrop = Shared.Backdrop.OrNull() ?? Create();

    /// <summary>Places the backdrop, looking only at the open windows from <paramref name="depth"/> on.</summary>
    public static void Locate(int depth = 0)
    {
        var candidate = WindowManager.AllWindows.Skip(depth).LastOrDefault(WantsBackdrop);
        // A window that is the reference already is not placed again, and only the visibility is
        // set. ReleaseCanvasAbove comes first because it works on the siblings under the
        // backdrop's old parent, which StandBehind changes.
        if (candidate is { WndObject: { } window } && candidate != LastReferenceWindow)
        {
            ReleaseCanvasAbove(candidate);
            StandBehind(window);
            LastReferenceWindow = candidate;
        }

        Visible = candidate is not null;
    }

    /// <summary>The window that the backdrop would stand behind if the present one went.</summary>
    public static IWindow? GetPrevRefWindow() =>
        WindowManager.AllWindows.TakeWhile(window => window != LastReferenceWindow).LastOrDefault(WantsBackdrop);

    public static void OnClick(PointerEvent eventData)
    {
        if (LastReferenceWindow is { CloseByClickBackground: true } window)
            window.Close();
    }

    public static void PlayVisiable(bool visiable, float duration, float delay)
    {
        if (duration <= 0)
        {
            Visible = visiable;
        }
        else if (visiable)
        {
            Visible = true;
            // Setting Visible has just put the alpha at 1, so the zero has to follow it.
            CanvasGroup.Alpha = 0;
            CanvasGroup.FadeTo(1, duration).After(delay);
        }
        else
        {
            CanvasGroup.FadeTo(0, duration).After(delay).OnComplete(() => Visible = false);
        }
    }

    /// <summary>Lays the backdrop's present colours over it and fades them out.</summary>
    public static void FadeVisiable(float duration, float delay)
    {
        var fader = Backdrop.Child(FaderName)!;
        var image = fader.Require<Image>();
        image.Material = Backdrop.Require<Image>().Material?.Copy();
        image.Alpha = 1;
        fader.SetActive(true);
        image.FadeTo(0, duration).After(delay).OnComplete(() => fader.SetActive(false));
    }

    public static void SetInitBackGroud(Image image) => image.Object.Require<UIGradient2>().ApplyColor();

    static bool WantsBackdrop(IWindow window) => window.Visible && window.WinStyle.Contains(WindowStyle.Background);

    static void ReleaseCanvasAbove(IWindow candidate)
    {
        // A missing canvas on either side makes the comparison false, and no layer is changed.
        if (candidate.OwnCanvas?.SortingLayer < Backdrop.GetInParents<Canvas>()?.SortingLayer)
            Util.ChangeChildrenLayer(Backdrop.Parent!.Transform, UILayers.Shown);
    }

    static void StandBehind(SceneObject window)
    {
        var backdrop = Backdrop;
        backdrop.SetParent(window.Parent, keepWorldPosition: true);
        // Going first makes the window's index count the backdrop: with the window then at 3,
        // index 2 is directly behind it. From the order A, window, B, backdrop, the same sum
        // without this step would give 0, which is behind A too.
        backdrop.SetAsFirstSibling();
        backdrop.SiblingIndex = window.SiblingIndex - 1;
        backdrop.CanvasRect.AnchoredPosition = window.CanvasRect.AnchoredPosition;
        backdrop.Transform.SetLocalZ(window.Transform.LocalPosition.Z + Depth);
        // Inactive siblings keep their layer and pointer setting. The window itself comes after
        // the backdrop, so it counts as in front.
        foreach (var sibling in window.Parent!.Children.Where(sibling => sibling.ActiveSelf && sibling != backdrop))
        {
            var isInFront = sibling.SiblingIndex > backdrop.SiblingIndex;
            Util.ChangeChildrenLayer(sibling.Transform, isInFront ? UILayers.Shown : UILayers.Hidden);
            sibling.GetOrAdd<CanvasGroup>().ReceivesPointer = isInFront;
        }
    }

    static SceneObject Create()
    {
        var backdrop = Template.Copy(nameof(BackgroundExtWnd), UIRoot.Required.RootLayer(ECanvasLayer.Main));
        EventTriggerListener.Get(backdrop).onPointerClick = OnClick;
        return backdrop;
    }

    [Resource(nameof(BackgroundExtWnd))]
    static SceneObject Layout() =>
        Pieces.Backdrop(nameof(BackgroundExtWnd)).With(Picture(FaderName, sprite: null).Filling().Inactive());

    sealed class State
    {
        public SceneObject? Backdrop;
        public IWindow? Reference;
    }
}
