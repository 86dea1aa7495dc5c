namespace Ringway.Game;

/// <summary>Neighbouring entries of a list that have a band behind them and a margin before and after.</summary>
public sealed record ComGroup(int startMemberId, int endMemberId, float spacing, string spriteName = "test")
{
    /// <summary>The band's top left corner in the list's content.</summary>
    public Vector2 pos;

    public Vector2 size;

    /// <summary>None while out of view.</summary>
    public SceneObject? obj;

    /// <summary>How far the group's margins push an entry along the list.</summary>
    public float MarginsBefore(int index) => (index >= startMemberId ? spacing : 0) + (index > endMemberId ? spacing : 0);
}
