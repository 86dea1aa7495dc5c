namespace Ringway.Testing;

/// <summary>What a player does about a full-screen advert.</summary>
public static class AdGestures
{
    /// <summary>Waits for the advert, and sits through it.</summary>
    public static void WatchAd(this TestApp app)
    {
        app.RunUntil(() => app.Application.IsCovered);
        app.RunUntil(() => !app.Application.IsCovered);
    }

    /// <summary>Waits for the advert, and leaves it as early as it allows.</summary>
    public static void SkipAd(this TestApp app)
    {
        app.RunUntil(() => app.CanTap("adExitBtn"));
        app.Tap("adExitBtn");
    }

    public static void CloseAdIfAny(this TestApp app)
    {
        if (app.Application.IsCovered)
            app.SkipAd();
    }
}
