/*
 * Groups the services that the host puts in the current application's options; Current throws when
 * there are none, rather than returning null.
 */
namespace Ringway.Engine;

/// <summary>The outside services that a host supplies.</summary>
public sealed record HostServices(
    IActivity Activity,
    IAnalyticsService Analytics,
    IAttributionService Attribution,
    ICrashReporter CrashReporter,
    IBrowser Browser,
    INotifier Notifier)
{
    public static HostServices Current =>
        Application.Current.Options.Services ?? throw new InvalidOperationException("The host supplies no services.");
}
