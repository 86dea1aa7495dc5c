namespace Ringway.Game;

// The id of a song made from the player's own music.
public static partial class GlobalFunc
{
    /// <summary>
    /// A hash of the name that is the same in every run, and never positive, so it meets no id of the catalogue.
    /// </summary>
    public static int GetDIYSongId(string name)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < name.Length && name[i] != 0; i++)
            lanes[i % 2] = lanes[i % 2] * 33 ^ name[i];

        var hash = lanes[0] + lanes[1] * 1566083941;
        return hash <= 0 ? hash : -hash;
    }
}
