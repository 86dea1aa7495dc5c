/*
 * Draws an F as a text mesh in the world and as a label on a canvas, and tells from where its ink
 * lies whether it is mirrored or upside down.
 */
namespace Ringway.Desktop.Tests;

public sealed class TextOnScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_text_stands_upright_and_reads_from_the_left(bool inTheWorld)
    {
        using var app = new TestApp();
        Template.Copy(new SceneObject("camera").With(new Camera())).Transform.Position = new Vector3(0, 0, -8);
        Template.Copy(inTheWorld
            ? new SceneObject("sign").With(new TextMesh { Text = "F" })
            : new SceneObject("canvas", CanvasRect.Stretched()).With(new Canvas(), new Label { Text = "F", FontSize = 300 }));
        app.Step();

        var ink = Screenshots.Take(app.Application).Where(color => color.G > 0.9f).ToList();

        // Most of an F is at its top and its left.
        var middle = (ink.Aggregate(Vector2.Min) + ink.Aggregate(Vector2.Max)) / 2;
        // The mean place of the ink is compared with the middle of its bounding box. Rows count
        // downwards, so a smaller Y means higher up.
        var weight = ink.Aggregate(Vector2.Add) / ink.Count;
        Assert.True(weight.X < middle.X && weight.Y < middle.Y, $"The ink lies at {weight}, around {middle}.");
        Assert.InRange(Vector2.Distance(middle, new Vector2(270, 480)), 0, 10);
    }
}
