namespace Ringway.Game;

/// <summary>A row of a configuration table.</summary>
public interface ITableItem
{
    /// <summary>The key that the row is found by; 0 keeps it out of the index.</summary>
    int Key();
}
