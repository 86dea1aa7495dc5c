/*
 * Checks the command-line parser and the letterbox arithmetic, neither of which needs a window.
 */
namespace Ringway.Desktop.Tests;

public class OptionsTests
{
    [Fact]
    public void Folders_become_full_paths_and_the_size_is_read()
    {
        var options = Options.Parse(["--size", "720x1280", "--data", "saves", "--music", "my songs"]);

        Assert.Equal((720, 1280), options.Size);
        Assert.Equal(Path.GetFullPath("saves"), options.DataFolder);
        Assert.Equal(Path.GetFullPath("my songs"), options.MusicFolder);
    }

    /// <summary>
    /// Each line is split at its spaces, so the third case shows that an option's name is not taken
    /// as the value of the option before it. Only the start of the message is compared.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option --fast")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --size 540x960", "--data needs a value")]
    [InlineData("--size 540", "--size takes")]
    [InlineData("--size 0x960", "--size takes")]
    [InlineData("--size -540x960", "--size takes")]
    [InlineData("--size 540x99999999999", "--size takes")]
    public void A_bad_command_line_says_what_is_wrong(string line, string complaint) =>
        Assert.StartsWith(complaint, Assert.Throws<FormatException>(() => Options.Parse(line.Split(' '))).Message);

    /// <summary>
    /// At 1920x1080 the height decides: 1080 * 540 / 960 = 607.5, rounded to 608, and x = (1920 -
    /// 608) / 2 = 656. An empty window still gets one pixel.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_picture_is_letterboxed(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new(x, y, width, height), Viewport.Letterboxed(windowWidth, windowHeight));
}
