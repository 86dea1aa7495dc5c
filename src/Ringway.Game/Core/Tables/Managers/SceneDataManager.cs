namespace Ringway.Game;

/// <summary>The table of <see cref="SceneData"/> rows.</summary>
public sealed class SceneDataManager : TableManager<SceneData, SceneDataManager>
{
    public override string TableName() => "SceneData";
}
