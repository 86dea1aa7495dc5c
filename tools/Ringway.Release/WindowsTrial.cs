using System.Diagnostics;
using System.Text.RegularExpressions;
using Ringway.Desktop;
using Ringway.Engine;
using Ringway.Testing;

namespace Ringway.Release;

/// <summary>
/// Plays a Windows folder under Wine, on a display of its own and with none of the host's fonts, to the terms window and to
/// the song list in languages of five scripts. It keeps a picture of each, and fails when the terms show no text.
/// </summary>
static class WindowsTrial
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // Long enough for the windows to fade in.
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2.5);

    // A line of text crosses from paper to ink and back again many times; the backdrop and the panels seldom do.
    const float InkStep = 0.3f;
    // At 540 x 960 the terms window has 5,700 to 7,100 of them, and 2,600 when no font can be found.
    const int FewestInkEdges = 4000;

    static readonly (string Name, string Locale)[] Languages =
    [
        ("English", "en_US.UTF-8"), ("Chinese", "zh_CN.UTF-8"), ("Japanese", "ja_JP.UTF-8"), ("Arabic", "ar_EG.UTF-8"),
        ("Thai", "th_TH.UTF-8"),
    ];

    public static int Run(string folder)
    {
        var program = Path.GetFullPath(Path.Combine(folder, "Ringway.exe"));
        using var work = new TempFolder();
        // Fontconfig with no folder of fonts: Wine finds none on the host, and the game has only its own.
        var fontConfig = work.Write("fonts.conf", $"""
            <?xml version="1.0"?>
            <fontconfig><cachedir>{work["font-cache"]}</cachedir></fontconfig>
            """);
        var home = ReturningPlayer(work["home"]);
        using var display = VirtualDisplay.Start(1200, 1200);
        var wine = new Wine(work["prefix"], fontConfig, display.Name);
        wine.Prepare();

        var failures = new List<string>();
        try
        {
            foreach (var (name, locale) in Languages)
            {
                var terms = work[$"terms-{name}"];
                var picture = wine.Photograph(program, terms, locale, display, () => Read(terms, "save.json").Contains("show_ProtocolWnd_first"));
                picture.Save($"wine-terms-{name}");
                var edges = InkEdges(picture);
                Console.WriteLine($"{name}: the terms window has {edges} edges of ink");
                if (edges < FewestInkEdges) failures.Add($"The terms window in {name} shows no text.");

                var songs = work[$"songs-{name}"];
                CopyFolder(home, songs);
                wine.Photograph(program, songs, locale, display, () => Read(songs, ReportJournal.FileName).Contains("\"show_SongListWnd\""))
                    .Save($"wine-songs-{name}");

                foreach (var data in (string[])[terms, songs])
                    if (Read(data, "log.txt").Contains("[Exception]")) failures.Add($"The game logged an exception in {name}: see {data}/log.txt.");
            }
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            failures.Add(error.Message);
        }
        finally
        {
            wine.EndAll();
        }

        foreach (var failure in failures) Console.Error.WriteLine(failure);
        Console.WriteLine(failures.Count == 0 ? "The Windows folder plays under Wine, in its own fonts." : "The Windows folder fails under Wine.");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>The number of places where the brightness jumps from one pixel to the next along a row.</summary>
    static int InkEdges(Picture picture)
    {
        static float Brightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

        var edges = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            var left = Brightness(picture[0, y]);
            for (var x = 1; x < picture.Width; x++)
            {
                var right = Brightness(picture[x, y]);
                if (Math.Abs(right - left) > InkStep) edges++;
                left = right;
            }
        }
        return edges;
    }

    // The save of a player who has read the terms and played the tutorial, whose game opens on the song list.
    static string ReturningPlayer(string folder)
    {
        using var guide = TestGame.AtHome();
        guide.Run(2);
        guide.Application.Dispose();
        CopyFolder(guide.Application.Options.DataFolder, folder);
        File.Delete(Path.Combine(folder, ReportJournal.FileName));
        return folder;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    static string Read(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        try
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }

    /// <summary>A Wine of its own, whose prefix and processes end with the trial.</summary>
    sealed class Wine(string prefix, string fontConfig, string displayName)
    {
        /// <summary>Makes the prefix, without the browser and the .NET stand-in that Wine would offer to download.</summary>
        public void Prepare()
        {
            using var boot = Start("wineboot", ["--init"], "en_US.UTF-8", overrides: "mscoree,mshtml=");
            boot.WaitForExit();
            Run("wineserver", "--wait");
        }

        /// <summary>Starts the program with a data folder and a language, and photographs its window once it has got somewhere.</summary>
        public Picture Photograph(string program, string dataFolder, string locale, VirtualDisplay display, Func<bool> arrived)
        {
            using var game = Start("wine", [program, "--data", "Z:" + dataFolder.Replace('/', '\\'), "--size", "540x960"], locale);
            try
            {
                for (var clock = Stopwatch.StartNew(); !arrived(); Thread.Sleep(100))
                {
                    if (game.HasExited) throw new InvalidOperationException($"The game ended with {game.ExitCode} under Wine ({locale}).");
                    if (clock.Elapsed > Patience) throw new TimeoutException($"The game got nowhere under Wine ({locale}).");
                }
                Thread.Sleep(Settling);
                var window = display.Xdotool("search", "--onlyvisible", "--name", GameWindow.Title).Split('\n')[^1];
                var geometry = display.Xdotool("getwindowgeometry", "--shell", window);
                int Field(string name) => int.Parse(Regex.Match(geometry, $@"\b{name}=(\d+)").Groups[1].Value);
                return display.Photograph(Field("X"), Field("Y"), Field("WIDTH"), Field("HEIGHT"));
            }
            finally
            {
                EndAll();
            }
        }

        /// <summary>Ends every program of this prefix, and the prefix's server.</summary>
        public void EndAll() => Run("wineserver", "--kill");

        void Run(string tool, params string[] arguments)
        {
            using var process = Start(tool, arguments, "en_US.UTF-8");
            process.WaitForExit();
        }

        Process Start(string tool, string[] arguments, string locale, string overrides = "")
        {
            var start = new ProcessStartInfo(tool, arguments)
            {
                Environment =
                {
                    ["WINEPREFIX"] = prefix,
                    ["WINEDEBUG"] = "-all",
                    ["WINEDLLOVERRIDES"] = overrides,
                    ["FONTCONFIG_FILE"] = fontConfig,
                    ["DISPLAY"] = displayName,
                    ["WAYLAND_DISPLAY"] = null,
                    // The runtime maps its generated code twice, writable and executable, which Wine cannot do.
                    ["DOTNET_EnableWriteXorExecute"] = "0",
                    ["LANG"] = locale,
                    ["LC_ALL"] = locale,
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var process = Process.Start(start)!;
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return process;
        }
    }
}
