namespace Ringway.Game;

/// <summary>The run in which the steering is tried out: it does no damage, and starts over until the player leaves.</summary>
public sealed class SettingGamer : Gamer
{
    /// <summary>What "GameOver" carries when the player leaves.</summary>
    public const int Left = -1;

    public override void GameOver(Message msg)
    {
        StopRun();
        ClearPoints();
        if (msg.Data.Int != Left)
        {
            MessageBus.Send(EMessageType.RestartGame, 0);
            return;
        }

        Camera.Main?.Enabled = false;
        Object.Destroy();
    }

    protected override void InitUI()
    {
        GlobalFunc.OpenWnd<SensitivityWnd>();
        ScoreManager.Instance.isNoDamage = true;
        StartRoutine(StartInNextFrame());
    }

    // Here rather than on leaving, since the night ban can also end the practice, by loading another scene.
    protected override void OnDestroy()
    {
        ScoreManager.Instance.isNoDamage = false;
        base.OnDestroy();
    }

    static IEnumerable<Wait> StartInNextFrame()
    {
        yield return Wait.NextFrame;
        MessageBus.Send(EMessageType.StartGame, 0);
    }

    [Resource("SettingGameManager")]
    static SceneObject SettingGameManager() => new SceneObject("SettingGameManager").With(new SettingGamer());
}
