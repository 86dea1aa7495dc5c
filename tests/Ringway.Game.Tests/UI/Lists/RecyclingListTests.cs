/*
 * Checks the scrolling lists that keep cells only for the entries in view and reuse them. Start
 * builds a list from a copied template in a view 900 wide and 1000 high and notes which entries
 * are filled and clicked. The tests then scroll, tap or show other data and compare positions,
 * cells and notes. Cells are named by index from zero, while the callbacks count from one.
 */
namespace Ringway.Game.Tests;

public sealed class RecyclingListTests : IDisposable
{
    readonly CanvasApp app = new();
    readonly List<int> filled = [], clicked = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Entries_take_their_templates_sizes_and_are_counted_from_one()
    {
        var list = Start(new UICircularScrollViewPlus { m_CellTemplates = [Cell(100), Cell(250)], m_Spacing = 10 });

        // The second argument picks a template per entry, and entries beyond it take the first
        // template. Entry 0 is therefore 250 high and the next starts at 250 + 10 = 260; the rest
        // follow 110 apart.
        list.ShowList(5, [1]);
        list.UpdateCell(1);
        // There is no sixth entry, so this call must fill nothing.
        list.UpdateCell(6);
        app.Tap("2");

        Assert.Equal([0, 260, 370, 480, 590], Offsets(list));
        Assert.Equal([1, 2, 3, 4, 5, 1], filled);
        Assert.Equal([3], clicked);
        // The entries end at 690, but the content is not made shorter than the view.
        Assert.Equal(1000, list.m_ContentRectTrans.Height);
    }

    [Fact]
    public void Wherever_a_long_list_is_scrolled_exactly_the_entries_in_view_have_their_own_cells()
    {
        var list = Start(new UICircularScrollViewPlus { m_CellTemplates = [Cell(100), Cell(250)], m_Spacing = 10 });
        // index % 3 / 2 gives 0, 0, 1, so every third cell is tall. A position worked out from one
        // fixed height would drift away over 2000 entries.
        list.ShowList(2000, [.. Enumerable.Range(0, 2000).Select(index => index % 3 / 2)]);

        foreach (var position in (float[])[0.9999f, 0.5f, 0.501f, 0, 0.7f, 1])
        {
            list.m_ScrollRect.NormalizedPosition = new(0, position);
            app.Step();
            foreach (var (index, entry) in list.Entries.ToArray().Index())
            {
                var inView = !list.IsOutRange(entry.pos.AsVector2(), entry.size);
                // An entry out of view has no cell, so both parts are empty and only the space
                // between them is left.
                Assert.Equal(inView ? $"{index} {entry.size.Y}" : " ", $"{entry.obj?.Name} {entry.obj?.CanvasRect.Height}");
            }
        }

        // Three entries take 110 + 110 + 260 = 480, so a view of 1000 needs about seven cells. A
        // larger number would mean that jumps leave cells behind.
        Assert.InRange(list.m_Content.Children.Count, 1, 10);
    }

    [Fact]
    public void The_single_template_list_has_its_two_bands_once_however_often_it_is_started()
    {
        var list =
            Start(new RandomGroupCircularScrollView { CellTemplate = Cell(100), groupTemplate = Cell(0).With(new Image()) });
        // Start has already called Init; a second call must not add the bands again.
        list.Init((_, _) => { });

        list.ShowList(7);

        // Entries 1 to 3 have a margin of 20 above and below, so their band runs from 100 to 440.
        // The last two have 50, so theirs runs from 540 to 840.
        Assert.Equal([0, 120, 220, 320, 440, 590, 690], Offsets(list));
        Assert.Equal([(-100, 340), (-540, 300)], list.comGroups.Select(group => (group.pos.Y, group.obj!.CanvasRect.Height)));
        Assert.All(list.comGroups, group => Assert.Equal(group.spriteName, group.obj!.Require<Image>().Sprite!.Name));
    }

    [Theory]
    [InlineData(50, 360)]
    [InlineData(51, 0)]
    public void Only_another_count_scrolls_back_to_the_start(int count, float position)
    {
        var (up, down) = (new SceneObject("up"), new SceneObject("down"));
        var list = Start(new UniformList { CellTemplate = Cell(100), m_PointingFirstArrow = up, m_PointingEndArrow = down });
        list.ShowList(50);
        // Scrolls down to 360, which showing the same count keeps and another count resets to 0.
        app.Wheel("list", -2);

        list.ShowList(count);

        Assert.Equal(position, list.m_ContentRectTrans.AnchoredPosition.Y, tolerance: 0.1f);
        Assert.Equal((false, true), (up.ActiveSelf, down.ActiveSelf));
    }

    [Fact]
    public void An_entry_shown_again_with_another_template_gets_a_cell_of_that_template()
    {
        var list = Start(new UICircularScrollViewPlus { m_CellTemplates = [Cell(100), Cell(250)] });
        list.ShowList(2, null);

        // Entry 0 already has a cell 100 high. It must be exchanged for one of the tall template,
        // not just moved.
        list.ShowList(3, [1]);

        Assert.Equal([0, 250, 350], Offsets(list));
        Assert.Equal(250, app.Find("0").CanvasRect.Height);
    }

