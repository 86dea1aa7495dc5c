namespace Ringway.Game;

public sealed partial record BuildSettings
{
    /// <summary>The console command that unlocks its lists: 8 letters, or empty for none.</summary>
    public string ConsoleAccessWord { get; init; } = "";

    /// <summary>The console command that lets the runner steer itself: 4 letters, or empty for none.</summary>
    public string AutoHitWord { get; init; } = "";

    /// <summary>The console command that, with "@1", races through runs: 4 letters, or empty for none.</summary>
    public string FastRunWord { get; init; } = "";
}
