namespace Ringway.Game;

/// <summary>A switch of the build. Row 1, when not 0, turns the minors' limits off.</summary>
public sealed class RemoteData1 : ITableItem
{
    public int Id, Value;

    public int Key() => Id;
}
