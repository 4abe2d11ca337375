using System.Runtime.InteropServices;
using Raylib_cs;

namespace Runetap.Engine.Graphics;

/// <summary>
/// A TrueType font measured at one base size. Glyph metrics are read on the CPU (no window needed), so headless
/// runs measure text exactly as the window draws it. The GPU atlas is made on first draw, once a window exists, at
/// the size the text is shown at (a small window gets a small atlas), and made again when that size changes; at
/// the base size it comes from the glyphs rasterised at load, which <see cref="LayOutAtlas"/> can arrange ahead on
/// any thread, so the first draw only uploads it. Atlases carry mipmaps, so small text stays smooth.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    private const float LineHeightFactor = 1.2f;

    private readonly byte[]? _fileData;
    private readonly int[] _codepoints;
    private readonly Dictionary<int, float> _advances;
    private readonly Dictionary<int, int> _glyphIndex;
    private readonly int _fallbackIndex;
    private readonly float _fallbackAdvance;
    // Raylib's default padding between glyphs of a TrueType atlas, as its own font loader uses.
    private const int AtlasPadding = 4;

    private GlyphInfo* _glyphs;
    private CpuAtlas? _cpuAtlas;
    private Font _gpuFont;
    private int _gpuGeneration;

    private FontFace(string name, int baseSize, byte[]? fileData, int[] codepoints, Dictionary<int, float> advances, float fallbackAdvance, GlyphInfo* glyphs = null)
    {
        Name = name;
        BaseSize = baseSize;
        _fileData = fileData;
        _codepoints = codepoints;
        _advances = advances;
        _fallbackAdvance = fallbackAdvance;
        _glyphs = glyphs;
        _glyphIndex = new Dictionary<int, int>(codepoints.Length);
        for (int i = 0; i < codepoints.Length; i++) _glyphIndex.TryAdd(codepoints[i], i);
        _fallbackIndex = _glyphIndex.TryGetValue('?', out int q) ? q : -1;
    }

    public string Name { get; }

    /// <summary>Pixel size the glyphs are rasterised at; other sizes scale from it.</summary>
    public int BaseSize { get; }

    /// <summary>Loads a TrueType file; glyph advances are read without a GPU.</summary>
    public static FontFace Load(string path, int baseSize = 64, int[]? codepoints = null) =>
        Load(path, forWindow: GpuContext.IsCurrent, baseSize, codepoints);

    /// <summary>
    /// As <see cref="Load(string, int, int[])"/>; <paramref name="forWindow"/> keeps the rasterised glyphs for the
    /// atlas of a window that may not be open yet (loading on a worker while the window opens), false keeps only
    /// the advances (no window will ever draw it).
    /// </summary>
    public static FontFace Load(string path, bool forWindow, int baseSize = 64, int[]? codepoints = null)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FileNotFoundException($"Font file \"{path}\" cannot be read: {e.Message}", path, e);
        }

        codepoints ??= FontCodepoints.Default();
        var advances = new Dictionary<int, float>(codepoints.Length);
        GlyphInfo* glyphs;
        fixed (byte* dataPtr = data)
        fixed (int* cpPtr = codepoints)
        {
            glyphs = Raylib.LoadFontData(dataPtr, data.Length, baseSize, cpPtr, codepoints.Length, FontType.Default);
            if (glyphs == null) throw new InvalidDataException($"Font file \"{path}\" is not a readable TrueType font.");
            for (int i = 0; i < codepoints.Length; i++) advances[glyphs[i].Value] = glyphs[i].AdvanceX;
        }

        // For a window the rasterised glyphs become the atlas, so the font is rasterised once; without one only
        // the advances are needed.
        if (!forWindow)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            glyphs = null;
        }

        float fallback = advances.TryGetValue('?', out float q) ? q : baseSize * 0.5f;
        return new FontFace(Path.GetFileNameWithoutExtension(path), baseSize, data, codepoints, advances, fallback, glyphs);
    }

    /// <summary>
    /// Arranges the glyphs read at load into the base-size atlas now, on the calling thread, so that the first draw
    /// at that size only uploads it. For the font the first frame shows: the atlas waits in memory until then.
    /// </summary>
    public void LayOutAtlas()
    {
        if (_glyphs == null || _cpuAtlas != null) return;
        _cpuAtlas = CpuAtlas.Lay(_glyphs, _codepoints.Length, BaseSize);
        _glyphs = null;
    }

    /// <summary>A font where every glyph is <paramref name="advanceRatio"/> of the size wide; for tests that need round numbers.</summary>
    public static FontFace Fixed(float advanceRatio = 0.5f, int baseSize = 64) =>
        new("Fixed", baseSize, null, [], new Dictionary<int, float>(), advanceRatio * baseSize);

    /// <summary>Horizontal advance of one glyph at <paramref name="fontSize"/>.</summary>
    public float GetAdvance(int codepoint, float fontSize)
    {
        float advance = _advances.TryGetValue(codepoint, out float a) ? a : _fallbackAdvance;
        return advance * fontSize / BaseSize;
    }

    /// <summary>Width of a run of glyphs, including the spacing between them.</summary>
    public float MeasureWidth(ReadOnlySpan<int> codepoints, float fontSize, float spacing)
    {
        if (codepoints.IsEmpty) return 0f;
        float width = 0f;
        foreach (int c in codepoints) width += GetAdvance(c, fontSize);
        return width + spacing * (codepoints.Length - 1);
    }

    public float GetLineHeight(float fontSize) => fontSize * LineHeightFactor;

    /// <summary>The smallest atlas made for small windows, in pixels: below it glyphs lose their shapes.</summary>
    public const int MinAtlasSize = 16;

    /// <summary>
    /// The atlas size for text drawn at <paramref name="scale"/> window pixels a canvas pixel: twice the base size
    /// scaled, so the largest texts are still not magnified, and the base size itself (the glyphs read at load, no
    /// second rasterising) from the default half-size window up.
    /// </summary>
    public int AtlasSizeFor(float scale) => Math.Clamp((int)MathF.Round(BaseSize * scale * 2f), Math.Min(MinAtlasSize, BaseSize), BaseSize);

    /// <summary>The glyph's place in the atlas (the '?' glyph for characters it lacks; -1 when there is none).</summary>
    internal int GlyphIndex(int codepoint) => _glyphIndex.TryGetValue(codepoint, out int i) ? i : _fallbackIndex;

    /// <summary>
    /// The GPU font rasterised at <paramref name="size"/> pixels, made on first use and again when the size changes;
    /// default (no texture) when there is no window or no file.
    /// </summary>
    internal Font GetGpuFont(int size)
    {
        if (_fileData == null || !GpuContext.IsCurrent) return _gpuFont;
        if (_gpuFont.Texture.Id != 0 && _gpuGeneration == GpuContext.Generation && _gpuFont.BaseSize == size) return _gpuFont;
        if (_gpuFont.Texture.Id != 0 && _gpuGeneration == GpuContext.Generation) Raylib.UnloadFont(_gpuFont);
        _gpuFont = default;
        _gpuGeneration = GpuContext.Generation;
        if (size == BaseSize) LayOutAtlas();
        var atlas = _cpuAtlas;
        _cpuAtlas = null;
        if (atlas is null || atlas.Size != size)
        {
            // Another size, or what was read at load went to an earlier window (tests open several): rasterise again.
            atlas?.Free();
            ReleaseGlyphs();
            GlyphInfo* glyphs;
            fixed (byte* dataPtr = _fileData)
            fixed (int* cpPtr = _codepoints)
            {
                glyphs = Raylib.LoadFontData(dataPtr, _fileData.Length, size, cpPtr, _codepoints.Length, FontType.Default);
            }

            if (glyphs == null) return _gpuFont;
            atlas = CpuAtlas.Lay(glyphs, _codepoints.Length, size);
        }

        _gpuFont = atlas.Upload();
        Raylib.SetTextureFilter(_gpuFont.Texture, TextureFilter.Trilinear);
        return _gpuFont;
    }

    /// <summary>The GPU font at the base size.</summary>
    internal Font GetGpuFont() => GetGpuFont(BaseSize);

    /// <summary>
    /// An atlas laid out on the CPU as Raylib's own loader lays it out, from glyphs rasterised at <see cref="Size"/>
    /// pixels, with its mipmaps: plain memory, so it may be made on any thread and uploaded to whichever window
    /// draws first. The mipmaps live outside the managed heap and are freed the moment the driver has its copy.
    /// </summary>
    private sealed class CpuAtlas
    {
        private GlyphInfo* _glyphs;
        private Rectangle* _recs;
        private readonly int _count;
        private byte* _chain;
        private readonly int _width, _height, _levels;
        private readonly PixelFormat _format;

        private CpuAtlas(GlyphInfo* glyphs, Rectangle* recs, int count, int size, byte* chain, int width, int height, int levels, PixelFormat format)
        {
            _glyphs = glyphs;
            _recs = recs;
            _count = count;
            Size = size;
            _chain = chain;
            (_width, _height, _levels, _format) = (width, height, levels, format);
        }

        public int Size { get; }

        /// <summary>Lays out <paramref name="glyphs"/>, taking them over; their pixels are dropped once copied in.</summary>
        public static CpuAtlas Lay(GlyphInfo* glyphs, int count, int size)
        {
            Rectangle* recs = null;
            Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, size, AtlasPadding, 0);
            int channels = Raylib.GetPixelDataSize(1, 1, atlas.Format);
            int rows = UsedRows(recs, count, atlas.Height);
            int texels = atlas.Width * rows;
            var source = new ReadOnlySpan<byte>(atlas.Data, texels * channels);
            byte* chain;
            int levels;
            var format = atlas.Format;
            if (format == PixelFormat.UncompressedGrayAlpha)
            {
                // Raylib's atlas is white with the glyphs' coverage as alpha: only the coverage is kept, half the bytes.
                int bytes = MipChain.Size(atlas.Width, rows, 1);
                chain = (byte*)NativeMemory.Alloc((nuint)bytes);
                var coverage = new Span<byte>(chain, bytes);
                for (int i = 0; i < texels; i++) coverage[i] = source[2 * i + 1];
                levels = MipChain.Build(coverage, atlas.Width, rows, 1, coverage);
                format = PixelFormat.UncompressedGrayscale;
            }
            else
            {
                int bytes = MipChain.Size(atlas.Width, rows, channels);
                chain = (byte*)NativeMemory.Alloc((nuint)bytes);
                levels = MipChain.Build(source, atlas.Width, rows, channels, new Span<byte>(chain, bytes));
            }

            var laid = new CpuAtlas(glyphs, recs, count, size, chain, atlas.Width, rows, levels, format);
            Raylib.UnloadImage(atlas);
            // Drawing reads the atlas and the metrics only; the glyphs' own pixels would stay in memory unused.
            for (int i = 0; i < count; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }

            return laid;
        }

        /// <summary>
        /// Rows of Raylib's atlas worth keeping: it rounds its height up to a power of two and fills rows from the
        /// top, so half of it may be empty. The rows kept end a whole block of <see cref="KeptMargin"/> below the last
        /// glyph's padding, a multiple of it from the top: every mipmap level down to texels of that size is the same
        /// as the whole atlas's where glyphs are, and sampling near the bottom (which wraps to the top) still reads
        /// empty rows.
        /// </summary>
        private static int UsedRows(Rectangle* recs, int count, int height)
        {
            float bottom = 0f;
            for (int i = 0; i < count; i++) bottom = MathF.Max(bottom, recs[i].Y + recs[i].Height);
            int rows = ((int)MathF.Ceiling(bottom) + AtlasPadding + KeptMargin + KeptMargin - 1) / KeptMargin * KeptMargin;
            return Math.Clamp(rows, 1, height);
        }

        private const int KeptMargin = 64;

        /// <summary>The GPU font (on the window's thread); it then owns the glyphs and their places.</summary>
        public Font Upload()
        {
            var texture = _format == PixelFormat.UncompressedGrayscale
                ? TextureUpload.LoadCoverage(_chain, _width, _height, _levels)
                : TextureUpload.Load(_chain, _width, _height, _levels, _format);
            NativeMemory.Free(_chain);
            _chain = null;

            var font = new Font
            {
                BaseSize = Size,
                GlyphCount = _count,
                GlyphPadding = AtlasPadding,
                Texture = texture,
                Recs = _recs,
                Glyphs = _glyphs,
            };
            _glyphs = null;
            _recs = null;
            return font;
        }

        /// <summary>Frees an atlas that is never uploaded.</summary>
        public void Free()
        {
            if (_glyphs != null) Raylib.UnloadFontData(_glyphs, _count);
            if (_recs != null) Raylib.MemFree(_recs);
            NativeMemory.Free(_chain);
            _glyphs = null;
            _recs = null;
            _chain = null;
        }
    }

    public void Dispose()
    {
        if (_gpuFont.Texture.Id != 0 && _gpuGeneration == GpuContext.Generation && GpuContext.IsCurrent) Raylib.UnloadFont(_gpuFont);
        _gpuFont = default;
        _cpuAtlas?.Free();
        _cpuAtlas = null;
        ReleaseGlyphs();
    }

    private void ReleaseGlyphs()
    {
        if (_glyphs == null) return;
        Raylib.UnloadFontData(_glyphs, _codepoints.Length);
        _glyphs = null;
    }
}
