/*
 * Measures a screen of cards in two states: a list that scrolls fast, with 20 and with 10,000
 * rows, and a list of 100 rows at rest. Both get their screen from ShowCards, which lays a list of
 * Card cells over a backdrop. The scrolling part times its frames, while the idle part looks at
 * allocated bytes, layout work and draw calls.
 */
namespace Ringway.Bench;

/// <summary>What a screen full of cards costs, at rest and while a very long list of them scrolls.</summary>
public sealed class CanvasFigures : IFigures
{
    const int Frames = 3000;

    public IEnumerable<Figure> Measure()
    {
        var (few, many) = (Scroll(rows: 20), Scroll(rows: 10_000));
        yield return Figure.AtMost("10,000 rows scrolling: update and draw list, 99 %", many.Times.Percentile(99), 1, "ms");
        yield return Figure.Note("the same, median", many.Times.Median(), "ms");
        // The cells of the short list are the limit, so this misses as soon as the number of live
        // cells grows with the number of rows.
        yield return Figure.AtMost("live cells of 10,000 rows, against those of 20 rows", many.Cells, few.Cells);

        using var app = new CanvasApp();
        ShowCards(app, rows: 100);

        // Long enough for the runtime to finish optimising, which allocates a little on this thread.
        Sample.Milliseconds(5 * Frames, () => app.Draw());
        // Read before the first measured draw, so that the difference taken below covers that draw
        // as well as the loop.
        var work = Layouts.WorkDone;
        // One draw list serves all the frames of the loop, since a new one for each frame would
        // count as allocated.
        var picture = app.Draw();
        var bytes = Sample.AllocatedBytes(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                app.Application.Tick(TestApp.FrameSeconds);
                app.Application.Draw(picture);
            }
        });
        // Divided as a double, so that a single small allocation is not rounded away: 24 bytes
        // over 3000 frames give 0.008, which misses the target of 0.
        yield return Figure.AtMost("idle screen: allocated a frame", (double)bytes / Frames, 0, "B");
        yield return Figure.AtMost("idle screen: layouts and rebuilt graphics", Layouts.WorkDone - work, 0);
        yield return Figure.AtMost("a screen of cards: draw calls", picture.Batches.Length, 60);
    }

    static (double[] Times, int Cells) Scroll(int rows)
    {
        using var app = new CanvasApp();
        var list = ShowCards(app, rows);
        var (area, speed) = (list.m_ScrollRect, 6000f);
        area.Ends = ScrollEnds.Hard;
        // A tenth as many frames, 300, run first and their times are dropped, so that start-up
        // costs stay out of the percentiles.
        Sample.Milliseconds(Frames / 10, Frame);
        return (Sample.Milliseconds(Frames, Frame), list.m_Content.Children.Count);

        void Frame()
        {
            // Turns round at either end. The sign is set from the end reached and not flipped, so
            // a second frame at the same end keeps the direction: at 0 the speed becomes -6000 and
            // stays so until the position reaches 1.
            speed = area.NormalizedPosition.Y switch { <= 0 => -Math.Abs(speed), >= 1 => Math.Abs(speed), _ => speed };
            // Set again before each draw, so that the list keeps its full speed whatever the area
            // does to its velocity meanwhile.
            area.Velocity = new(0, speed);
            app.Draw();
        }
    }

    static UICircularScrollViewPlus ShowCards(CanvasApp app, int rows)
    {
        app.Show(new SceneObject("backdrop", CanvasRect.Stretched()).With(new Image(), new UIGradient2()));
        var list = app.Show(ScrollArea.Layout("list", CanvasRect.Stretched(40, 40, 40, 40)))
            .Add(new RandomGroupCircularScrollViewPlus { m_CellTemplates = [Card()], m_Spacing = 24 });
        // Fills a cell for the row it is to show. Only the two labels depend on the row; the
        // pictures, stars and price stay as the template has them. The callback has to be in place
        // before ShowList asks for rows.
        list.Init((cell, index) =>
        {
            cell.Child("name")!.Require<Label>().Text = $"Song number {index}";
            cell.Child("author")!.Require<Label>().Text = $"By composer {index * 7}";
        });
        list.ShowList(rows, null);
        return list;
    }

    static SceneObject Card() => new SceneObject("card", CanvasRect.At(Anchor.TopLeft, 0, 0, 1000, 200))
        .With(new Image { Sprite = Sprite.Load("IconImg/common_frame") })
        .With(
            Part("cover", 20, 0, 160, 160, new Image { Sprite = Sprite.Load("IconImg/cover_first_light") }),
            Part("name", 200, 50, 500, 60, new Label { FontSize = 46, Align = TextAlign.Left }),
            Part("author", 200, 0, 500, 40, new Label { FontSize = 30, Align = TextAlign.Left }),
            Part("price", 760, 0, 200, 90, new AdvancedText { Text = "120<image src=icon_Diamonds/>" }))
        .With(Enumerable.Range(0, 5).Select(Star));

    /// <summary>
    /// Stars stand 50 apart and are 44 wide, which leaves gaps of 6: the five start at 200, 250,
    /// 300, 350 and 400.
    /// </summary>
    static SceneObject Star(int place) =>
        Part("star", 200 + 50 * place, -55, 44, 44, new Image { Sprite = Sprite.Load("Sprites/star") });

    static SceneObject Part(string name, float x, float y, float width, float height, Graphic graphic) =>
        new SceneObject(name, CanvasRect.At(Anchor.Left, x, y, width, height)).With(graphic);
}
