/*
 * Checks that real mouse and key events reach the game's input and its text fields. Hand performs
 * an action and polls the window, then the app steps, so that Input holds that action's events
 * when Perform notes them as text. The tests run inside GlThread.Run, which hands them the window.
 */
namespace Ringway.Desktop.Tests;

public class WindowInputTests
{
    /// <summary>
    /// The pointer's y counts up from the bottom: 60 in the window is heard as 900, so the two add
    /// up to 960.
    /// </summary>
    [Theory]
    [InlineData("mousemove -w %1 100 60 click 1", "down 100,900; up 100,900")]
    [InlineData("mousemove -w %1 100 60 mousedown 1 / mousemove -w %1 700 60 / mouseup 1", "down 100,900; up 700,900")]
    [InlineData("mousemove -w %1 100 60 / mousemove -w %1 200 60 / mousedown 3 / mouseup 3", "")]
    [InlineData("mousemove -w %1 100 60 click 5 / click 4", "wheel -1; wheel 1")]
    [InlineData("key BackSpace / key shift+a", "Backspace; Shift; A; text A")]
    public void The_game_hears_the_mouse_and_the_keys(string actions, string heard) =>
        Assert.Equal(heard, GlThread.Run(window => Perform(window, actions.Split(" / "))));

    /// <summary>
    /// The key is held for a second; only the first two strokes are compared, as the number of
    /// repeats depends on the keyboard settings.
    /// </summary>
    [Fact]
    public void A_held_key_repeats() =>
        Assert.StartsWith("Left; Left", GlThread.Run(window => Perform(window, ["keydown Left sleep 1", "keyup Left"])));

    [Theory]
    [InlineData("key H e y x exclam / key Left / key BackSpace", "Hey!")]
    [InlineData("key a / key ctrl+v", "atwo lines")]
    [InlineData("keydown ctrl / key v keyup ctrl", "two lines")]
    public void A_field_takes_what_is_typed_and_pasted(string actions, string text) => Assert.Equal(text, GlThread.Run(window =>
    {
        // The pasted line break is expected to become a space.
        using var app = new TestApp(options => options with { Clipboard = new SystemClipboard { Text = "two\nlines" } });
        var box = SceneObject.Create("field").With(new SceneObject("text", CanvasRect.Stretched()).With(new Label()));
        var field = box.Add(new TextField { Label = box.GetInTree<Label>()! });
        field.Focus();

        var hand = new Hand(window);
        // Keys go to the window that has the focus, so it is taken before the first action.
        foreach (var action in actions.Split(" / ").Prepend("windowfocus --sync"))
        {
            hand.Do(action);
            app.Step();
        }

        return field.Text;
    }));

    static string Perform(GameWindow window, string[] actions)
    {
        using var app = new TestApp();
        var hand = new Hand(window);
        List<string> heard = [];
        foreach (var action in actions.Prepend("windowfocus --sync"))
        {
            hand.Do(action);
            for (var frame = 0; frame < 2; frame++)
            {
                app.Step();
                heard.AddRange(Heard());
            }
        }
        return string.Join("; ", heard);
    }

    static IEnumerable<string> Heard()
    {
        var place = $"{Input.PointerPosition.X},{Input.PointerPosition.Y}";
        if (Input.PointerWentDown) yield return $"down {place}";
        if (Input.PointerWentUp) yield return $"up {place}";
        if (Input.Wheel != 0) yield return $"wheel {Input.Wheel}";
        // Strokes are noted before text, so shift+a reads "Shift; A; text A".
        foreach (var key in Input.KeyStrokes) yield return key.ToString();
        if (Input.TypedText != "") yield return $"text {Input.TypedText}";
    }
}
