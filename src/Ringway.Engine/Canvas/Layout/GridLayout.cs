/*
 * Gives equal cells to a group's members, row by row. Both measuring and arranging recount the
 * grid through Shape, keeping nothing between passes. Layouts runs X before Y, so the width that
 * FitWidth divides is settled before rows are counted for the height.
 */
namespace Ringway.Engine;

/// <summary>What decides the number of a grid's columns.</summary>
public enum GridConstraint { FitWidth, Columns, Rows }

/// <summary>Places children in rows of cells of one size.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public GridConstraint Constraint { get; set => Change(ref field, value); }

    /// <summary>The number of columns or rows that the constraint fixes.</summary>
    public int ConstraintCount { get; set => Change(ref field, Math.Max(value, 1)); } = 2;

    Vector2 Pitch => CellSize + Spacing;

    internal override void Arrange(Axis axis)
    {
        var (columns, start, index) = (Shape().Columns, StartOf(MeasureMembers(axis), axis), 0);
        foreach (var child in Object.ChildSpan)
        {
            if (!IsMember(child))
                continue;

            // Only members advance the index, so skipped children leave no gap.
            var (row, column) = Math.DivRem(index++, columns);
            Place(child, axis, start + (new Vector2(column, row) * Pitch).On(axis), CellSize.On(axis));
        }
    }

    private protected override float MeasureMembers(Axis axis)
    {
        var (columns, rows) = Shape();
        // The last pitch has no spacing after it; with no members, zero rows would give a negative
        // height.
        return Math.Max((new Vector2(columns, rows) * Pitch - Spacing).On(axis), 0);
    }

    (int Columns, int Rows) Shape()
    {
        var count = 0;
        foreach (var child in Object.ChildSpan)
            count += IsMember(child) ? 1 : 0;

        // Rows rounds up: 7 members in 2 rows need 4 columns. FitWidth adds one spacing because
        // the last column needs none: room 320, cells 100 and spacing 10 give 330.01 / 110, so 3.
        var wanted = Constraint switch
        {
            GridConstraint.Columns => ConstraintCount,
            GridConstraint.Rows => (count + ConstraintCount - 1) / ConstraintCount,
            _ => (int)((Room(Axis.X) + Spacing.X + 0.01f) / Pitch.X),
        };
        // At least one column keeps the divisions by it valid, even without members.
        var columns = Math.Clamp(wanted, 1, Math.Max(count, 1));
        return (columns, (count + columns - 1) / columns);
    }
}
