/*
 * Checks that pointer reports arriving within one frame are spread over several, so that a quick
 * click is not lost.
 */
namespace Ringway.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_click_quicker_than_a_frame_is_a_press_and_then_a_release()
    {
        using var app = new TestApp();
        Input.ReportPointer(new Vector2(10, 10), held: true);
        Input.ReportPointer(new Vector2(12, 10), held: false);
        // The press and the release each take a frame with the position they were reported at, and
        // the later move must wait for the third frame.
        Input.ReportPointer(new Vector2(90, 90), held: false);

        app.Step();
        Assert.Equal((true, 10), (Input.PointerWentDown, Input.PointerPosition.X));
        app.Step();
        Assert.Equal((true, 12), (Input.PointerWentUp, Input.PointerPosition.X));
        app.Step();
        Assert.Equal((false, 90), (Input.PointerWentUp, Input.PointerPosition.X));
    }
}
