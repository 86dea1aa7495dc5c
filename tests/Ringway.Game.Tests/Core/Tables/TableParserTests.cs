/*
 * Feeds short texts to TableParser and to two small table managers. The first two tests cover
 * single cells, good and bad, and the others how rows are looked up by key, both one at a time and
 * as runs. The rows use the nested Row type, whose fields cover the kinds of value that a cell can
 * become.
 */
namespace Ringway.Game.Tests;

public sealed class TableParserTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An empty cell leaves the field at its initial 7. Quotes around a text are removed and
    /// doubled ones inside become one, while a cell of just two quotes gives a single quote.
    /// </summary>
    [Theory]
    [InlineData("Whole", "3.0", 3)]
    [InlineData("Whole", "-12", -12)]
    [InlineData("Whole", "", 7)]
    [InlineData("Decimal", "1.5e1", 15f)]
    [InlineData("Small", "255", (byte)255)]
    [InlineData("Kind", "revecoin", ShopDataType.revecoin)]
    [InlineData("Kind", "2", ShopDataType.diamond)]
    [InlineData("Text", "\"say \"\"hi\"\" now\"", "say \"hi\" now")]
    [InlineData("Text", "\"\"", "\"")]
    [InlineData("Text", "\"x\"", "x")]
    public void A_cell_becomes_its_field(string field, string cell, object expected)
    {
        // The blank line, the unknown column and the cell beyond the last column must all be
        // passed over.
        var rows = TableParser.ParseValue<Row>($"captions\r\n\r\nUnknown\t{field}\r\n?\t{cell}\textra\r\n");

        Assert.Equal(expected, typeof(Row).GetField(field)!.GetValue(Assert.Single(rows!)));
    }

    [Theory]
    [InlineData("Whole", "3.5", "Int32")]
    [InlineData("Whole", "99999999999", "Int32")]
    [InlineData("Small", "256", "Byte")]
    [InlineData("Decimal", "NaN", "Single")]
    [InlineData("Kind", "Diamond", "ShopDataType")]
    [InlineData("Flag", "1", "Boolean")]
    public void A_cell_that_does_not_fit_fails_the_table_and_says_where(string field, string cell, string type)
    {
        // Blank lines are not counted: captions, header, "1" and "2" make the faulty row number 4.
        // The row "1" ends before the tested column and does no harm.
        var fault = Assert.Throws<ContentException>(() => TableParser.ParseValue<Row>($"captions\nId\t{field}\n1\n\n2\t{cell}"));

        Assert.Equal($"ParseError: Row=4 Column=2 Name={field} Want={type} Get={cell}", fault.Message);
        Assert.Single(game.TakeFaults());
    }

    [Fact]
    public void The_last_row_of_a_key_is_found_and_a_reload_forgets_keys_that_are_gone()
    {
        game.WithTable("Rows", "Id;Text", "1;a", "0;unlisted", "2;b", "1;c");
        var table = RowManager.Instance;
        // Both rows with key 1 are in the count of 4, but the lookup gives the later one. Key 0 is
        // counted and cannot be found.
        Assert.Equal(("c", 4, false), (table.GetItem(1)!.Text, table.GetAllCount(), table.ContainsItem(0)));

        game.WithTable("Rows", "Id;Text", "2;d");
        // The old text has to be let go first, so that Reload parses the new one.
        TextAssetManager.Instance.UnloadAll();
        table.Reload();

        Assert.Null(table.GetItem(1));
        Assert.Equal("d", table.GetItem(2)!.Text);
    }

    [Fact]
    public void A_collection_table_finds_the_last_run_of_a_key()
    {
        game.WithTable("Rows", "Id", "1", "1", "2", "2", "2", "1");

        // Only neighbouring rows with the same key form a run, so key 1 has two runs, and the
        // lookup gives the last, which has one row.
        Assert.Equal([2, 3, 1], RunManager.Instance.GetAllCollection().Select(run => run.Count));
        Assert.Single(RunManager.Instance.GetCollection(1)!);
    }

    public sealed class Row : ITableItem
    {
        public int Id, Whole = 7;
        public float Decimal;
        public byte Small;
        public bool Flag;
        public ShopDataType Kind;
        public string Text = "";

        public int Key() => Id;
    }

    sealed class RowManager : TableManager<Row, RowManager>
    {
        public override string TableName() => "Rows";
    }

    sealed class RunManager : CollectionTableManager<Row, RunManager>
    {
        public override string TableName() => "Rows";
    }
}
