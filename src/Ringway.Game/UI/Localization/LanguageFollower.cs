namespace Ringway.Game;

/// <summary>A component that refreshes its element when it is created and after every change of language.</summary>
public abstract class LanguageFollower : Component
{
    protected abstract void OnHasChanged();

    protected override void OnCreate()
    {
        LanguagesManager.Instance.OnLanguageChange += OnHasChanged;
        OnHasChanged();
    }

    protected override void OnDestroy() => LanguagesManager.Instance.OnLanguageChange -= OnHasChanged;
}