    [Fact]
    public void The_marker_stays_with_its_entry_when_the_cell_is_reused()
    {
        var marker = new SceneObject("marker", CanvasRect.Sized(10, 10));
        var list = Start(new UniformList { CellTemplate = Cell(100), CellsPerRow = 2, m_SelectFlag = marker });
        list.ShowList(100);
        app.Tap("3");

        // Scrolls entry 3 out of view. Its cell may now serve another entry, which must not
        // inherit the marker.
        app.Wheel("list", -10);
        Assert.False(marker.ActiveInHierarchy);

        app.Wheel("list", 10);
        // With two cells of 300 by 100 per row, entry 3 is the second in the second row: x = 300,
        // y = -100.
        Assert.Equal(("3", new Vector3(300, -100, 0)), (marker.Parent!.Name, marker.Parent.Transform.LocalPosition));
    }

    [Fact]
    public void A_group_has_margins_and_one_band_behind_it_while_in_view()
    {
        var list = Start(new RandomGroupCircularScrollViewPlus
        {
            m_CellTemplates = [Cell(100)],
            groupTemplate = new SceneObject("band", CanvasRect.Sized(1, 1)).With(new Image()),
            comGroups = [new(2, 4, spacing: 30, "common_frame"), new(90, 95, spacing: 0)],
        });

        list.ShowList(40, null);
        list.ShowList(40, null);

        // Entry 2 moves from 200 to 230, entry 4 ends at 530, and the margin below puts entry 5 at
        // 560. The band covers 200 to 560, a height of 360.
        Assert.Equal([0, 100, 230, 330, 430, 560], Offsets(list).Take(6));
        // The first child is drawn first, which puts the band behind the cells.
        var band = list.m_Content.Children[0].CanvasRect;
        Assert.Equal((new Vector2(0, -200), new Vector2(300, 360)), (band.AnchoredPosition, band.Size));
        Assert.Equal(1, ObjectPool.CountSpawned(list.groupTemplate!));

        list.ForceSetContentPos(-list.GetPos(20));
        Assert.Equal(0, ObjectPool.CountSpawned(list.groupTemplate!));
        // The view is 1000 high around the origin, so its upper edge is at 500, where entry 20 now
        // begins.
        Assert.Equal(500, app.Find("20").CanvasRect.WorldArea.Max.Y);
    }

    [Fact]
    public void The_carousel_centres_a_cell_once_per_arrival_and_has_no_end()
    {
        List<int> centred = [];
        var carousel = Start(new UICircularScrollViewAutoCentered { CellTemplate = Cell(200), m_Spacing = 20 });
        carousel.SetAutoCenteredFunc((_, index) => centred.Add(index));
        carousel.ShowList(6);
        app.Run(1);

        app.Drag("0", new(380, 0));
        app.Run(1);
        // The centred cell is enlarged to 1.2; this one has left the centre and must be back at
        // its own size.
        Assert.Equal(1, app.Find("0").Transform.LocalScale.X);
        app.Wheel("list", 1);
        carousel.SetIndex(1);
        app.Run(1.5);

        // Going back from the first entry leads on to 6 and 5, since the row closes in a ring.
        // SetIndex counts from zero, so SetIndex(1) is reported as 2.
        Assert.Equal([1, 6, 5, 2], centred);
        var cell = app.Find("1").CanvasRect;
        Assert.Equal((0, 1.2f), (cell.WorldArea.Center.X, cell.LocalScale.X));
    }

    [Theory]
    [InlineData(typeof(SongData), ListItemDataType.song)]
    [InlineData(typeof(CircleData), ListItemDataType.circle)]
    [InlineData(typeof(ActorData), ListItemDataType.actor)]
    [InlineData(typeof(ChestData), ListItemDataType.reward)]
    [InlineData(typeof(GroupThemeData), ListItemDataType.none)]
    public void A_row_is_typed_by_its_class(Type row, ListItemDataType type) =>
        Assert.Equal(type, new ListItemData((ITableItem)Activator.CreateInstance(row)!).type);

    static SceneObject Cell(float height) => new("cell", CanvasRect.At(Anchor.TopLeft, 0, 0, 300, height));

    /// <summary>
    /// Entries lie below the top edge at negative Y; the absolute value gives the distance from the
    /// start.
    /// </summary>
    static IEnumerable<float> Offsets(RecyclingList list) => list.Entries.ToArray().Select(entry => Math.Abs(entry.pos.Y));

    // From a copy of a template, as a window gets its list.
    T Start<T>(T authored) where T : RecyclingList
    {
        var list = Template.Copy(ScrollArea.Layout("list", CanvasRect.Sized(900, 1000)).With(authored), app.Root).Require<T>();
        // Tests find the list by this name when they turn the wheel, so it is set on the copy.
        list.Object.Name = "list";
        list.Init((_, index) => filled.Add(index), (_, index) => clicked.Add(index));
        return list;
    }
}
