/*
 * Moves the backdrops and narrows the interface camera as a window opens, shows, hides or closes.
 * Both backdrop methods run as the follow-up of WindowManager.HandOver, after the windows have
 * changed and before the next one is activated. The camera's mask is saved in OpenAnew, once
 * OnOpen has set the style bits, and put back in Close.
 */
namespace Ringway.Game;

// What a window's style does to the backdrops and to the interface camera.
public abstract partial class Window<T>
{
    void PlaceBackdrops()
    {
        if (WinStyle.Contains(WindowStyle.Background))
            BackgroundExtWnd.Locate();

        if (WinStyle.Contains(WindowStyle.BackgroundBlur))
            BackgroundBlurWnd.Locate(true);
        else if (!WinStyle.Contains(WindowStyle.IgnoreBlur))
            BackgroundBlurWnd.Locate(false);

        // Last, because the backdrop gives the windows around it other layers.
        if (WinStyle.Contains(WindowStyle.CullingMask))
            Util.ChangeChildrenLayer(Root.Transform, UILayers.Gui);
    }

    void WithdrawBackdrops()
    {
        if (WinStyle.Contains(WindowStyle.Background))
            BackgroundExtWnd.Locate();

        if (WinStyle.Contains(WindowStyle.BackgroundBlur))
            BackgroundBlurWnd.Locate(false);
    }

    void ApplyCullingMask()
    {
        if (UIRoot.Required.MainUICamera is not { } camera)
            return;

        Shared.CullingMask = camera.CullingMask;
        if (WinStyle.Contains(WindowStyle.CullingMask))
        {
            GameLog.Debug("LayerMask GUI : = " + UILayers.Gui);
            // A mask has one bit for each layer, so the layer's index is shifted: index 3 would
            // give 8.
            camera.CullingMask = 1 << UILayers.Gui;
        }
    }

    void RestoreCullingMask()
    {
        if (WinStyle.Contains(WindowStyle.CullingMask) && UIRoot.Required.MainUICamera is { } camera)
            camera.CullingMask = Shared.CullingMask;
    }
}
