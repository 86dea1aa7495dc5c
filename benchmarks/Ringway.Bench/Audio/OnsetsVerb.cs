/*
 * Decodes one music file, runs OnsetDetector over it and writes a tab-separated line for each
 * onset to standard output.
 */
namespace Ringway.Bench;

/// <summary>Prints what the onset analysis finds in any music file.</summary>
public sealed class OnsetsVerb : IVerb
{
    public string Name => "onsets";
    public string Usage => "onsets FILE  prints each onset of a music file: seconds, strength, rank";

    public IEnumerable<Figure> Run(string[] arguments)
    {
        if (arguments is not [var path])
            throw new ArgumentException($"Usage: ./bench {Usage}");

        var clip = AudioClip.FromFile(path) ?? throw new IOException($"{path} is no music file that can be decoded.");
        foreach (var onset in OnsetDetector.Detect(clip))
            Console.WriteLine($"{onset.seconds:0.000}\t{onset.strength:0.0000}\t{onset.rank}");
        // The onsets are printed already, so no figures are left, and the run counts as zero
        // misses.
        return [];
    }
}
