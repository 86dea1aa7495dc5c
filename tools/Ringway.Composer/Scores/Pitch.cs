namespace Ringway.Composer;

/// <summary>Pitches as semitone numbers, with middle C (C4) at 60.</summary>
public static class Pitch
{
    public const int MiddleC = 60;

    public static int Parse(string name)
    {
        var (pitchClass, rest) = ReadClass(name);
        return int.TryParse(rest, out var octave)
            ? 12 * (octave + 1) + pitchClass
            : throw new ComposerException($"'{name}' is not a pitch");
    }

    /// <summary>Reads the letter and accidental that a pitch or a chord begins with.</summary>
    public static (int Class, string Remainder) ReadClass(string name)
    {
        var natural = name is [>= 'A' and <= 'G', ..]
            ? "C D EF G A B".IndexOf(name[0])
            : throw new ComposerException($"'{name}' does not begin with a note name");
        return name[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }

    /// <summary>The lowest pitch of a class at or above <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);
}
