namespace Ringway.Composer;

/// <summary>The ways a song opens, numbered as the game's song table numbers them.</summary>
public enum Unlock
{
    Free = 0,
    Either = 1,
    Video = 3,
    Gems = 4,
    Ladder = 6,
}

/// <summary>A song's entry in the catalogue.</summary>
public sealed class Listing(int id, string name, Settings settings)
{
    public int Id => id;
    public string Name => name;
    public int Level { get; } = settings.Whole("level");
    public Unlock Unlock { get; } = settings.Choice("unlock", Unlock.Ladder);
    public int Price { get; } = settings.Whole("price");
    public Difficulty Difficulty { get; } = Difficulty.Of(settings.Whole("hard", 1));
    public int RunSpeed { get; } = settings.Count("speed", 10);
    public bool IsNew { get; } = settings.Flag("new");

    /// <summary>The section that the song list plays.</summary>
    public string Preview { get; } = settings.Text("preview") ?? "chorus";

    /// <summary>The place in the hot list, from 1; 0 for none.</summary>
    public int HotRank { get; } = settings.Whole("hot");

    public DayOfWeek[] Days { get; } = [.. settings.List("daily").Select(Settings.ParseChoice<DayOfWeek>)];
}
