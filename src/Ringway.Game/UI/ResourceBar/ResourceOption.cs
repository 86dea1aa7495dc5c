namespace Ringway.Game;

/// <summary>The counters of the resource bar, as bits of the mask that "UpdateResource" carries.</summary>
public static class ResourceOption
{
    public const int Star = 2, Gem = 4, ResCoin = 8, Crown = 16;

    /// <summary>The three that the bar usually shows.</summary>
    public const int Usual = Star | Gem | ResCoin;
}
