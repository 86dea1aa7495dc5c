namespace Ringway.Game;

// The pages that open in the browser.
public static partial class GlobalFunc
{
    public static void Privacy() => OpenWebPage("pp.html");

    public static void TermOfService() => OpenWebPage("tos.html");

    public static void AccountDeletionPage() => OpenWebPage("out.html");

    /// <summary>The game's page in the store; empty if the build names no store.</summary>
    public static string GetAppUrl() => BuildSettings.Current is { StoreHost: not "" } settings
        ? $"{settings.StoreHost.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(settings.PackageId)}"
        : "";

    public static void RateUs()
    {
        DataManager.RateUsIsAlready = 1;
        OpenWebAddress(GetAppUrl());
    }

    static void OpenWebPage(string page)
    {
        if (BuildSettings.Current.WebHost is not "" and var host)
            OpenWebAddress($"{host.TrimEnd('/')}/{page}");
        else if (Resources.FindFile("Pages/" + page) is { } shipped)
            Show(new Uri(Path.GetFullPath(shipped)));
    }

    // The system's opener would as readily start a program, so a setting may name only a web page.
    static void OpenWebAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Show(page);
        else if (address != "")
            GameLog.Warn("\"{0}\" is not a web address.", address);
    }

    // The shipped copies open in the browser too, so without one there is only the telling left.
    static void Show(Uri page)
    {
        if (!HostServices.Current.Browser.Open(page))
            HintBoxWnd.Show(UILocalization.Name("no_browser"));
    }
}
