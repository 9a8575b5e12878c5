using Vael.Playtest.Verbs;

namespace Vael.Tests.Playtest;

public sealed class MaskDigitTests
{
    // The masks as the game leaves them: the marker alone, then level 3 and the secret level marked.
    [Theory]
    [InlineData("E2M3", 2304, true)]
    [InlineData("E2M3", 2048, false)]
    [InlineData("E2M4", 2304, false)]
    [InlineData("E1MS", 2049, true)]
    [InlineData("E1M10", 2049, false)]
    [InlineData("E3M10", 2050, true)]
    [InlineData("E3M1", 3072, true)]
    public void ALevelsDigitIsReadWhereTheGameMarksIt(string level, int mask, bool isSet)
    {
        var (episode, digit) = Session.DigitOf(level);
        Assert.Equal(level[1] - '0', episode);
        Assert.Equal(isSet, Session.IsSet(mask, digit));
    }
}
