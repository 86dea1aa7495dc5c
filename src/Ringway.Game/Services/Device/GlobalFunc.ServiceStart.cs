namespace Ringway.Game;

public static partial class GlobalFunc
{
    /// <summary>Starts the services that need the player's consent to the terms: advertising and analytics.</summary>
    public static void InitSomeThingNeedIMEI()
    {
        // Analytics first: the ad service's start reports the day's count, which would be lost before it.
        var (services, channel) = (HostServices.Current, DataManager.OtherChannel);
        GameLog.Warn("(AnalyticHelper) Init {0}", channel);
        services.Analytics.Start(BuildSettings.Current.AnalyticsKey, channel);
        services.Analytics.WritesLog = AnalyticHelper.Debug;
        GameLog.Debug("(AnalyticHelper) Started on the channel {0}", channel);
        AnalyticHelper.isGAInited = true;

        AdsManager.instance.AdsInit();
        services.Activity.InitBrisvale(BuildSettings.Current.SecondAnalyticsId);
    }
}
