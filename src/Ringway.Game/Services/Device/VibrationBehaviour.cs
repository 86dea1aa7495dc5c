namespace Ringway.Game;

/// <summary>Counts the queued vibrations down, at the end of every frame.</summary>
public sealed class VibrationBehaviour : Component
{
    const int TickMilliseconds = 15;

    /// <summary>The frames that are left until each of them.</summary>
    public readonly List<int> countList = [];

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(CountDown());

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            for (var i = 0; i < countList.Count; i++)
                countList[i]--;

            for (var due = countList.RemoveAll(static frames => frames == 0); due > 0; due--)
                Vibration.Vibrate(TickMilliseconds);
        }
    }
}
