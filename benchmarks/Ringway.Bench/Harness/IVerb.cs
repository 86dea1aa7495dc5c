namespace Ringway.Bench;

/// <summary>A job that runs only when asked for by name, as in "./bench onsets FILE". Each one is found by itself.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The verb with its arguments, and what it does.</summary>
    string Usage { get; }

    IEnumerable<Figure> Run(string[] arguments);
}
