/*
 * Checks the two-way mapping between item numbers 0 to 21 and one-character codes: digits first,
 * then capital letters up to L. Input outside it, in either direction, has to come back as item 0
 * or code '0' and leave exactly one log entry.
 */
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Data;

public sealed class ItemCodeTests : RuntimeTest
{
    [Theory]
    [InlineData(0, '0')]
    [InlineData(1, '1')]
    [InlineData(9, '9')]
    [InlineData(10, 'A')]
    [InlineData(15, 'F')]
    [InlineData(21, 'L')]
    public void Number_AndCode_MapBothWays(int number, char code)
    {
        Assert.Equal(code, ItemCode.ToChar(number));
        Assert.Equal(number, ItemCode.ToNumber(code));
        // '0' is a valid code too, so the empty log is what tells item 0 from a rejected input.
        Assert.Empty(Log.Entries);
    }

    /// <summary>
    /// '/' and ':' border the digits, '@' and 'M' border the letters, and lower case isn't folded.
    /// </summary>
    [Theory]
    [InlineData('M')]
    [InlineData('Z')]
    [InlineData('a')]
    [InlineData('l')]
    [InlineData(':')]
    [InlineData('/')]
    [InlineData('@')]
    [InlineData(' ')]
    [InlineData('\0')]
    public void UnknownCode_ReadsAsNone_AndIsLogged(char code)
    {
        Assert.Equal(0, ItemCode.ToNumber(code));
        Assert.Single(Log.Entries);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(22)]
    [InlineData(int.MaxValue)]
    public void NumberWithoutItem_IsWrittenAsNone_AndIsLogged(int number)
    {
        Assert.Equal('0', ItemCode.ToChar(number));
        Assert.Single(Log.Entries);
    }

    [Fact]
    public void FirstRunShopString_DecodesToBoosters2To21()
    {
        int[] numbers = "23456789ABCDEFGHIJKL".Select(ItemCode.ToNumber).ToArray();
        Assert.Equal(Enumerable.Range(2, 20), numbers);
    }
}
