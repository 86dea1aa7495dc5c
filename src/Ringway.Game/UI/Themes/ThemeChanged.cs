/*
 * Keeps one element's gradient and sprite in step with the theme number. OnCreate subscribes to
 * the ThemeManager and applies the look at once; each later theme change runs OnHasChanged again
 * until OnDestroy unsubscribes. For the Bottom kind, the old look is first copied to overlays that
 * fade out.
 */
namespace Ringway.Game;

/// <summary>Gives an element the gradient and the sprite of the theme in force.</summary>
// Dormant: no template carries it. A template whose element follows the theme would.
public sealed class ThemeChanged : Component
{
    const float FadeSeconds = 1;

    public ThemeType mThemeType;
    public Image? mImage;

    /// <summary>By theme number.</summary>
    public List<Sprite> mSprites = [];

    /// <summary>Overlays on which the old gradient and the old sprite fade out.</summary>
    public Image? faderImage, checkFader;

    public UIGradient? faderGradient;

    UIGradient? mGradient;
    ThemeManager.ThemeChangeHandler? handler;

    /// <summary>
    /// A key of zero, which an index outside GroupSort also gives, or a key without an item falls
    /// back to currentTheme.
    /// </summary>
    static int ThemeNumber => GlobalFunc.GroupSort.ElementAtOrDefault(DataManager.SelectedTheme) is not 0 and var key
        ? GroupThemeDataManager.Instance.GetItem(key)?.ThemeId ?? GlobalFunc.currentTheme
        : GlobalFunc.currentTheme;

    public void OnHasChanged()
    {
        var theme = ThemeNumber;
        if (mThemeType == ThemeType.Top)
        {
            Show(ThemeManager.Instance?.GetTopTheme(theme));
        }
        else if (mThemeType == ThemeType.Bottom)
        {
            // The overlays copy the gradient and sprite still showing, so this must come before
            // either is replaced.
            FadeOutPresentLook();
            Show(ThemeManager.Instance?.GetTheme(theme));
        }

        // Reached for all three kinds; a theme number outside the list keeps the old sprite.
        if (mSprites.ElementAtOrDefault(theme) is { } sprite)
            mImage?.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        mGradient = Object.Get<UIGradient>();
        if (ThemeManager.Instance is not { } themes)
            return;

        // The delegate is kept so that OnDestroy can remove the very one added here.
        themes.OnThemeChangeHandler += handler = OnHasChanged;
        OnHasChanged();
    }

    protected override void OnDestroy() => ThemeManager.Instance?.OnThemeChangeHandler -= handler;

    void Show(ThemeData? theme)
    {
        if (theme is not null)
            mGradient?.EffectGradient = theme.gradient;
    }

    void FadeOutPresentLook()
    {
        if (mGradient is not null)
            faderGradient?.EffectGradient = mGradient.EffectGradient;

        checkFader?.Sprite = mImage?.Sprite;
        FadeOut(faderImage);
        FadeOut(checkFader);
    }

    static void FadeOut(Image? overlay)
    {
        if (overlay is null)
            return;

        // A fade still running from an earlier change would otherwise work against this one.
        Tween.KillAll(overlay);
        overlay.Alpha = 1;
        overlay.Object.SetActive(true);
        overlay.FadeTo(0, FadeSeconds).OnComplete(() => overlay.Object.SetActive(false));
    }
}
