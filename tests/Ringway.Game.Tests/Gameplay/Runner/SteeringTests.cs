/*
 * Checks how dragging the pointer turns the runner and that the turn counts in the judging of
 * notes. xUnit constructs the class anew for each test case, so every case has its own started run
 * and disposes of it afterwards. Drag and Point feed in positions as shares of the screen width,
 * one per frame.
 */
using static Ringway.Testing.TestChart;

namespace Ringway.Game.Tests;

public sealed class SteeringTests : IDisposable
{
    readonly TestGame game = TestGame.InRun(Of(Ring(1, 0), Ring(30)));

    static float Angle => Gamer.Instance.playerRotater.Angle;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_to_the_right_moves_the_runner_right_by_the_sensitivity()
    {
        var model = Gamer.Instance.playerRotater.Object.Children[0].Transform;
        var before = Camera.Main!.WorldToScreen(model.Position);

        // The runner starts at 270 degrees, so a quarter of the width adds 135 and wraps round to
        // 45. At the rate of 0.5 set below, the same distance back takes off only 45.
        Drag(0, 0.25f);
        Assert.Equal(45, Angle, tolerance: 0.01);
        Assert.True(Camera.Main.WorldToScreen(model.Position).X > before.X + 100);

        ConstantData.RoateRate = 0.5f;
        Drag(0.9f, 0.65f);
        Assert.Equal(0, Utils.GetUsefulAngle(Angle), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_note_is_judged_with_the_drag_of_its_own_frame(bool steeringSwitchedOnLast)
    {
        // Switched on again, the steering follows the run controller in the order of switching on, so only its
        // standing in the frame can put it first.
        if (steeringSwitchedOnLast)
        {
            InputManager.Instance.Object.SetActive(false);
            game.Step();
            InputManager.Instance.Object.SetActive(true);
        }

        game.RunToSongTime(0.9f);
        Point(0.5f, held: true);

        // A sixth of the width turns the runner by 90 degrees, from 270 to 0, where the ring is.
        // The single step of 0.2 s passes the ring's time of 1 s, so drag and judgement fall in
        // one frame.
        Input.ReportPointer(Screen.Size * new Vector2(0.5f + 1 / 6f, 0), held: true);
        game.Step(0.2);

        Assert.Equal(CollisionResult.Perfect, Gamer.Instance.points[0].mCollisionResult);
    }

    [Fact]
    public void What_is_dragged_during_a_pause_is_forgotten()
    {
        Point(0.1f, held: true);
        Gamer.Instance.GamePause();
        Point(0.9f, held: true);

        MessageBus.Send(EMessageType.GameContinue);
        // The pointer is still held at 0.9 when the run goes on, so a remembered move of 0.8
        // widths would show in the angle.
        game.Run(0.5);

        Assert.Equal(270, Angle);
    }

    /// <summary>
    /// The ring is 90 degrees away and due after 1 s. At 40 degrees a second the bot falls short,
    /// at 100 it arrives after 0.9 s.
    /// </summary>
    [Theory]
    [InlineData(40, CollisionResult.Miss)]
    [InlineData(100, CollisionResult.Perfect)]
    public void The_bot_turns_no_faster_than_its_limit(float degreesPerSecond, CollisionResult expected) =>
        Assert.Equal([expected], new Bot(game) { MaxDegreesPerSecond = degreesPerSecond }.PlayTo(1.1f).Judgements);

    void Drag(float from, float to)
    {
        Point(from, held: true);
        Point(to, held: true);
        Point(to, held: false);
    }

    void Point(float x, bool held)
    {
        Input.ReportPointer(Screen.Size * new Vector2(x, 0), held);
        game.Step();
    }
}
