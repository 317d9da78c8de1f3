/*
 * Checks which members RecordJson writes, in what order, and how it reads text that is incomplete,
 * has extra names or does not fit. Derived and its base mix members that are saved with ones that
 * are not, and the expected text shows which is which.
 */
using Quorrel.Engine.Storage;

namespace Quorrel.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_is_its_saved_members_base_first_and_without_nulls()
    {
        // Id, Inner and Items are null in the new record, yet come out as an empty string, a
        // default Nested and an empty list. Callback, Unmarked, Map and Day are left out.
        const string Text = """{"Value":1.7976931348623157E+308,"Id":"","_day":2,"Inner":{"count":5},"Items":[],"Level":3}""";

        Assert.Equal(Text, RecordJson.Write(new Derived { Value = double.MaxValue }));
        Assert.Equal(Text, RecordJson.Write(RecordJson.Read<Derived>(Text)));
    }

    [Fact]
    public void Reading_skips_strangers_and_keeps_the_defaults_of_what_is_missing()
    {
        // The unknown "gone" is skipped, the null item becomes a Nested with its default count of
        // 5, and the absent Value stays 0.5.
        var record = RecordJson.Read<Derived>("""{"gone":[1],"Id":"é\"","Items":[{"count":1},null],"Level":9}""");

        Assert.Equal(("é\"", 9, 0.5), (record.Id, record.Level, record.Value));
        Assert.Equal([1, 5], record.Items!.Select(item => item.count));
    }

    [Theory]
    [InlineData("{\"Value\":")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"Value\":\"much\"}")]
    [InlineData("{\"Items\":3}")]
    public void A_text_that_does_not_fit_is_a_format_error(string text) =>
        Assert.Throws<FormatException>(() => RecordJson.Read<Derived>(text));

    private class Base
    {
        public double Value = 0.5;
        public string? Id;
    }

    private sealed class Derived : Base
    {
        /// <summary>
        /// Private, so it is saved because of the attribute; the enum is written as its number, 2
        /// for Tuesday.
        /// </summary>
        [Saved] private DayOfWeek _day = DayOfWeek.Tuesday;
        public Nested? Inner;
        public List<Nested>? Items;
        public Action? Callback;
        public Base? Unmarked;
        public Dictionary<string, int> Map = [];

        [Saved] public int Level { get; private set; } = 3;

        public DayOfWeek Day => _day;
    }

    [Saved]
    private sealed class Nested
    {
        public int count = 5;
    }
}
