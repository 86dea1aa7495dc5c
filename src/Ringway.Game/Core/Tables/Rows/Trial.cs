namespace Ringway.Game;

/// <summary>The rule of timed trials, for skin offers and weapons alike.</summary>
static class Trial
{
    public static bool IsRunning(DateTime since, int minutes) => minutes * 60.0 - (WallClock.Now - since).TotalSeconds > 1;
}
