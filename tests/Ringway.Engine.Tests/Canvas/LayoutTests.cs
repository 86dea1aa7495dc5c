/*
 * Checks where canvas objects end up when they are anchored to a parent or arranged by row, column
 * and grid layouts. Anchored rectangles are read straight after a change, while layouts are read
 * after app.Step, which lets them arrange their children. Expected rectangles are in world units
 * with the origin at the centre of the canvas and y pointing up, so a centred 400-wide holder
 * spans -200 to 200.
 */
namespace Ringway.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly CanvasApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_copied_template_follows_the_parent_that_it_is_anchored_to()
    {
        var template = new SceneObject("panel", CanvasRect.Stretched(left: 10, bottom: 20, right: 30, top: 40))
            .With(new SceneObject("badge", CanvasRect.At(Anchor.TopRight, -5, -5, 50, 50)));
        var holder = app.Show(new("holder", CanvasRect.Sized(400, 400)));
        var panel = Template.Copy(template, holder);
        // The panel's right and top edges lie at 200 - 30 = 170 and 200 - 40 = 160. The badge sits
        // 5 inside them and is 50 wide and high, hence 115 and 105.
        Assert.Equal(new Rect(115, 105, 50, 50), panel.Children[0].CanvasRect.WorldArea);

        holder.CanvasRect.Width = 600;

        // No step comes between the resize and this read, so anchored rectangles must follow their
        // parent at once.
        Assert.Equal(new Rect(-290, -180, 560, 340), panel.CanvasRect.WorldArea);
        Assert.Equal(new Rect(215, 105, 50, 50), panel.Children[0].CanvasRect.WorldArea);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_closes_up_when_a_child_goes()
    {
        var (first, second, rest) = (Box(100), Box(50), Box(0).With(new LayoutElement { Flex = 1 }));
        app.Show("row", CanvasRect.Sized(500, 100), new RowLayout { Spacing = 10, Padding = new(20) })
            .Object.With(first, second, rest);
        app.Step();
        // Padding leaves 460 of the 500. Less 100, 50 and two gaps of 10, the flexible box gets
        // 290 and starts at -230 + 100 + 10 + 50 + 10 = -60.
        Assert.Equal(new Rect(-60, -20, 290, 40), rest.CanvasRect.WorldArea);

        first.SetActive(false);
        app.Step();
        // An inactive child gives up its gap as well as its width: 460 - 50 - 10 = 400.
        Assert.Equal(new Rect(-170, -20, 400, 40), rest.CanvasRect.WorldArea);

        rest.SetAsFirstSibling();
        app.Step();
        Assert.Equal(new Rect(180, -20, 50, 40), second.CanvasRect.WorldArea);
    }

    [Fact]
    public void A_fitted_column_grows_in_the_frame_in_which_its_text_wraps_and_then_rests()
    {
        var label = Box(0).With(new SizeFitter { FitsHeight = true }).Add(new Label { Text = "Short", Fit = TextFit.Wrap });
        var column = app.Show("column", CanvasRect.Sized(300, 0), new ColumnLayout { StretchesWidth = true });
        column.Object.With(new SizeFitter { FitsHeight = true }).With(label.Object, Box(10));
        app.Step();
        var oneLine = column.CanvasRect.Height;

        label.Text = "A sentence that needs several lines";
        app.Step();
        // WorkDone is read after a single step. Were the nested fitters still settling, the next
        // three frames would raise it.
        var work = Layouts.WorkDone;
        app.RunFrames(3);

        Assert.True(column.CanvasRect.Height > oneLine + 40);
        Assert.Equal(38, label.Layout.FontSize);
        Assert.Equal(work, Layouts.WorkDone);
    }

    /// <summary>
    /// The expected distances imply a pitch of 110, so cells are 100 wide plus the gap of 10 and
    /// three fit exactly into 320. The fifth cell is then the second in row two. Two columns put it
    /// first in row three, and two rows need three columns, which again makes it the second in row
    /// two.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FitWidth, 110, 110)]
    [InlineData(GridConstraint.Columns, 0, 220)]
    [InlineData(GridConstraint.Rows, 110, 110)]
    public void A_grid_places_its_fifth_cell(GridConstraint constraint, float right, float down)
    {
        var grid = new GridLayout { Spacing = new(10), Constraint = constraint, ConstraintCount = 2, Align = Anchor.TopLeft };
        var cells = app.Show("grid", CanvasRect.Sized(320, 600), grid)
            .Object.With(Enumerable.Range(0, 5).Select(_ => Box(1))).Children;

        app.Step();

        Assert.Equal(new Vector3(right, -down, 0), cells[4].Transform.Position - cells[0].Transform.Position);
    }

    static SceneObject Box(float width) => new("box", CanvasRect.Sized(width, 40));
}
