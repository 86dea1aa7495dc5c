/*
 * Measures stereo width as the power of the side, left minus right, over that of the middle, left
 * plus right. Noise and a 55 Hz tone, alike in both channels, go through Widener, and a short
 * score goes through Mixer.Render; SideToMid turns each result into one ratio.
 */
namespace Ringway.Composer.Tests;

public class StereoFieldTests
{
    [Fact]
    public void Widening_gives_a_part_a_side_that_the_mono_sum_cancels_and_keeps_the_bass_in_the_middle()
    {
        var random = new Random(3);
        var sound = new Stereo(Stereo.Samples(2));
        for (var i = 0; i < sound.Length; i++)
            sound.Add(i, new Vector2(random.NextSingle() - 0.5f));
        // Widen changes the sound in place, so the middle has to be copied before it runs.
        var mono = sound.Left.ToArray();
        var bass = Tone(55);

        Widener.Widen(sound, 0.5f);
        Widener.Widen(bass, 0.5f);

        Assert.All(Enumerable.Range(0, sound.Length), i => Assert.Equal(mono[i], (sound.Left[i] + sound.Right[i]) / 2, 1e-6));
        // A side at half the middle's amplitude has a quarter of its power, or -6.02 dB, which is
        // the top of this range.
        Assert.InRange(10 * Math.Log10(SideToMid(sound)), -8, -6);
        Assert.InRange(10 * Math.Log10(SideToMid(bass)), -60, -30);
    }

    [Fact]
    public void The_hall_is_as_wide_as_the_space_asks_and_the_kits_room_is_wide_of_its_own()
    {
        // The dry note is in the middle, so all of the side is the reverberation's.
        double Spread(string space) => SideToMid(Mixer.Render(Sketch.Read(
            $"space {space};track d synth wave=sine floor=C4 reverb=0.5 room=0.5;tune a C5/4 ./12;section s 2;d a")));

        Assert.Equal(0, Spread("width=0"));
        // Twice the width is twice the side's amplitude and so four times its power, as long as
        // the middle stays the same.
        Assert.Equal(4, Spread("width=2") / Spread("width=1"), tolerance: 0.01);
        Assert.InRange(Spread("width=0 room=0.4"), 0.01, 1);
    }

    static Stereo Tone(float hertz)
    {
        var tone = new Stereo(Stereo.Samples(2));
        for (var i = 0; i < tone.Length; i++)
            tone.Add(i, new Vector2(MathF.Sin(MathF.Tau * hertz * i / Stereo.Rate)));
        return tone;
    }

    /// <summary>
    /// The halving that belongs to both side and middle is left out because it cancels. Equal
    /// channels give 0.
    /// </summary>
    static double SideToMid(Stereo sound) =>
        sound.Left.Zip(sound.Right, (l, r) => Math.Pow(l - r, 2)).Sum() / sound.Left.Zip(sound.Right, (l, r) => Math.Pow(l + r, 2)).Sum();
}
