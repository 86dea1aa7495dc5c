namespace Ringway.Desktop;

/// <summary>The desktop's forms of the outside services. None of them sends anything off the machine.</summary>
public static class DesktopServices
{
    public static HostServices Create(string musicFolder) => new(
        new DesktopActivity(musicFolder),
        new JournalAnalytics(),
        new JournalAttribution(),
        new JournalCrashReporter(),
        new SystemBrowser(),
        new DesktopNotifier());
}
