namespace Runetap.Engine.Graphics;

/// <summary>The characters the game's texts use: Latin, Latin-1, Cyrillic and a few symbols.</summary>
public static class FontCodepoints
{
    private static readonly int[] Symbols =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2116, 0x20AC, 0x2122,
        0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x221E, 0x2605, 0x2606, 0x2713, 0x2714, 0x2715, 0x25B2,
        0x25BC, 0x25B6, 0x25C0, 0x25CF, 0x2665,
    ];

    /// <summary>A fresh array with every codepoint to bake into the font atlas, '?' included.</summary>
    public static int[] Default()
    {
        var list = new List<int>(400);
        AddRange(list, 0x20, 0x7E);
        AddRange(list, 0xA0, 0xFF);
        AddRange(list, 0x400, 0x45F);
        list.AddRange(Symbols);
        return list.ToArray();
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        for (int c = first; c <= last; c++) list.Add(c);
    }
}
