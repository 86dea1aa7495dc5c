/*
 * Lays out a corner read-out for ShowFPS. The outer box carries the counter and EnableMask
 * switches only the inner label of the same name, so hiding the text leaves the counter's object
 * active.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>The frame-rate read-out.</summary>
public sealed class UIFps(SceneObject parent) : UIItem(parent)
{
    public override string TemplateName => nameof(UIFps);

    public void EnableMask(bool shown) => SelfObject?.Child(nameof(UIFps))?.SetActive(shown);

    [Resource(nameof(UIFps))]
    static SceneObject Layout()
    {
        var text = Text(nameof(UIFps), color: Palette.Yellow, align: TextAlign.Left).Filling();
        return Box(nameof(UIFps), text).Sized(220, 56).At(Anchor.TopLeft, Space.Margin, -Space.TopBar)
            .With(new ShowFPS { readOut = text.Require<Label>() });
    }
}
