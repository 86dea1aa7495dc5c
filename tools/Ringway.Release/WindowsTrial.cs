using System.Diagnostics;
using System.Text.RegularExpressions;
using Ringway.Desktop;
using Ringway.Engine;
using Ringway.Game;
using Ringway.Testing;

namespace Ringway.Release;

/// <summary>
/// Plays a Windows folder under Wine, on a display of its own and with none of the host's fonts, so that every face that it
/// ships is drawn: the terms window and the song list in English, in the languages whose scripts join or stack their
/// letters, and in each language that has a face of its own; then the player's own songs, named in every face's sample. It
/// keeps a picture of each, and fails when the terms show no text.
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

    // Wine reads the host's file names in the encoding of a locale that the host has, and a host may have no other.
    const string OwnSongsLocale = "C.UTF-8";

    // By the tag that the text layout knows a language by.
    static readonly Dictionary<string, (string Name, string Locale)> Locales = new()
    {
        ["en"] = ("English", "en_US.UTF-8"),
        ["ar"] = ("Arabic", "ar_EG.UTF-8"),
        ["th"] = ("Thai", "th_TH.UTF-8"),
        ["ja"] = ("Japanese", "ja_JP.UTF-8"),
        ["ko"] = ("Korean", "ko_KR.UTF-8"),
        ["zh-Hans"] = ("Chinese", "zh_CN.UTF-8"),
        ["zh-Hant"] = ("TraditionalChinese", "zh_TW.UTF-8"),
    };

    static IEnumerable<string> Languages => ShippedFace.All.Select(face => face.Language)
        .Where(language => language != ShippedFace.EveryLanguage)
        .Prepend("th").Prepend("ar").Prepend("en")
        .Distinct();

    public static int Run(string folder)
    {
        var program = Path.GetFullPath(Path.Combine(folder, "Ringway.exe"));
        using var work = new TempFolder();
        // Fontconfig with no folder of fonts: Wine finds none on the host, and the game has only its own.
        var fontConfig = work.Write("fonts.conf", $"""
            <?xml version="1.0"?>
            <fontconfig><cachedir>{work["font-cache"]}</cachedir></fontconfig>
            """);
        var (home, places) = ReturningPlayer(work["home"]);
        using var display = VirtualDisplay.Start(1200, 1200);
        var wine = new Wine(work["prefix"], fontConfig, display.Name);
        wine.Prepare();

        var failures = Languages.Where(language => !Locales.ContainsKey(language))
            .Select(language => $"The trial has no locale for {language}, whose face a release ships.").ToList();
        try
        {
            foreach (var (name, locale) in Languages.Where(Locales.ContainsKey).Select(language => Locales[language]))
            {
                var terms = work[$"terms-{name}"];
                var picture = wine.Photograph(program, terms, locale, display, () => ShowsTerms(terms))[0];
                picture.Save($"wine-terms-{name}");
                var edges = InkEdges(picture);
                Console.WriteLine($"{name}: the terms window has {edges} edges of ink");
                if (edges < FewestInkEdges) failures.Add($"The terms window in {name} shows no text.");

                var songs = work[$"songs-{name}"];
                CopyFolder(home, songs);
                wine.Photograph(program, songs, locale, display, () => ShowsSongList(songs))[0].Save($"wine-songs-{name}");
                foreach (var data in (string[])[terms, songs])
                    if (HasLoggedAnException(data)) failures.Add($"The game logged an exception in {name}: see {data}/log.txt.");
            }

            // The tab of the player's own songs, and then its lower half.
            var own = work["own-songs"];
            CopyFolder(home, own);
            void Click(string window, (int X, int Y) place, params string[] button) =>
                display.Xdotool(["mousemove", "--window", window, $"{place.X}", $"{place.Y}", "click", .. button]);
            var pictures = wine.Photograph(program, own, OwnSongsLocale, display, () => ShowsSongList(own),
                window => Click(window, places.Favorites, "1"), window => Click(window, places.List, "--repeat", "3", "5"));
            pictures[1].Save("wine-own-songs");
            pictures[2].Save("wine-own-songs-below");
            if (HasLoggedAnException(own)) failures.Add($"The game logged an exception over the own songs: see {own}/log.txt.");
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

    // The save of a player who has read the terms and played the tutorial, whose game opens on the song list, and who has
    // made a song of a file named in the sample of each face of every language; with where their tab and the list lie.
    static (string Folder, ((int X, int Y) Favorites, (int X, int Y) List) Places) ReturningPlayer(string folder)
    {
        using var guide = TestGame.AtHome();
        guide.RunUntilOpen<SongListWnd>();
        var places = (RealGame.PlaceOf(guide.Find("Tabs/Favorite")), RealGame.PlaceOf(guide.Find("SongListWnd/ScrollViewPlus")));
        foreach (var face in ShippedFace.Companions)
            DIYNotesWriter.write(face.Sample + ".txt", [], NoteAssetManager.Instance.DIYNotePath);
        guide.Application.Dispose();
        CopyFolder(guide.Application.Options.DataFolder, folder);
        File.Delete(Path.Combine(folder, ReportJournal.FileName));
        return (folder, places);
    }

    static bool ShowsTerms(string folder) => Read(folder, "save.json").Contains("show_ProtocolWnd_first");

    static bool ShowsSongList(string folder) => Read(folder, ReportJournal.FileName).Contains("\"show_SongListWnd\"");

    static bool HasLoggedAnException(string folder) => Read(folder, "log.txt").Contains("[Exception]");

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

        /// <summary>
        /// Starts the program with a data folder and a language, and photographs its window once it has got somewhere, and
        /// again after each further step has settled.
        /// </summary>
        public List<Picture> Photograph(
            string program, string dataFolder, string locale, VirtualDisplay display, Func<bool> arrived, params Action<string>[] steps)
        {
            // A music folder that can be read lets the game list the songs made of its files.
            var music = Directory.CreateDirectory(Path.Combine(dataFolder, "music")).FullName;
            string[] arguments = [program, "--data", WindowsPath(dataFolder), "--music", WindowsPath(music), "--size", "540x960"];
            using var game = Start("wine", arguments, locale);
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
                Picture Photograph() => display.Photograph(Field("X"), Field("Y"), Field("WIDTH"), Field("HEIGHT"));

                List<Picture> pictures = [Photograph()];
                foreach (var step in steps)
                {
                    step(window);
                    Thread.Sleep(Settling);
                    pictures.Add(Photograph());
                }
                return pictures;
            }
            finally
            {
                EndAll();
            }
        }

        static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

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
