namespace Tidelark.Game.Tests.Core;

public class IntParseFastTests
{
    [Theory]
    [InlineData("0", 0)]
    [InlineData("7", 7)]
    [InlineData("42", 42)]
    [InlineData("0042", 42)]
    [InlineData("1000", 1000)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("000000000002147483647", int.MaxValue)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void Reads_decimal_digits(string? text, int expected) =>
        Assert.Equal(expected, Modules.IntParseFast(text));

    // A sign, a space or a letter used to turn into a wrong number ("-1" read as -29); an
    // overlong value wrapped round. Stored numbers fall back to 0 instead.
    [Theory]
    [InlineData("-1")]
    [InlineData("+5")]
    [InlineData("4a")]
    [InlineData("a4")]
    [InlineData(" 7")]
    [InlineData("7 ")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    [InlineData("99999999999")]
    [InlineData("99999999999999999999999999")]
    [InlineData("٣")] // a digit, but not an ASCII one
    public void Anything_but_plain_digits_in_range_reads_as_zero(string text) =>
        Assert.Equal(0, Modules.IntParseFast(text));

    [Fact]
    public void Reads_a_slice_without_copying_it()
    {
        const string record = "x;y;12;3";
        Assert.Equal(12, Modules.IntParseFast(record.AsSpan(4, 2)));
    }

    [Fact]
    public void Does_not_allocate()
    {
        string[] inputs = { "0042", "2147483647", "-1", "99999999999", "" };
        int sum = 0;
        foreach (var s in inputs) sum += Modules.IntParseFast(s); // warm up
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            foreach (var s in inputs) sum += Modules.IntParseFast(s);
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
        Assert.NotEqual(0, sum);
    }
}
