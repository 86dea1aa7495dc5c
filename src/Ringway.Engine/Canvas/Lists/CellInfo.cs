namespace Ringway.Engine;

/// <summary>The way a list runs.</summary>
public enum e_Direction { Horizontal, Vertical }

/// <summary>One entry of a recycling list.</summary>
public struct CellInfo
{
    /// <summary>The top left corner, from the content's top left corner.</summary>
    public Vector3 pos;

    /// <summary>None while out of view.</summary>
    public SceneObject? obj;

    public int templateIndex;
    public Vector2 size;
}
