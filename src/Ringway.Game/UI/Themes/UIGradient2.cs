namespace Ringway.Game;

/// <summary>Paints the image on its object as a backdrop of three colours, blended so that no bands show.</summary>
public sealed class UIGradient2 : Component
{
    const string Top = "_TopColor", Middle = "_MiddleColor", Bottom = "_BottomColor";

    [NotCopied] Material? _material;
    Color currentTopColor, currentMidColor, currentBotColor;

    // Each backdrop has a material of its own, so that recolouring one leaves the others.
    Material Material => _material ??= Object.Require<Image>().Material = new Material(new Shader("Backdrop"));

    /// <summary>Takes the backdrop of the theme in force, whatever the argument.</summary>
    public void ApplyColor(Gradient? gradient = null)
    {
        if (ThemeManager.Instance?.GetBackTheme(GlobalFunc.currentTheme)?.gradient.Keys is [var top, var middle, var bottom, ..])
            SetColor(top.Color, middle.Color, bottom.Color);
    }

    /// <summary>Shows the present colours at full opacity.</summary>
    public void Resume() => SetColor(currentTopColor.WithAlpha(1), currentMidColor.WithAlpha(1), currentBotColor.WithAlpha(1));

    public void SetColor(Color top, Color mid, Color bot)
    {
        (currentTopColor, currentMidColor, currentBotColor) = (top, mid, bot);
        Material.SetColor(Top, top).SetColor(Middle, mid).SetColor(Bottom, bot);
    }

    public Color GetColorTop() => Material.GetColor(Top);

    public Color GetColorBot() => Material.GetColor(Bottom);

    /// <summary>Holds the colours at full opacity until the object is switched off; its window's group does the fading.</summary>
    public void Fade(float time) => StartRoutine(HoldColors(time / 10));

    protected override void OnCreate()
    {
        if (currentTopColor == Color.Clear)
            ApplyColor();
        else
            SetColor(currentTopColor, currentMidColor, currentBotColor);
    }

    // Blending a whole screen is what a software renderer is slowest at, so it is done only while something shows through.
    protected override void LateUpdate()
    {
        var opacity = currentTopColor.A * currentMidColor.A * currentBotColor.A * Object.Require<Image>().ShownAlpha;
        Material.Blend = opacity < 1 ? Blend.Normal : Blend.Opaque;
    }

    IEnumerable<Wait> HoldColors(float interval)
    {
        while (currentTopColor.A > 0)
        {
            Resume();
            yield return Wait.Seconds(interval);
        }
    }
}
