namespace Ringway.Game;

/// <summary>The smallest sign that a scene's components run.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        List<int> numbers = [0];
        numbers.Add(222);
        Log.Error($"{numbers.Count}");
    }
}
