/*
 * Checks the arranger by reading short scores through Sketch.Notes and comparing the notes that
 * come out.
 */
namespace Ringway.Composer.Tests;

public class PassageTests
{
    // At this tempo a step lasts one second.
    const string Desk = "time tempo=15 bar=4;track t synth floor=C4 hold=1;";

    /// <summary>
    /// Expected notes read time:pitch:seconds. In the first case Eb4 starts at 2 and is held by the
    /// dash and by -/2 across the bar line, 1 + 1 + 2 = 4 seconds. In the sixth, the hit at 3 rings
    /// on into the second bar, so it already takes that bar's F, 65.
    /// </summary>
    [Theory]
    [InlineData("tune a C4/1 . Eb4 - | -/2 F#4+A4;section s 2;t a", "0:60:1 2:63:4 6:66:2 6:69:2")]
    [InlineData("tune a C4/4;section s 4;t a*2 -", "0:60:4 4:60:4 12:60:4")]
    [InlineData("tune a C4/4;section s 1;t a up=12;section again 1 like=s up=2", "0:72:4 4:74:4")]
    [InlineData("grid a RFSL;section s 1;chords Dm7;t a", "0:62:1 1:69:1 2:72:1 3:61:1")]
    [InlineData("grid a R---|----;section s 2;chords C G/B;t a", "0:60:4 4:71:4")]
    [InlineData("grid a R--R|----;section s 2;chords C F;t a", "0:60:3 3:65:5")]
    [InlineData("time tempo=15 bar=4 swing=0.5;grid a RRR.;section s 1;t a", "0:60:1.5 1.5:60:0.5 2:60:1.5")]
    public void Patterns_become_notes_with_time_pitch_and_length(string lines, string expected) =>
        Assert.Equal(expected, string.Join(' ', Sketch.Notes(Desk + lines).Select(n => $"{n.Time}:{n.Pitch}:{n.Seconds}")));

    [Fact]
    public void Chords_are_voiced_so_that_no_voice_leaps()
    {
        var chords = Sketch.Notes(Desk + "grid a x---;section s 6;chords C Am F Dm G C;t a").Chunk(3).ToArray();

        // Pairs each chord with the next, voice by voice, which needs the three notes of a chord
        // in a steady order.
        var moves = chords.Zip(chords[1..]).SelectMany(pair => pair.First.Zip(pair.Second, (a, b) => a.Pitch - b.Pitch));

        Assert.All(moves, move => Assert.InRange(move, -3, 3));
    }
}
