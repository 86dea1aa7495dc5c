/*
 * Drives toggles, a slider and a text field with simulated taps, drags and key presses, then
 * checks the state they end in. xUnit makes a new instance per test, so each test has its own
 * CanvasApp, closed by Dispose. The text tests build their control through Field and reach it by
 * its object name, "field".
 */
namespace Ringway.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    readonly CanvasApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void One_toggle_of_a_copied_group_is_on_at_a_time()
    {
        var template = new SceneObject("tabs", CanvasRect.Stretched()).Add<ToggleGroup>();
        template.Object.With(Tab("a", -100, isOn: true), Tab("b", 100, isOn: false));
        var group = Template.Copy(template.Object, app.Root).Require<ToggleGroup>();

        app.Tap("b");
        // The second tap hits a tab that is already on and must leave it on, or the group would
        // have nothing selected.
        app.Tap("b");

        Assert.Equal([false, true], group.Object.GetAllInTree<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Equal("a", template.Selected!.Object.Name);

        // Group names the template's own group, so the copy has to redirect it to the copied
        // group; otherwise this tap would change template.Selected.
        SceneObject Tab(string name, float x, bool isOn) =>
            new SceneObject(name, CanvasRect.At(Anchor.Center, x, 0, 90, 90)).With(new Toggle { IsOn = isOn, Group = template });
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_steps_up_to_its_end()
    {
        List<float> heard = [];
        var slider = app.Show("slider", CanvasRect.Sized(400, 80), new Slider { Min = 10, Max = 50, Step = 10 });
        slider.Changed += heard.Add;

        // At x = -90 the press is 110/400 along the slider, or 21 in the range 10 to 50, which
        // snaps to 20. The drag ends past the right edge.
        app.Drag(new Vector2(-90, 0), new(500, 0));

        Assert.Equal([20, 30, 40, 50], heard);
    }

    [Theory]
    [InlineData("abc", new[] { Key.Backspace, Key.Backspace }, "a|")]
    [InlineData("a👨‍👩‍👧", new[] { Key.Backspace }, "a|")]
    [InlineData("e\u0301歌", new[] { Key.Left, Key.Left, Key.Left, Key.Delete }, "|歌")]
    [InlineData("ab", new[] { Key.Home, Key.Backspace, Key.Right }, "a|b")]
    [InlineData("ab", new[] { Key.Delete, Key.Right }, "ab|")]
    [InlineData("ab", new[] { Key.Enter }, "ab")]
    public void A_text_field_edits_by_whole_characters(string typed, Key[] keys, string expected)
    {
        var field = Field();

        app.Type("field", typed);
        app.Press(keys);
        // The typed bar marks the caret. After Enter it lands nowhere, which shows that the field
        // has stopped taking input.
        app.Type("|");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Pasted_text_is_one_line_of_bounded_length_with_the_caret_in_sight()
    {
        var field = Field();
        field.MaxLength = 60;
        Clipboard.Current.Text = "one\r\ntwo\a" + new string('w', 100);

        app.Tap("field");
        app.Press(Key.Control, Key.V);

        // The line break becomes one space and the bell character is dropped, so 7 characters
        // leave room for 53 of the limit of 60.
        Assert.Equal("one two" + new string('w', 53), field.Text);
        Assert.False(field.Placeholder!.ActiveSelf);
        Assert.True(field.CanvasRect.Contains(app.Find("Caret").CanvasRect.WorldArea.Center));

        // Clearing the text must also undo the sideways shift that kept the caret in view.
        field.Text = "";
        Assert.Equal(0, field.Label.CanvasRect.AnchoredPosition.X);
    }

    TextField Field()
    {
        var label = new SceneObject("text", CanvasRect.Stretched()).Add(new Label { Align = TextAlign.Left });
        var field = new TextField { Label = label, Placeholder = new("hint", CanvasRect.Stretched()) };
        app.Show(new SceneObject("field", CanvasRect.Sized(400, 80)).With(new Mask(), field)
            .With(label.Object, field.Placeholder));
        return field;
    }
}
