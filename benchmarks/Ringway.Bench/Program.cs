using System.Diagnostics;
using Ringway.Bench;

var groups = FindAll<IFigures>();
var verbs = FindAll<IVerb>();

if (args is ["--help"])
{
    Console.WriteLine("./bench            measures every group of figures but the soaks");
    Console.WriteLine("./bench soak       runs every soak");
    Console.WriteLine($"./bench NAME...    measures the groups with such a name: {string.Join(", ", groups.Select(NameOf))}");
    foreach (var each in verbs) Console.WriteLine($"./bench {each.Usage}");
    return 0;
}

if (args is ["soak"])
    return Conclude(groups.OfType<ISoak>().Count(soak => !SucceedsOnItsOwn(soak)));

if (verbs.Find(each => each.Name == args.FirstOrDefault()) is { } verb)
    return Conclude(Report(verb.Name, () => verb.Run(args[1..])));

var chosen = groups.FindAll(group =>
    args is [] ? group is not ISoak : args.Any(arg => NameOf(group).Contains(arg, StringComparison.OrdinalIgnoreCase)));
if (chosen.Count == 0)
{
    Console.Error.WriteLine("No figures have such a name. Try ./bench --help.");
    return 2;
}
return Conclude(chosen.Sum(group => Report(NameOf(group), group.Measure)));

static List<T> FindAll<T>() =>
[
    .. typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!),
];

static string NameOf(IFigures group) => group.GetType().Name.Replace("Figures", "");

// In a process of its own, so that one soak's memory is not counted against the next.
static bool SucceedsOnItsOwn(ISoak soak)
{
    using var process = Process.Start("dotnet", [typeof(ISoak).Assembly.Location, NameOf(soak)]);
    process.WaitForExit();
    return process.ExitCode == 0;
}

// Titles and the verdict go to standard error, so that what a verb prints can be piped on.
// Returns the number of misses. A group that breaks down counts as one, and the other groups still run.
static int Report(string title, Func<IEnumerable<Figure>> measure)
{
    Console.Error.WriteLine(title);
    var misses = 0;
    try
    {
        foreach (var figure in measure())
        {
            Console.WriteLine(figure);
            if (!figure.IsMet) misses++;
        }
        return misses;
    }
    catch (Exception error)
    {
        Console.WriteLine($"  FAILED: {error}");
        return misses + 1;
    }
}

static int Conclude(int misses)
{
    Console.Error.WriteLine(misses == 0 ? "Every target is met." : $"{misses} missed.");
    return misses == 0 ? 0 : 1;
}
