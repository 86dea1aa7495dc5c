/*
 * Checks which legal pages the game opens for different settings.json contents, and what the
 * player is told when no browser is available. Settings are written before the first page is asked
 * for, and the game records opened pages in OpenedPages instead of showing them.
 */
namespace Ringway.Game.Tests;

public sealed class WebPageTests
{
    [Theory]
    [InlineData("""{ "WebHost": "https://example.org/ringway/" }""", "https://example.org/ringway/tos.html")]
    [InlineData("""{ "WebHost": "file:///usr/bin" }""", null)]
    [InlineData("""{ "WebHost": "--help" }""", null)]
    public void A_web_host_is_used_only_if_it_is_on_the_web(string settings, string? opened)
    {
        using var game = new TestGame();
        game.Folder.Write("data/settings.json", settings);

        GlobalFunc.TermOfService();

        // Null means that no page was opened at all. PackageId must stay filled although the
        // settings give only a host.
        Assert.Equal(opened, game.OpenedPages.SingleOrDefault()?.AbsoluteUri);
        Assert.NotEmpty(BuildSettings.Current.PackageId);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "WebHost": null }""")]
    [InlineData("not settings")]
    public void Without_a_host_the_shipped_pages_open_and_no_store(string settings)
    {
        using var game = new TestGame();
        game.Folder.Write("data/settings.json", settings);

        GlobalFunc.TermOfService();
        GlobalFunc.Privacy();
        GlobalFunc.AccountDeletionPage();
        GlobalFunc.RateUs();

        // Four calls give three pages: without a host RateUs opens nothing. The pages are compared
        // by the last part of their address.
        Assert.Equal(["tos.html", "pp.html", "out.html"], game.OpenedPages.Select(page => page.Segments[^1]));
        Assert.All(game.OpenedPages, page => Assert.True(File.Exists(page.LocalPath)));
    }

    [Theory]
    [InlineData("{}", "protocolHref")]
    [InlineData("""{ "WebHost": "https://example.org/ringway/" }""", "privacyHref")]
    public void A_page_that_no_browser_can_open_is_said_to_be_out_of_reach(string settings, string link)
    {
        // This game launches at once, so the settings go in through a callback that runs before
        // the launch.
        using var game = TestGame.FirstLaunch(game => game.Folder.Write("data/settings.json", settings));
        game.HasBrowser = false;
        game.Run(2);

        game.Tap("ProtocolWnd/" + link);

        game.RunUntilTold("no_browser");
        Assert.Empty(game.OpenedPages);
    }
}
