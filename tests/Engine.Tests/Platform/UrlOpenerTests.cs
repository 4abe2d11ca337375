/*
 * Checks which addresses UrlOpener passes on. The start delegate captures the ProcessStartInfo and
 * reports success, so no process is launched.
 */
using System.Diagnostics;
using Runetap.Engine.Platform;

namespace Runetap.Engine.Tests.Platform;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/game?id=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("https://example.org/a b; rm -rf ~", true)]
    public void Only_http_and_https_are_opened_and_the_address_is_one_argument_without_a_shell(string address, bool opens)
    {
        ProcessStartInfo? started = null;
        var opener = new UrlOpener(start: info => { started = info; return true; });
        Assert.Equal(opens, opener.Open(address));
        // The return value and the launch must agree: a refused address never reaches the
        // delegate.
        Assert.Equal(opens, started is not null);
        if (started is null) return;
        Assert.False(started.UseShellExecute);
        Assert.StartsWith("http", started.ArgumentList[^1]);
        // Matters for the accepted address with blanks in it: none may remain in the last
        // argument.
        Assert.DoesNotContain(" ", started.ArgumentList[^1]);
    }
}
