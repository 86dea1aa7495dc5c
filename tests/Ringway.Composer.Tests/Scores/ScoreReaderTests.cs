/*
 * Gives ScoreReader one faulty score per row and checks the message of the ComposerException.
 * Sketch.Read turns semicolons into line breaks, so the line number in a message is one more than
 * the semicolons before the mistake.
 */
namespace Ringway.Composer.Tests;

public class ScoreReaderTests
{
    /// <summary>
    /// The end of the message is compared because the score lies in a temporary folder, whose path
    /// is not known beforehand. A score without a section has no line to point at, so that row goes
    /// on with a space after the colon.
    /// </summary>
    [Theory]
    [InlineData("tune a C4/16 | C4/15", "1: bar 2 has 15 steps, not 16")]
    [InlineData("grid a x...x...x...x..", "1: bar 1 has 15 steps, not 16")]
    [InlineData("grid a x.-.............", "1: a tie has no note before it")]
    [InlineData("tune a H4/16", "1: 'H4' does not begin with a note name")]
    [InlineData("time tempo=0", "1: 'tempo' must be above zero")]
    [InlineData("track t synth cutof=500", "1: unknown setting 'cutof'")]
    [InlineData("track t kazoo", "1: unknown instrument 'kazoo'")]
    [InlineData("chords C", "1: this line belongs in a section")]
    [InlineData("section a 1;chords Cwat", "2: unknown chord 'Cwat'")]
    [InlineData("track t synth;section a 1;t hook", "3: unknown pattern 'hook'")]
    [InlineData("track t synth;section a 1;chart t", "3: unknown part 't'")]
    [InlineData("section a 1;section a 1", "2: there is already a section 'a'")]
    [InlineData("include sketch", " there is no section")]
    public void A_mistake_is_reported_with_its_line(string lines, string message) =>
        Assert.EndsWith("sketch.score:" + message, Assert.Throws<ComposerException>(() => Sketch.Read(lines)).Message);
}
