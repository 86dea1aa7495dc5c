/*
 * Parses the options, plays the game and turns the outcome into an exit code: 0 for help or a
 * normal end, 2 for a bad command line, 1 for a failure that is reported.
 */
using Ringway.Desktop;

Options options;
try
{
    options = Options.Parse(args);
}
catch (FormatException error)
{
    return Refuse(error.Message, exitCode: 2);
}

// Reached only when the whole line has parsed, so a bad option beside --help is still refused.
if (options.WantsHelp)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

// Asked while the game loads, which takes as long, and answered before the window opens.
var displayProblem = Task.Run(Display.Problem);

try
{
    return DesktopGame.Play(options, displayProblem) is { } failure ? Refuse(failure) : 0;
}
catch (DataFolderInUseException error)
{
    return Refuse(StartupWords.Of("data_folder_in_use", error.Message, error.Folder));
}
catch (Exception error) when (error.IsFileFault())
{
    return Refuse(error.Message);
}

static int Refuse(string reason, int exitCode = 1)
{
    Console.Error.WriteLine(reason);
    Display.Alert(reason);
    return exitCode;
}
