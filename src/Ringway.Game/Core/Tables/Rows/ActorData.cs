namespace Ringway.Game;

/// <summary>A runner skin.</summary>
public sealed class ActorData : UnlockableData
{
    public const int DefaultId = 3001;

    const float DefaultRadius = 8;

    /// <summary>The name of the runner's template.</summary>
    public string Model = "";

    public string IconImage = "";
    public int DefaultColor;

    /// <summary>How wide the runner is to the judgement, in degrees.</summary>
    public float Radius;

    /// <summary>The shop cell's corner mark: 0 none, 1 new, 2 free, 3 limited.</summary>
    public int CornerMarkType;

    public int IsNew;

    public override int Key()
    {
        if (Radius == 0)
            Radius = DefaultRadius;

        return Id;
    }
}
