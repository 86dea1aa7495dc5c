/*
 * Launches volleys of pick-ups towards the resource bar and checks that each one calls back
 * exactly once and leaves no mover behind. The callback raises a shared counter, which starts at
 * zero for each case because xUnit builds a new instance of the class every time.
 */
namespace Ringway.Game.Tests;

public sealed class PickUpTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();
    int arrivals;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_volley_lands_from_anywhere_at_any_frame_rate(int framesPerSecond)
    {
        game.Open<ShopWnd>();
        // The middle column is the target's own X, so some volleys start in line with the bar and
        // others far to either side.
        float[] columns = [-500, -304, UIRoot.Required.ResourceBar.GetDiamondTF()!.Position.X, 304, 500];
        float[] rows = [-900, 0, 300], pitches = [270, 90];
        var launches = (from x in columns from y in rows from pitch in pitches select (x, y, pitch)).ToList();
        foreach (var (x, y, pitch) in launches)
            Launch(x, y, pitch);

        // Five simulated seconds at each rate: 75 long steps at 15 frames per second, 1200 short
        // ones at 240.
        for (var frame = 0; frame < 5 * framesPerSecond; frame++)
            game.Step(1.0 / framesPerSecond);

        Assert.Empty(Scenes.FindAll<TrackMover>());
        Assert.Equal(launches.Count, arrivals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_volley_that_is_stopped_or_has_no_bar_still_reports_once(bool stopped)
    {
        // Without the common component there is no bar to fly to, yet the callback still has to
        // come.
        if (!stopped)
            UIRoot.Required.DestroyCommonComponent();

        Launch(0, -900, 270);
        game.Run(0.2);
        if (stopped)
            ResourceTrackMoverManager.Instance.ClearAllTrackMover();

        game.Run(0.4);
        Assert.Empty(Scenes.FindAll<TrackMover>());
        Assert.Equal(1, arrivals);
    }

    void Launch(float x, float y, float pitch) =>
        ResourceTrackMoverManager.Instance.CreateDiamondOrReviveCoinTrackMover(0, 4, x, y, 0, () => arrivals++, pitch);
}
