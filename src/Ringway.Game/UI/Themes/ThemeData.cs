namespace Ringway.Game;

/// <summary>One gradient of a colour theme.</summary>
public sealed record ThemeData(int index, Gradient gradient);

/// <summary>The part of a theme that an element takes.</summary>
public enum ThemeType { Theme, Top, Bottom }
