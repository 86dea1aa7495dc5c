/*
 * Connects the template's named entries to their actions in OnOpen and writes the version into its
 * label once, since it cannot change while the game runs.
 */
namespace Ringway.Game;

/// <summary>The game's version, and the way to its terms and privacy pages.</summary>
[WindowTemplate(nameof(AboutUsWnd))]
public sealed partial class AboutUsWnd : Window<AboutUsWnd>
{
    public void OnClickPrivacy() => GlobalFunc.Privacy();

    public void OnClickTermOfService() => GlobalFunc.TermOfService();

    public void OnClickClose() => Close();

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.Background | WindowStyle.HideResources;
        OnClick("CloseBtn", OnClickClose);
        OnClick("Privacy", OnClickPrivacy);
        OnClick("TermOfService", OnClickTermOfService);
        Require<Label>("CurrentVersion").Text = GameEntry.Version;
        return base.OnOpen();
    }
}
