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

if (options.WantsHelp)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

if (Display.Problem() is { } problem)
    return Refuse(problem);

try
{
    return DesktopGame.Play(options) is { } failure ? Refuse(failure) : 0;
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
