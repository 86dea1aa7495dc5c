/*
 * Checks which vibrations reach the device. A proxy stands in for the activity and notes their
 * lengths, and the constructor hands it to the game through its options. The tests then cause
 * vibrations by play or by direct calls and compare the list.
 */
using System.Reflection;

namespace Ringway.Game.Tests;

public sealed class VibrationTests : IDisposable
{
    /// <summary>
    /// The proxy is both an IActivity and a Motor, which is why Felt can cast it back. Field
    /// initialisers run before the constructor, so it exists when the game needs it.
    /// </summary>
    readonly IActivity activity = DispatchProxy.Create<IActivity, Motor>();
    readonly TestGame game;

    public VibrationTests() =>
        game = new TestGame(options => options with { Services = options.Services! with { Activity = activity } });

    List<long?> Felt => ((Motor)activity).Vibrations;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, new long[] { 45 })]
    [InlineData(0, new long[0])]
    public void A_hit_is_felt_unless_the_player_has_turned_that_off(int setting, long[] expected)
    {
        game.SkipFirstRun().WithChart(TestChart.Of(TestChart.Ring(1), TestChart.Ring(2, angle: 90)));
        DataManager.IsVibrate = setting;
        game.Start().LoadLevel().RunUntilBuilt();

        game.StartRun().RunToSongTime(2);

        // OfType drops null entries, so calls without a length are not compared.
        Assert.Equal(expected, Felt.OfType<long>());
    }

    [Fact]
    public void Queued_ticks_come_after_their_frames_and_only_once_vibration_is_enabled()
    {
        // Comes before vibration is enabled and must leave no entry.
        Vibration.Vibrate(45);
        Vibration.enabled = () => true;
        Vibration.VibrateDelay(100, delayFrame: 3);
        Vibration.VibrateDelay(100, delayFrame: 1);

        // The tick queued last is due first, after one frame; the other needs a third frame. Both
        // are felt as 15, whatever the 100 passed in.
        game.RunFrames(2);
        Assert.Equal([15], Felt);
        game.Step();
        Assert.Equal([15, 15], Felt);
    }

    /// <summary>An activity that notes its vibrations and does nothing else.</summary>
    public class Motor : DispatchProxy
    {
        public List<long?> Vibrations { get; } = [];

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            if (method!.Name == nameof(IActivity.Vibrate))
                Vibrations.Add((long?)args![0]);

            // The proxy has to unbox the result of a method that returns a number or bool, and
            // null would throw there. For void and reference types null will do.
            return method.ReturnType.IsPrimitive ? Activator.CreateInstance(method.ReturnType) : null;
        }
    }
}
