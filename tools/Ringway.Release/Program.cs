using Ringway.Release;

// The steps of a release that need more than a shell: the icons, the text that the fonts are cut down to, and the trial of
// the Windows folder.
switch (args)
{
    case ["icons", var svg, var folder]:
        Icons.Write(svg, folder);
        return 0;
    case ["characters", var file, .. var folders] when folders.Length > 0:
        File.WriteAllText(file, Characters.UsedIn(folders));
        return 0;
    case ["try-windows", var folder]:
        return WindowsTrial.Run(folder);
    default:
        Console.Error.WriteLine("""
            Ringway.Release icons SVG FOLDER            the program's icons, drawn from a picture, as PNG, ICO and ICNS
            Ringway.Release characters FILE FOLDER...   every character of the shipped texts, for cutting fonts down to
            Ringway.Release try-windows FOLDER          plays a Windows folder under Wine with no fonts but its own
            """);
        return 2;
}
