/*
 * Checks the component singleton, the log's level and formatting, angle wrapping and colour
 * parsing through their results alone, with a TestApp where scene objects or log entries are
 * needed.
 */
namespace Ringway.Game.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void A_component_singleton_has_one_instance_and_is_initialised_once()
    {
        using var app = new TestApp();
        var first = Lone.Instance;
        var rival = SceneObject.Create("rival").Add<Lone>();
        Assert.Equal((first, false, Scenes.Persistent), (Lone.Instance, rival.IsAlive, first.Object.Scene));

        first.Object.DestroyNow();

        // Reading Instance after the destruction yields another live component, whose own Inits is
        // 0: Init ran for the first one and not again for its successor.
        Assert.Equal((1, 0, true), (first.Inits, Lone.Instance.Inits, Lone.Instance.IsAlive));
    }

    [Fact]
    public void The_log_drops_what_lies_below_its_level_and_leaves_plain_braces_alone()
    {
        using var app = new TestApp();
        GameLog.DebugLevel = EDebugLevel.Warn;

        GameLog.Info("quiet");
        GameLog.Warn("{json}");
        GameLog.Error("{0} of {1}", 1.5, 2);

        Assert.Equal(["[WARN]--{json}", "[ERROR]--1.5 of 2"], app.LogEntries.Select(entry => entry.Message));
    }

    /// <summary>
    /// The range is half open: 180 becomes -180, and -190 + 360 gives 170.
    /// </summary>
    [Theory]
    [InlineData(180, -180)]
    [InlineData(360, 0)]
    [InlineData(270, -90)]
    [InlineData(-190, 170)]
    public void Angles_are_brought_into_a_half_turn_either_way(float angle, float expected) =>
        Assert.Equal(expected, Utils.GetUsefulAngle(angle));

    /// <summary>
    /// Short forms double each digit, so F53 reads as FF 55 33, or 255, 85, 51, and a fourth digit
    /// 8 gives alpha 136. Seven digits count as their first three, while five digits or a trailing
    /// line break give all zeros.
    /// </summary>
    [Theory]
    [InlineData("#FF5353", 255, 83, 83, 255)]
    [InlineData("F53", 255, 85, 51, 255)]
    [InlineData("f538", 255, 85, 51, 136)]
    [InlineData("#01020304", 1, 2, 3, 4)]
    [InlineData("F531234", 255, 85, 51, 255)]
    [InlineData("12345", 0, 0, 0, 0)]
    [InlineData("F53\n", 0, 0, 0, 0)]
    public void Colours_are_read_from_hexadecimal(string text, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromBytes(r, g, b, a), Utils.HexToColor(text));

    sealed class Lone : MonoSingleton<Lone>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
