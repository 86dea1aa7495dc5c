namespace Ringway.Game;

/// <summary>The table of <see cref="BuffData"/> rows.</summary>
public sealed class BuffDataManager : TableManager<BuffData, BuffDataManager>
{
    public override string TableName() => "BuffData";
}
