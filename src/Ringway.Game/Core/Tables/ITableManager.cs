namespace Ringway.Game;

/// <summary>The owner of one configuration table.</summary>
public interface ITableManager
{
    /// <summary>The array of rows.</summary>
    object TableData { get; }

    string TableName();
}
