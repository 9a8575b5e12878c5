/*
 * Checks how command-line arguments are quoted and escaped, alone and joined into a line.
 */
using System.Text;
using Quarrow.Core;
using Quarrow.Extensions;

namespace Vael.Tests.Game.Quarrow;

public class ArgBuilderTests
{
    [Theory]
    [InlineData(@"a\b\", @"a\b\")]
    [InlineData("", "\"\"")]
    [InlineData(@"a \b\", @"""a \b\\""")]
    [InlineData(@"a\\""b", @"""a\\\\\""b""")]
    public void QuotesAnArgumentOnlyWhereItMust(string argument, string written)
    {
        // Backslashes are doubled only where a quote follows: the two before the inner quote
        // become four, plus one for the quote itself.
        var line = new StringBuilder();
        ArgBuilder.AppendArg(line, argument, forceQuotes: false);
        Assert.Equal(written, line.ToString());
    }

    [Fact]
    public void ALineQuotesEveryArgumentSinceTheLastClear()
    {
        var builder = new ArgBuilder();
        builder.Append("old");
        builder.Clear();
        builder.Append("ab".Multiply(3));
        builder.Append("c d");
        Assert.Equal("\"ababab\" \"c d\"", builder.ToString());
    }
}
