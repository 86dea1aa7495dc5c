/*
 * Decodes the shipped songs and effects and holds them to figures for loudness, length, timing and
 * silence. The song tests run once for each stem in Shipped; ring times come from the song and
 * attacks or onsets from the decoded samples, so chart and sound are measured apart. The effect
 * tests find their files by the stem of the effect's score, two of them through names in the
 * game's ConstantData.
 */
using Xunit.Abstractions;

namespace Ringway.Composer.Tests;

public class AudioTests(ITestOutputHelper output)
{
    /// <summary>
    /// Seconds to either side of a ring: for a ring at 10 s an attack at 10.02 s counts and one at
    /// 10.03 s does not.
    /// </summary>
    const double Tolerance = 0.025;

    [Theory]
    [MemberData(nameof(Shipped.Stems), MemberType = typeof(Shipped))]
    public void A_song_is_mastered_to_the_standard_and_its_rings_fall_on_attacks(string stem)
    {
        var song = Shipped.Song(stem);
        var ogg = Shipped.Ogg(song);
        var sound = Shipped.Decode(ogg);
        var attacks = Attacks.Find(sound);
        // A positive shift moves the rings later. Averaging ones and zeros gives the share of
        // rings with an attack in reach, and one attack may serve several rings.
        double OnAttacks(double shift) =>
            song.Rings.Average(ring => attacks.Any(attack => Math.Abs(attack - ring.Time - shift) <= Tolerance) ? 1 : 0);

        var (loudness, peak) = (Loudness.Integrated(sound), 20 * Math.Log10(Loudness.TruePeaks(sound).Max()));
        var (onsets, rings) = (Onsets.Find(sound), song.Rings.Select(ring => ring.Time).ToArray());
        var (loudHits, stray) = (SongFigures.LoudHitsWithRings(onsets, rings), SongFigures.RingsAwayFromOnsets(onsets, rings));
        output.WriteLine($"{stem}: {loudness:0.0} LUFS, {peak:0.0} dBTP, {OnAttacks(0):P1} on attacks, "
            + $"{loudHits:P0} of the loud hits charted, {stray:P0} of the rings on none");

        Assert.InRange(ogg.Length, 1, 3_200_000);
        Assert.InRange(sound.Length * Stereo.SampleSeconds, 70, 155);
        Assert.InRange(loudness, -16, -12);
        Assert.InRange(peak, -6, -1);
        // This goes with the shifted measure at the end: 0.045 is beyond the tolerance of 0.025,
        // so an attack exactly on its ring no longer counts there, and what still counts is a
        // different attack that happens to lie near.
        Assert.InRange(OnAttacks(0), 0.95, 1);
        Assert.InRange(loudHits, 0.75, 1);
        Assert.InRange(stray, 0, 0.03);

        // The measure must be one that a chart a little out of time would fail.
        Assert.InRange(OnAttacks(0.045), 0, 0.2);
    }

    [Theory]
    [MemberData(nameof(Shipped.Stems), MemberType = typeof(Shipped))]
    public void A_song_dies_away_before_its_run_ends_and_never_drops_out(string stem)
    {
        var song = Shipped.Song(stem);
        var sound = Shipped.Decode(Shipped.Ogg(song));
        var runEnd = SongFigures.RunEnd(sound, [.. song.Rings.Select(ring => ring.Time)]);

        var (tail, holes) = (SongFigures.Tail(sound, runEnd), SongFigures.HolesHeard(sound, runEnd, song.Score.Meter));
        output.WriteLine($"{stem}: {tail:0.0} dB as its run ends at {runEnd:0.00} s; holes at {string.Join(", ", holes.Select(hole => $"{hole.Time:0.00} s"))}");

        // The lower bound matters too: a tail of minus infinity decibels fails.
        Assert.InRange(tail, Loudness.Silence - 20, SongFigures.QuietestTail);
        Assert.Empty(holes);
    }

    [Fact]
    public void Every_sound_that_the_game_names_is_there_and_short()
    {
        var effects = Shipped.Content.ReadEffects().ToDictionary(effect => effect.Score.Stem, effect => effect.Path);
        // Fields are found by the ending of their name, so a new _Sound constant is tested without
        // a change here. The check for an empty list keeps a renaming from leaving nothing to
        // test.
        var named = typeof(Game.ConstantData).GetFields().Where(field => field.Name.EndsWith("_Sound")).ToArray();

        Assert.NotEmpty(named);
        Assert.All(named, field =>
        {
            var sound = Shipped.Decode(File.ReadAllBytes(effects[(string)field.GetValue(null)!]));
            Assert.InRange(sound.Length * Stereo.SampleSeconds, 0.05, 2.5);
            Assert.InRange(sound.Peak, Stereo.Gain(-15), Stereo.Gain(-1));
        });
    }

    [Fact]
    public void A_button_is_heard_over_the_music_that_plays_beside_it()
    {
        var path = Shipped.Content.ReadEffects().Single(effect => effect.Score.Stem == Game.ConstantData.Tap_Normal_Sound).Path;

        var click = Loudness.Loudest(Shipped.Decode(File.ReadAllBytes(path)), seconds: 0.1);

        // The click's loudest tenth of a second is set against the level that mastering aims at,
        // not against a particular song: it may lie from 3 dB below to 1 dB above.
        Assert.InRange(click - Mastering.TargetLufs, -3, 1);
    }

    [Fact]
    public void The_calibration_clip_has_one_loud_beat_at_two_seconds()
    {
        var path = Shipped.Content.ReadEffects().Single(effect => effect.Score.Stem == "calibration").Path;
        var sound = Shipped.Decode(File.ReadAllBytes(path));

        // Half the peak marks the beat off from quieter sound. An earlier beat as loud would move
        // the first index below 2 s, and a later one would move the last index past 2.15 s.
        var loud = sound.Peak / 2;

        Assert.InRange(Array.FindIndex(sound.Left, sample => sample > loud) * Stereo.SampleSeconds, 2, 2.005);
        Assert.InRange(Array.FindLastIndex(sound.Left, sample => sample > loud) * Stereo.SampleSeconds, 2, 2.15);
    }
}
