/*
 * Checks DataFolder.DefaultPath through a dictionary lookup, so each case sets both variables
 * without touching the process environment.
 */
using Runetap.Engine.Platform;

namespace Runetap.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    /// <summary>
    /// A relative XDG_DATA_HOME is passed over in favour of HOME; when neither holds an absolute
    /// path the result is null.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ann", "/data/Runetap")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/Runetap")]
    [InlineData("relative", "/home/ann", "/home/ann/.local/share/Runetap")]
    [InlineData(null, null, null)]
    [InlineData("", "", null)]
    [InlineData("relative", "also/relative", null)]
    public void The_default_folder_comes_from_the_home_settings_and_never_from_the_current_directory(string? xdg, string? home, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolder.DefaultPath(name => environment.GetValueOrDefault(name)));
    }
}
