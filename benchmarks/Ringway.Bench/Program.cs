using Ringway.Bench;

var groups = FindAll<IFigures>();
var verbs = FindAll<IVerb>();

if (args is ["--help"])
{
    Console.WriteLine("./bench            measures every group of figures");
    Console.WriteLine($"./bench NAME...    measures the groups with such a name: {string.Join(", ", groups.Select(NameOf))}");
    foreach (var each in verbs) Console.WriteLine($"./bench {each.Usage}");
    return 0;
}

if (verbs.FindAll(each => each.Name == args.FirstOrDefault()) is [_, ..] asked)
    return Conclude(asked.Sum(verb => Report(verb.Name, () => verb.Run(args[1..]))));

var chosen = groups.FindAll(group =>
    args is [] || args.Any(arg => NameOf(group).Contains(arg, StringComparison.OrdinalIgnoreCase)));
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
