/*
 * Does the shared work of a heads-up display: reading health, growing the row of pips, placing
 * stars and animating texts. It keeps no state of its own, so callers pass in their lists of pips
 * and floating texts, and the methods add to them. FloatLoss dresses a text and hands it to Float,
 * which recycles it at the end, so a caller must not hold on to it.
 */
namespace Ringway.Game;

/// <summary>What the two heads-up displays have in common.</summary>
static class Hud
{
    const float FloatSeconds = 0.75f, FloatRise = 43, FloatStagger = 0.03f, LossScale = 1.5f, RestingSize = 0.8f;

    /// <summary>
    /// "3/5" gives 3 and 5. A text without a slash, or without a whole number on either side of it,
    /// throws.
    /// </summary>
    public static (int Now, int Total) ParseHealth(string text)
    {
        var slash = text.IndexOf('/');
        return (int.Parse(text.AsSpan(0, slash)), int.Parse(text.AsSpan(slash + 1)));
    }

    /// <summary>
    /// Only adds pips: a smaller total removes none, and the same total again does nothing.
    /// </summary>
    public static void GrowPips(List<Image> pips, int total, SceneObject template, SceneObject parent)
    {
        while (pips.Count < total)
        {
            var pip = template.Spawn(parent);
            pip.SetActive(true);
            pips.Add(pip.Require<Image>());
        }
    }

    /// <summary>
    /// The threshold is a share of the bar's width: 0.5 on a bar 780 wide puts the marker at 390.
    /// Its height is kept.
    /// </summary>
    public static void PlaceStar(ComStar marker, float threshold, Slider bar)
    {
        marker.Threshold = threshold;
        marker.CanvasRect.AnchoredPosition = marker.CanvasRect.AnchoredPosition with { X = threshold * bar.CanvasRect.Width };
        marker.ActiveStar(false);
    }

    /// <summary>
    /// Kill a running pop before starting another on the same object. Its OnKill sets the alpha to
    /// 0, which would blank the new one.
    /// </summary>
    public static Tween Pop(SceneObject pop, float size, float zoomIn, float zoomOut, float delay, float fade)
    {
        var group = pop.Require<CanvasGroup>();
        (pop.Transform.LocalScale, group.Alpha) = (Vector3.Zero, 1);
        return new Sequence(group)
            .Then(pop.Transform.ScaleTo(size, zoomIn))
            .Then(pop.Transform.ScaleTo(RestingSize, zoomOut))
            .ThenWait(delay)
            .Then(group.FadeTo(0, fade))
            .OnKill(() => group.Alpha = 0);
    }

    public static void FloatLoss(Label number, int change, Image pip, Color color, List<Label> inFlight)
    {
        (number.Transform.Position, number.Transform.LocalScale) = (pip.Transform.Position, new Vector3(LossScale));
        (number.Color, number.Text) = (color, $"{change}");
        Float(number, inFlight);
    }

    /// <summary>Lets a pooled text rise and fade, each a little after the one before, and gives it back.</summary>
    public static void Float(
        Label text, List<Label> inFlight, float rise = FloatRise, float riseSeconds = FloatSeconds,
        float fadeSeconds = FloatSeconds, float stagger = FloatStagger)
    {
        // Counted before this text joins the list, so a lone text starts at once, and one with two
        // others in flight waits 0.06 seconds by default.
        var delay = stagger * inFlight.Count;
        inFlight.Add(text);
        text.Object.SetActive(true);
        text.FadeTo(0, fadeSeconds).After(delay);
        // The end of the rise recycles the text, so the fade must not last longer than the rise.
        text.Transform.MoveBy(new Vector2(0, rise), riseSeconds).After(delay).OnComplete(() =>
        {
            inFlight.Remove(text);
            text.Recycle();
        });
    }
}
