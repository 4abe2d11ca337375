/*
 * Holds PlainFlags.TryRead to the full command line parser. For a line the quick reader accepts,
 * both must give equal options; for a line outside its narrow set it must return false and leave
 * the answer to the full parser.
 */
using Runetap.Game.Startup;

namespace Runetap.Game.Tests.Startup;

public sealed class PlainFlagsTests
{
    [Theory]
    [InlineData]
    [InlineData("--data-dir", "/tmp/rt", "--frames", "300", "--screenshot", "shot.png", "--open", "skills")]
    [InlineData("--headless", "--autoplay", "--minutes", "120", "--data-dir", "D", "--seed", "20261225", "--taps-per-second", "10")]
    [InlineData("--autoplay", "--minutes", "0.5", "--fps", "0", "--headless")]
    [InlineData("--data-dir", "with space", "--export", "save.txt")]
    [InlineData("--import", "save.txt")]
    [InlineData("--write-icon", "icon.png")]
    [InlineData("--frames", "007", "--seed", "2147483647", "--fps", "0")]
    public void The_quick_reading_gives_what_the_full_parser_gives(params string[] args)
    {
        Assert.True(PlainFlags.TryRead(args, out var quick));
        GameOptions? full = null;
        // The handler captures the options instead of starting a game, and its 0 comes back as the
        // exit code.
        Assert.Equal(0, CommandLine.InvokeParser(args, o => { full = o; return 0; }, new StringWriter(), new StringWriter()));
        Assert.Equal(full, quick);
    }

    /// <summary>
    /// A refusal here does not mean the line is wrong, as --help shows. Some rows sit just past a
    /// limit: 2147483648 is one above the largest int, while 2147483647 is accepted as a seed
    /// above.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--bogus")]
    [InlineData("--frames=3")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "+3")]
    [InlineData("--frames", "2147483648")]
    [InlineData("--seed", "99999999999999999999")]
    [InlineData("--seed", "-5")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", " ")]
    [InlineData("--data-dir", "@list")]
    [InlineData("--headless", "--headless")]
    [InlineData("--headless", "true")]
    [InlineData("--open", "nope")]
    [InlineData("--minutes", "5")]
    [InlineData("--taps-per-second", "61")]
    [InlineData("--export", "a", "--import", "b")]
    public void Anything_else_is_left_to_the_full_parser(params string[] args) =>
        Assert.False(PlainFlags.TryRead(args, out _));
}
