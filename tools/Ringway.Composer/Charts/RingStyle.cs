namespace Ringway.Composer;

/// <summary>A kind of ring and its number of wrong-coloured fillers, written <c>turn</c> or <c>turn+2</c>.</summary>
public readonly record struct RingStyle(RingKind Kind, int Fillers)
{
    public static RingStyle Parse(string text)
    {
        var halves = text.Split('+', 2);
        var fillers = (int)Settings.ParseNumber(halves.ElementAtOrDefault(1) ?? "0");
        return new RingStyle(Settings.ParseChoice<RingKind>(halves[0]), fillers);
    }
}
