/*
 * Keeps one blur object for the whole application and shows it by capturing a camera's picture
 * into it. Locate is the entry that chooses the camera; Visible then switches the object and
 * captures or releases the still. The object is created on first use and put in its place again on
 * each access to BackgroundBlur.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>A blurred still of the screen behind a window with <see cref="WindowStyle.BackgroundBlur"/>.</summary>
public static class BackgroundBlurWnd
{
    public static bool Visible
    {
        // Reads the stored object directly, because going through BackgroundBlur would create or
        // move it.
        get => Shared.Blur is { IsAlive: true, ActiveSelf: true };
        set
        {
            var blur = BackgroundBlur;
            blur.SetActive(value);
            if (value)
                blur.Require<StaticBluredScreen>().Capture(Shared.blurCamera);
            else
                blur.Require<StaticBluredScreen>().Release();
        }
    }

    /// <summary>The blur's object: at the very back for the main camera, behind the message boxes for any other.</summary>
    public static SceneObject BackgroundBlur
    {
        get
        {
            // OrNull turns a destroyed object into null, so a new copy replaces it.
            var blur = Shared.Blur = Shared.Blur.OrNull() ?? Template.Copy(nameof(BackgroundBlurWnd));
            // No camera counts as the main one.
            var isMain = Shared.blurCamera is null || Shared.blurCamera == Camera.Main;
            blur.SetParent(UIRoot.Required.RootLayer(isMain ? ECanvasLayer.Main : ECanvasLayer.MessageBox));
            blur.Transform.SetLocalZ(isMain ? 0 : -100);
            blur.SetAsFirstSibling();
            return blur;
        }
    }

    static State Shared => Application.Local<State>();

    public static void Locate(bool show, Camera? cam = null)
    {
        // Must come before Visible, whose setter uses the camera both to pick the layer and to
        // capture.
        Shared.blurCamera = cam;
        Visible = show;
    }

    [Resource(nameof(BackgroundBlurWnd))]
    static SceneObject Layout() => Box(nameof(BackgroundBlurWnd))
        .With(new StaticBluredScreen { m_DesamplingRate = DesamplingRate.x4, m_Iterations = 3, m_Blur = 1.5f });

    sealed class State
    {
        public SceneObject? Blur;
        public Camera? blurCamera;
    }
}
