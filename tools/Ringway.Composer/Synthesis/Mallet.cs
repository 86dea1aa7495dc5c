/*
 * Sums one decaying sine per configured partial and adds a short knock; the base class then shapes
 * the result with the envelope. The partials are parsed once, at construction, so a malformed one
 * fails there and not while a note plays.
 */
namespace Ringway.Composer;

/// <summary>A struck bar, tine or bell, given by its partials as <c>ratio:amplitude:seconds</c>.</summary>
public sealed class Mallet(Settings settings) : Instrument(settings)
{
    readonly Vector3[] partials = [.. settings.List("partials", "1:1:0.5").Select(ParsePartial)];
    readonly float knock = settings.Number("knock", 0.5f);
    readonly float width = settings.Number("width", 0.3f);

    protected override void Sound(Stereo output, Note note, Random random)
    {
        // Zero falls an octave above middle C. Ring time halves for every two octaves up: at 2, a
        // partial of 0.5 seconds rings for 0.25.
        var octavesUp = (note.Pitch - Pitch.MiddleC - 12) / 12f;
        foreach (var partial in partials)
        {
            var hardness = partial.X > 1 ? note.Velocity : 1;
            var seconds = partial.Z * MathF.Pow(2, -0.5f * octavesUp);
            AddPartial(output, note.Hertz * partial.X, partial.Y * hardness, seconds, width * octavesUp);
        }
        AddKnock(output, 2800, knock, random);
    }

    static Vector3 ParsePartial(string text) => text.Split(':').Select(Settings.ParseNumber).ToArray() is { Length: 3 } numbers
        ? new Vector3(numbers)
        : throw new ComposerException($"'{text}' is not ratio:amplitude:seconds");
}
