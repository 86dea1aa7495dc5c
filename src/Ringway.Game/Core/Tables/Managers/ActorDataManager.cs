namespace Ringway.Game;

/// <summary>The table of runner skins.</summary>
public sealed class ActorDataManager : TableManager<ActorData, ActorDataManager>
{
    public override string TableName() => "ActorData_backup";

    /// <summary>The first runner that is still locked, other than the given one.</summary>
    public ActorData? GetUnlockData(int excludeId) => Array.Find(GetAllItem(), actor => !actor.IsUnlock && actor.Id != excludeId);
}
