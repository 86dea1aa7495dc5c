/*
 * Turns the command line into a record of settings, starting from defaults under the user's own
 * folders. Parse takes words off a queue and copies the record for each option, so of a repeated
 * option the last one counts. An unknown option, a missing value or a bad size ends in a
 * FormatException whose message is meant for the player.
 */
using System.Globalization;

namespace Ringway.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: play [options]

          --data DIR    keep the save, the log and downloads in DIR
          --music DIR   look for your own songs in DIR
          --size WxH    open the window at this size, such as 540x960
          --help        show this text
        """;

    public const int SmallestSide = 90, LargestSide = 8192;

    public string DataFolder { get; init; } = Path.Combine(UserFolder(Environment.SpecialFolder.ApplicationData), "Ringway");
    public string MusicFolder { get; init; } = UserFolder(Environment.SpecialFolder.MyMusic);

    /// <summary>None fits the window to the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool WantsHelp { get; init; }

    /// <exception cref="FormatException">With one line for the player on what is wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Takes the next word off the queue. One that begins with two dashes is refused, so
            // "--data --size" reports a missing value instead of naming a folder --size.
            string Value() => rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
                ? value
                : throw new FormatException($"{option} needs a value. Try --help.");

            options = option switch
            {
                "--data" => options with { DataFolder = FullPath(option, Value()) },
                "--music" => options with { MusicFolder = FullPath(option, Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--help" => options with { WantsHelp = true },
                _ => throw new FormatException($"Unknown option {option}. Try --help."),
            };
        }
        return options;
    }

    // The folder that the game was started in may have been deleted since; the shell may still know where it was.
    static string FullPath(string option, string path)
    {
        // Only a relative path needs the current folder, so a full one passes even when that
        // folder is gone.
        try
        {
            return Path.GetFullPath(path);
        }
        catch (IOException)
        {
            var shell = Environment.GetEnvironmentVariable("PWD");
            // GetFullPath throws on a base that is not itself a full path, so PWD is checked
            // before it is used.
            return shell is not null && Path.IsPathFullyQualified(shell) && Directory.Exists(shell)
                ? Path.GetFullPath(path, shell)
                : throw new FormatException(
                    $"{option} {path} is relative, but the folder that the game was started in is gone. Give a full path.");
        }
    }

    static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height)
            ? (width, height)
            : throw new FormatException($"--size takes two sides from {SmallestSide} to {LargestSide}, such as 540x960.");

    /// <summary>
    /// NumberStyles.None takes digits alone, without sign, space or separator, and a number too
    /// large for an int fails instead of wrapping: 90 and 8192 pass, 89 and +540 do not.
    /// </summary>
    static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) &&
        pixels is >= SmallestSide and <= LargestSide;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
