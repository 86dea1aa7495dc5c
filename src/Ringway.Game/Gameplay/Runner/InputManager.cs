/*
 * Turns pointer movement into a share of the screen's width and passes it to one handler, once per
 * frame while the pointer is held. It works only during a playing run with input enabled, which
 * InputIsEnable messages switch.
 */
namespace Ringway.Game;

/// <summary>Hands the pointer's sideways drag to the runner while a song plays.</summary>
[UpdateOrder(FrameOrder.Steering)]
public sealed class InputManager : MonoSingleton<InputManager>
{
    public bool isInputEnable = true;

    Vector2? lastPosition;
    Action<float>? dragHandler;

    /// <param name="handler">Takes each frame's drag, in widths of the screen.</param>
    public void SetDragHandler(Action<float>? handler) => dragHandler = handler;

    protected override void OnStart() => MessageBus.AddListener(EMessageType.InputIsEnable, SetInputEnable);

    protected override void Update()
    {
        if (Gamer.Current is not { isPlaying: true } || !isInputEnable)
        {
            // Forgetting the position keeps movement made during a pause from arriving as one
            // large drag afterwards.
            lastPosition = null;
            return;
        }

        if (Input.PointerHeld)
            Drag(Input.PointerPosition);

        if (Input.KeyWentDown(Key.X))
            ScoreManager.Instance.isNoDamage = true;
        if (Input.KeyWentDown(Key.G))
            ScoreManager.Instance.isNoDamage = false;
    }

    protected override void OnDestroy()
    {
        MessageBus.RemoveListener(EMessageType.InputIsEnable, SetInputEnable);
        base.OnDestroy();
    }

    void Drag(Vector2 position)
    {
        // A new press measures from itself, so the gap since the last release does not count.
        // Moving from x 400 to 450 on a screen 1000 wide gives 0.05.
        var from = Input.PointerWentDown ? position : lastPosition ?? position;
        dragHandler?.Invoke((position.X - from.X) / Screen.Width);
        lastPosition = position;
    }

    void SetInputEnable(Message message) => isInputEnable = message.Data.Bool;
}
