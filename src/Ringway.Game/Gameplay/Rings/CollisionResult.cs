namespace Ringway.Game;

/// <summary>How the runner met a ring.</summary>
public enum CollisionResult
{
    Miss = 0,
    Normal = 1,
    Perfect = 2,

    /// <summary>Not judged.</summary>
    None = 3,

    /// <summary>Through another arc of the same note.</summary>
    WrongColor = 4,
}
