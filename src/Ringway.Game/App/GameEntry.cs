using System.Reflection;

namespace Ringway.Game;

/// <summary>What a host needs in order to run the game.</summary>
public static class GameEntry
{
    /// <summary>The assembly whose methods build the game's scenes and templates.</summary>
    public static Assembly Assembly => typeof(GameEntry).Assembly;

    public static string Version => Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>Starts the game in the current application, with its next frame.</summary>
    public static void Launch() => GlobalFunc.LoadScene(SceneNames.GameStart);
}
