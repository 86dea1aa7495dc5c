namespace Ringway.Game;

/// <summary>The table of <see cref="RemoteData1"/> rows.</summary>
public sealed class RemoteDataManager : TableManager<RemoteData1, RemoteDataManager>
{
    public override string TableName() => "RemoteData1";
}
