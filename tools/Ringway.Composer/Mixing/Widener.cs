namespace Ringway.Composer;

/// <summary>Spreads a sound across the stereo field with a side that the mono sum cancels exactly, so nothing is lost in mono.</summary>
public static class Widener
{
    // Below this the side stays empty: a bass that leans to one ear sounds wrong, and one speaker would carry it.
    const float LowestHertz = 240;

    // Short all-pass filters smear the copy without colouring it, so each ear hears the part a little differently.
    // A plain delay would do the same with a comb of notches, and an echo that the ear places to one side.
    static readonly double[] DiffuserSeconds = [0.0031, 0.0053, 0.0079, 0.0113];

    /// <summary>Adds <paramref name="amount"/> times a smeared copy of the mid to the left and takes it from the right.</summary>
    public static void Widen(Stereo sound, float amount)
    {
        var diffusers = Array.ConvertAll(DiffuserSeconds, seconds => new DelayLine(seconds));
        var thin = new Filter(LowestHertz);
        for (var i = 0; i < sound.Length; i++)
        {
            var side = thin.HighPass((sound.Left[i] + sound.Right[i]) / 2);
            foreach (var diffuser in diffusers)
                side = diffuser.Diffuse(side);
            sound.Add(i, new Vector2(amount * side, -amount * side));
        }
    }
}
