namespace Ringway.Game;

/// <summary>Lists the languages, each under its own name, and switches to the one that is pressed.</summary>
[WindowTemplate(nameof(LanguageWnd))]
public sealed partial class LanguageWnd : Window<LanguageWnd>
{
    public void OnClickItem(object? data)
    {
        DataManager.Language = UILanguageItem.Split(data).Language;
        LanguagesManager.Instance.InitLanguage();
        Close();
    }

    public void OnClickClose() => Close();

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.Background | WindowStyle.HideResources;
        OnClick("CloseBtn", OnClickClose);
        foreach (var (language, name) in LanguagesManager.Instance.SupportedList.Zip(LanguagesManager.Instance.supportedListShow))
        {
            // The data comes first: it switches the present language's toggle on, which would count as a choice.
            itemList.Add(new UILanguageItem(Require("Content")) { Data = $"{language}_{name}", onClickAction = OnClickItem });
        }

        return base.OnOpen();
    }
}
