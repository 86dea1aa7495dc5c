/*
 * Checks which object receives the pointer and what a scroll area makes of drags, flicks and the
 * wheel. Listener notes the pointer events it gets in order, so a test can compare the whole
 * sequence with the one expected. Button shows a lone Listener in the middle of the canvas, and
 * ListWithButton puts one inside a scrolling list, where a press may turn out to be a drag.
 */
namespace Ringway.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly CanvasApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The icon has no pointer handlers of its own, so the events must go to the parent that has
    /// them.
    /// </summary>
    [Fact]
    public void A_tap_on_a_caption_reaches_the_button_around_it()
    {
        var button = Button("button");
        button.Object.With(new SceneObject("icon", CanvasRect.Sized(50, 50)).With(new Image()));

        app.Tap("icon");

        Assert.Equal(["enter", "press", "release", "click"], button.Heard);
    }

    [Fact]
    public void Letting_go_elsewhere_is_no_click()
    {
        var button = Button("button");

        app.Drag(Vector2.Zero, new(400, 0));

        // The button spans -100 to 100, so the pointer leaves it before letting go. The pressed
        // button still hears the release, after the exit.
        Assert.Equal(["enter", "press", "exit", "release"], button.Heard);
    }

    /// <summary>
    /// The holder is tiny and stands at x = 300, but its cover is 2000 wide and lies over the
    /// button. Each case changes one setting and leaves the others so that they let the cover
    /// block. An invisible cover still blocks.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("invisible", false)]
    [InlineData("deaf group", true)]
    [InlineData("lower canvas", true)]
    [InlineData("hidden layer", true)]
    [InlineData("masked away", true)]
    [InlineData("scaled to nothing", true)]
    public void A_cover_blocks_the_pointer_unless_it_is_out_of_its_way(string change, bool reachable)
    {
        Button("button");
        var cover = new SceneObject("cover", CanvasRect.Sized(2000, 2000)).With(new Image());
        var holder = app.Show(new SceneObject("holder", CanvasRect.At(Anchor.Center, 300, 0, 10, 10)).With(cover));
        holder.Add(new CanvasGroup { Alpha = change == "invisible" ? 0 : 1, ReceivesPointer = change != "deaf group" });
        holder.Add(new Canvas { SortingOrder = change == "lower canvas" ? -1 : 1 });
        // The mask clips the cover to the 10 by 10 holder, far from the button.
        holder.Add(new Mask { Enabled = change == "masked away" });
        // The camera's mask has just bit 0 set, so it shows layer 0 and leaves out layer 10.
        holder.Add(new CanvasCamera { CullingMask = 1 });
        cover.Layer = change == "hidden layer" ? 10 : 0;
        cover.Transform.LocalScale = new(change == "scaled to nothing" ? 0 : 1);

        Assert.Equal(reachable, app.CanTap("button"));
        if (!reachable)
            Assert.Contains("holder/cover", Assert.Throws<InvalidOperationException>(() => app.Tap("button")).Message);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_list_and_is_no_click()
    {
        var (area, button) = ListWithButton();

        app.Drag("button", new(0, 300));

        Assert.Equal(["enter", "press", "release"], button.Heard);
        // The content may lag a little behind the 300 units that the pointer travels.
        Assert.InRange(area.Content.AnchoredPosition.Y, 270, 300);
    }

    [Fact]
    public void A_flick_rolls_on_and_a_press_stops_it_without_clicking()
    {
        var (area, button) = ListWithButton();
        app.Drag("button", new(0, 300), flick: true);
        app.Run(0.2);

        // The tap catches the rolling list, so the position is read after it and must then hold
        // exactly for a further second.
        app.TapAt(Vector2.Zero);
        var caught = area.Content.AnchoredPosition.Y;
        app.Run(1);

        Assert.True(caught > 400);
        Assert.Equal(caught, area.Content.AnchoredPosition.Y);
        Assert.DoesNotContain("click", button.Heard);
    }

    /// <summary>
    /// Elastic content gives way by less than the pull and springs back to 0, hard ends do not
    /// move, and endless content stays where it was dragged.
    /// </summary>
    [Theory]
    [InlineData(ScrollEnds.Elastic, -200, -100, 0)]
    [InlineData(ScrollEnds.Hard, 0, 0, 0)]
    [InlineData(ScrollEnds.Endless, -275, -275, -275)]
    public void Pulling_past_the_top(ScrollEnds ends, float least, float most, float atRest)
    {
        var (area, _) = ListWithButton();
        area.Ends = ends;

        app.Drag("list", new(0, -300));
        Assert.InRange(area.Content.AnchoredPosition.Y, least - 0.1f, most + 0.1f);

        app.Run(1.5);
        Assert.Equal(atRest, area.Content.AnchoredPosition.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_wheel_scrolls_as_far_as_the_end()
    {
        var (area, _) = ListWithButton();

        app.Wheel("list", -2);
        // Two notches move the content 360, or 180 each. The content is 3000 high in a view of
        // 1000, so 100 more notches would far overshoot the 2000 available and must stop at the
        // end, where the normalized position is 0.
        Assert.Equal(360, area.Content.AnchoredPosition.Y, tolerance: 0.1f);

        app.Wheel("list", -100);
        Assert.Equal(0, area.NormalizedPosition.Y, tolerance: 0.001f);
    }

    Listener Button(string name) => app.Show(name, CanvasRect.Sized(200, 100), new Listener());

    (ScrollArea, Listener) ListWithButton()
    {
        var area = app.Show(ScrollArea.Layout("list", CanvasRect.Sized(600, 1000))).Require<ScrollArea>();
        area.Content.Height = 3000;
        // At 1500 high the button fills the 1000-high view at first, and it still lies under the
        // canvas centre until the content has scrolled 1000.
        var button = new SceneObject("button", CanvasRect.Across(Anchor.Top, 0, 1500)).Add<Listener>();
        button.Object.SetParent(area.Content.Object);
        return (area, button);
    }

    sealed class Listener : Component, IClickHandler, IPressHandler, IHoverHandler
    {
        public List<string> Heard { get; } = [];

        public void OnClick(PointerEvent pointer) => Heard.Add("click");
        public void OnPress(PointerEvent pointer) => Heard.Add("press");
        public void OnRelease(PointerEvent pointer) => Heard.Add("release");
        public void OnEnter(PointerEvent pointer) => Heard.Add("enter");
        public void OnExit(PointerEvent pointer) => Heard.Add("exit");
    }
}
