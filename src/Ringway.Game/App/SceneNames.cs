namespace Ringway.Game;

/// <summary>The names by which the game's three scenes are loaded.</summary>
public static class SceneNames
{
    public const string GameStart = "GameStart";
    public const string Home = "Home";
    public const string Game = "Game";
}
