/*
 * Checks how AndroidTool decides from a country lookup whether the device is in China. A local
 * server plays the lookup service, and its address is set before the game starts.
 */
using System.Text;

namespace Ringway.Game.Tests;

public sealed class AndroidToolTests
{
    [Theory]
    [InlineData("""{"countryCode":"CN"}""", true)]
    [InlineData("""{"countryCode":"DE"}""", false)]
    [InlineData("<html>", true)]
    [InlineData("null", true)]
    [InlineData(null, true)]
    public void Only_a_readable_reply_changes_where_the_device_is(string? reply, bool isInChina)
    {
        using var server = new UpdateServer(new Release(version: 1)) { Root = "/" };
        using var game = TestGame.AtHome(game => game.WithSettings(new { CountryLookup = server.Address + "/json" }));
        var tool = SceneObject.Create("tool").Add<AndroidTool>();

        // Starts from a known answer, so that an unreadable or missing reply can be seen to leave
        // it unchanged.
        LookUp("""{"countryCode":"CN"}""");
        LookUp(reply);

        Assert.Equal(isInChina, tool.LocateInter);

        // Frames of no length, so that the time limit does not depend on the machine's speed.
        void LookUp(string? answer)
        {
            // Without an entry the server has nothing under that path, which stands for a failed
            // request. The key includes the query, so the routine must ask for exactly this field.
            server.Files = answer is null ? [] : new() { ["json?fields=countryCode"] = Encoding.UTF8.GetBytes(answer) };
            for (var lookup = tool.StartRoutine(tool.WWWToGetip()); lookup.IsRunning; Thread.Sleep(1))
                game.Application.Tick(0);
        }
    }
}
