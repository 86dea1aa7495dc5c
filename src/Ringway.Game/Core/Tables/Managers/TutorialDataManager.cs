namespace Ringway.Game;

/// <summary>The table of <see cref="TutorialData"/> rows.</summary>
public sealed class TutorialDataManager : TableManager<TutorialData, TutorialDataManager>
{
    public override string TableName() => "TutorialData";
}
