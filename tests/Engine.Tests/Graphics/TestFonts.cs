using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Graphics;

/// <summary>The game's bundled font, found by walking up from the test output to the repository.</summary>
internal static class TestFonts
{
    private static readonly Lazy<FontFace> LazyRegular = new(() => FontFace.Load(Find("DejaVuSans.ttf")));

    public static FontFace Regular => LazyRegular.Value;

    public static string Find(string fileName)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Game", "Fonts", fileName);
            if (File.Exists(candidate)) return candidate;
        }

        throw new FileNotFoundException($"Bundled font {fileName} not found above {AppContext.BaseDirectory}");
    }
}
