using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>Covers the screen while a video that was asked for is on its way.</summary>
[WindowTemplate(nameof(AdWatingWnd))]
public sealed class AdWatingWnd : Window<AdWatingWnd>
{
    bool needClose;
    ControlHelper controlHelper = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override bool CanBeActiveWindow => false;

    /// <summary>Opens the overlay. When the time is up it only says so, through <see cref="NeedClose"/>.</summary>
    public static void Show(float time) => ShowFor(time, () => Instance.needClose = true);

    // Dormant: nothing calls it. A wait for an advert that may never answer would.
    public static void ShowThenAutoClose(float time) => ShowFor(time, SetClose);

    public static bool NeedClose() => !Exist || Instance.needClose;

    public static void SetClose()
    {
        if (!Exist)
            return;

        Instance.needClose = true;
        Instance.Close();
    }

    protected override bool OnOpen()
    {
        Root.Require<Canvas>().SortingLayer = OwnCanvas!.SortingLayer;
        controlHelper = Root.GetOrAdd<ControlHelper>();
        return base.OnOpen();
    }

    static void ShowFor(float time, Action then) =>
        GlobalFunc.OpenWnd<AdWatingWnd>(() => Instance.controlHelper.DoRoutine(then, time));

    // Above every window, for a video may be asked for on any layer.
    [Resource(nameof(AdWatingWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(AdWatingWnd), Spinner(size: 120), Caption("Text", "ad_loading")).With(new Canvas { SortingOrder = 900 });
}
