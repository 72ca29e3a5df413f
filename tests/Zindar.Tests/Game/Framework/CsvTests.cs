/*
 * Covers the table parser, loading a table by resource path, and the helpers that read typed cells
 * from a row. A table starts with a header line and a caption line, and records follow from the
 * third line on. Broken tables and missing resources throw, whereas a cell past the end of a row
 * reads as a default value.
 */
namespace Zindar.Tests.Framework;

public class CsvTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void Any_line_end_gives_the_same_table(string lineEnd)
    {
        // Packs the odd cases together: a repeated header, a lone quote, blank lines, an empty
        // cell and a surplus cell.
        var text = "ID,Name,ID\ncaption\n1, \"a,7\n\n\n2,,8,extra\n\n".Replace("\n", lineEnd);

        var table = CSVLoader.Parse(text, "Songs");

        Assert.Equal(["ID", "Name", "ID"], table.Headers);
        // The first of two equal headers wins, so 7 and 8 are ignored. Quotes have no special
        // meaning, and the space before one is kept.
        Assert.Equal([" [ID  1 ] [Name   \"a ]", " [ID  2 ] [Name   ]"], table.Records.Select(record => record.ToString()));
        Assert.Equal(("2", null), (table.GetRecord(1).GetField("ID"), table.GetRecord(1).GetField("Other")));
    }

    [Theory]
    [InlineData("A,B\ncaption\n1,2\n\n3", "Line 5 of the table Songs")]
    [InlineData("A,B\n", "The table Songs")]
    public void A_malformed_table_is_an_error_that_says_where(string text, string expected) =>
        Assert.StartsWith(expected, Assert.Throws<InvalidDataException>(() => CSVLoader.Parse(text, "Songs")).Message);

    [Fact]
    public void A_table_is_found_by_its_resource_path() => Play.Engine(static _ =>
    {
        Resources.Register("Tables/Small", () => new TextAsset("A\ncaption\n1"));

        Assert.Equal("1", new CSVLoader().LoadCSV("Tables/Small").Records.Single().GetField("A"));
        Assert.Throws<FileNotFoundException>(() => new CSVLoader().LoadCSV("Tables/None"));
    });

    [Fact]
    public void A_row_gives_typed_values_and_blanks_past_its_end() => Play.Engine(static _ =>
    {
        string[] row = ["-7", "Friday", "(1,2.5,3) ", "(1,2)", "1,2,3"];

        Assert.Equal((-7, 0), (QuixStringArrayHelper.GetInt32(row, 0), QuixStringArrayHelper.GetInt32(row, 5)));
        Assert.Equal(DayOfWeek.Friday, QuixStringArrayHelper.GetEnum<DayOfWeek>(row, 1));
        Assert.Equal(default, QuixStringArrayHelper.GetEnum<DayOfWeek>(row, 5));
        Assert.Throws<ArgumentException>(() => QuixStringArrayHelper.GetEnum<DayOfWeek>(row, 3));

        // Indexes 2 to 5, the last being past the end. A vector with the wrong number of parts or
        // no brackets gives zero, unlike the unknown enum name above, which throws.
        var vectors = Enumerable.Range(2, 4).ToList();
        Assert.Equal([new(1, 2.5f, 3), default, default, default], vectors.Select(i => QuixStringArrayHelper.GetVector3(row, i)));
        Assert.Equal([default, new(1, 2), default, default], vectors.Select(i => QuixStringArrayHelper.GetVector2(row, i)));
    });
}
