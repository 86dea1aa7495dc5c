namespace Ringway.Game;

/// <summary>A decoration that a chart puts on the track.</summary>
public sealed class SceneObj
{
    /// <summary>The name of its template.</summary>
    public required string typeName;

    /// <summary>Seconds into the song.</summary>
    public float time;

    /// <summary>The distance along the track.</summary>
    public float pos;

    /// <summary>How many times its template's length it is.</summary>
    public float objLenthRate;

    public float psSize;
    public bool isGenerated;
    public SceneObject? obj;
}
