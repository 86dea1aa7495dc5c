/*
 * Matches the arguments by their first word and their count, runs that one command and turns its
 * outcome into an exit code for the calling script. Commands that write files return 0 once done,
 * and their exceptions are not caught here. The two checks return 0 or 1, and arguments that fit
 * no pattern return 2.
 */
using Ringway.Release;

// The steps of a release that need more than a shell: the icons, the text that the fonts are cut down to, the libraries'
// notices, and the trial of the Windows folder.
switch (args)
{
    case ["icons", var svg, var folder]:
        Icons.Write(svg, folder);
        return 0;
    // Without the guard the slice would also match no folders, and the file would hold printable
    // ASCII alone.
    case ["characters", var file, .. var folders] when folders.Length > 0:
        File.WriteAllText(file, Characters.UsedIn(folders));
        return 0;
    case ["notices", var dependencyList, var packagesFolder, var file]:
        File.WriteAllText(file, Notices.For(dependencyList, packagesFolder));
        return 0;
    case ["check-notices", var dependencyList, var file]:
        // An absent notices file counts as one missing entry, so the check reports it and returns
        // 1 instead of throwing.
        var missing = File.Exists(file) ? Notices.Missing(dependencyList, file).ToList() : ["any library"];
        foreach (var library in missing) Console.Error.WriteLine($"{file} names no licence for {library}.");
        if (missing.Count == 0)
            Console.WriteLine($"{file}: a licence for each of the {Notices.Shipped(dependencyList).Count()} libraries");
        return missing.Count == 0 ? 0 : 1;
    case ["try-windows", var folder]:
        return WindowsTrial.Run(folder);
    default:
        Console.Error.WriteLine("""
            Ringway.Release icons SVG FOLDER            the program's icons, drawn from a picture, as PNG, ICO and ICNS
            Ringway.Release characters FILE FOLDER...   every character of the shipped texts, for cutting fonts down to
            Ringway.Release notices DEPS PACKAGES FILE  the licences of a published program's libraries, from their packages
            Ringway.Release check-notices DEPS FILE     fails when a published library has no licence there
            Ringway.Release try-windows FOLDER          plays a Windows folder under Wine with no fonts but its own
            """);
        return 2;
}
