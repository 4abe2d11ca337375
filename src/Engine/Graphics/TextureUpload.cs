using System.Runtime.InteropServices;
using Raylib_cs;

namespace Runetap.Engine.Graphics;

/// <summary>
/// Uploads a texture with its whole mipmap chain. Raylib's loader hands the levels over one by one with the
/// texture's default filter still set, from which the GL driver guesses a texture without mipmaps: the software
/// driver then gives every further level a buffer of its own and copies them all into one chain when the texture
/// is first drawn (measured: 1.9× the pixels' size in the C heap at upload, and the copies' holes after). Naming the
/// levels and the trilinear filter before the first level lets it allocate the chain once. Uses Raylib's own GL
/// entry points; where its library does not show them, Raylib's loader does the upload as before.
/// </summary>
internal static unsafe class TextureUpload
{
    private const int Texture2D = 0x0DE1;
    private const int UnpackAlignment = 0x0CF5;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int MaxLevel = 0x813D;
    private const int Linear = 0x2601;
    private const int LinearMipmapLinear = 0x2703;
    private const int Repeat = 0x2901;
    private const int UnsignedByte = 0x1401;
    private const int Rgba = 0x1908;
    private const int Rgba8 = 0x8058;
    private const int Rg = 0x8227;
    private const int Rg8 = 0x822B;
    private const int Red = 0x1903;
    private const int Green = 0x1904;
    private const int SwizzleR = 0x8E42;
    private const int R8 = 0x8229;
    private const int One = 1;

    private static readonly Gl? Functions = Gl.Find();

    /// <summary>
    /// A texture of <paramref name="levels"/> levels laid one after another in <paramref name="chain"/> (as
    /// <see cref="MipChain"/> makes them), sampled trilinearly. The driver copies the pixels.
    /// </summary>
    public static Texture2D Load(void* chain, int width, int height, int levels, PixelFormat format)
    {
        if (Functions is not { Loaded: true } gl || levels < 1 || (format != PixelFormat.UncompressedR8G8B8A8 && format != PixelFormat.UncompressedGrayAlpha))
            return LoadThroughRaylib(chain, width, height, levels, format);

        bool gray = format == PixelFormat.UncompressedGrayAlpha;
        int channels = gray ? 2 : 4;
        uint id = Begin(gl, levels);
        if (id == 0) return LoadThroughRaylib(chain, width, height, levels, format);
        if (gray)
        {
            // Grey and alpha in two channels, read as Raylib reads them: grey in colour, the second channel as alpha.
            gl.TexParameteri(Texture2D, SwizzleR, Red);
            gl.TexParameteri(Texture2D, SwizzleR + 1, Red);
            gl.TexParameteri(Texture2D, SwizzleR + 2, Red);
            gl.TexParameteri(Texture2D, SwizzleR + 3, Green);
        }

        var level = (byte*)chain;
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            gl.TexImage2D(Texture2D, i, gray ? Rg8 : Rgba8, w, h, 0, gray ? Rg : Rgba, UnsignedByte, level);
            level += (long)w * h * channels;
        }

        gl.BindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = format };
    }

    /// <summary>
    /// A texture of coverage only, one byte a texel (a font atlas: its colour is white throughout), drawn as white
    /// with that coverage as alpha, which is what a grey-and-alpha atlas of white draws, from half the memory. Its
    /// format reads as <see cref="PixelFormat.UncompressedGrayscale"/>: the coverage bytes.
    /// </summary>
    public static Texture2D LoadCoverage(byte* chain, int width, int height, int levels)
    {
        if (Functions is not { Loaded: true } gl || levels < 1) return LoadCoverageThroughRaylib(chain, width, height, levels);
        uint id = Begin(gl, levels);
        if (id == 0) return LoadCoverageThroughRaylib(chain, width, height, levels);
        gl.TexParameteri(Texture2D, SwizzleR, One);
        gl.TexParameteri(Texture2D, SwizzleR + 1, One);
        gl.TexParameteri(Texture2D, SwizzleR + 2, One);
        gl.TexParameteri(Texture2D, SwizzleR + 3, Red);
        var level = chain;
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            gl.TexImage2D(Texture2D, i, R8, w, h, 0, Red, UnsignedByte, level);
            level += (long)w * h;
        }

        gl.BindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>
    /// A new texture, bound, with its level count and trilinear filter set before any level arrives; 0 when the
    /// driver gave none.
    /// </summary>
    private static uint Begin(Gl gl, int levels)
    {
        uint id;
        gl.BindTexture(Texture2D, 0);
        gl.GenTextures(1, &id);
        if (id == 0) return 0;
        gl.BindTexture(Texture2D, id);
        gl.PixelStorei(UnpackAlignment, 1);
        gl.TexParameteri(Texture2D, MaxLevel, levels - 1);
        gl.TexParameteri(Texture2D, MinFilter, levels > 1 ? LinearMipmapLinear : Linear);
        gl.TexParameteri(Texture2D, MagFilter, Linear);
        gl.TexParameteri(Texture2D, WrapS, Repeat);
        gl.TexParameteri(Texture2D, WrapT, Repeat);
        return id;
    }

    /// <summary>Raylib has no coverage-only format: white and the coverage, two bytes a texel, as its own font atlases are.</summary>
    private static Texture2D LoadCoverageThroughRaylib(byte* chain, int width, int height, int levels)
    {
        int texels = MipChain.Size(width, height, 1);
        var pairs = (byte*)NativeMemory.Alloc((nuint)texels * 2);
        try
        {
            for (int i = 0; i < texels; i++)
            {
                pairs[2 * i] = 255;
                pairs[2 * i + 1] = chain[i];
            }

            return LoadThroughRaylib(pairs, width, height, levels, PixelFormat.UncompressedGrayAlpha);
        }
        finally
        {
            NativeMemory.Free(pairs);
        }
    }

    private static Texture2D LoadThroughRaylib(void* chain, int width, int height, int levels, PixelFormat format)
    {
        var texture = Raylib.LoadTextureFromImage(new Image { Data = chain, Width = width, Height = height, Mipmaps = levels, Format = format });
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>The few GL calls an upload needs, as Raylib loaded them for its context.</summary>
    private sealed class Gl
    {
        // Where Raylib keeps each GL function: a variable of that name, filled (again) whenever a window opens.
        private readonly nint* _genTextures, _bindTexture, _pixelStorei, _texParameteri, _texImage2D;

        private Gl(nint library)
        {
            _genTextures = Variable(library, "glad_glGenTextures");
            _bindTexture = Variable(library, "glad_glBindTexture");
            _pixelStorei = Variable(library, "glad_glPixelStorei");
            _texParameteri = Variable(library, "glad_glTexParameteri");
            _texImage2D = Variable(library, "glad_glTexImage2D");
        }

        private bool Found => _genTextures != null && _bindTexture != null && _pixelStorei != null && _texParameteri != null && _texImage2D != null;

        /// <summary>False before a window has loaded them.</summary>
        public bool Loaded => *_genTextures != 0 && *_bindTexture != 0 && *_pixelStorei != 0 && *_texParameteri != 0 && *_texImage2D != 0;

        public void GenTextures(int count, uint* ids) => ((delegate* unmanaged<int, uint*, void>)*_genTextures)(count, ids);

        public void BindTexture(int target, uint id) => ((delegate* unmanaged<int, uint, void>)*_bindTexture)(target, id);

        public void PixelStorei(int name, int value) => ((delegate* unmanaged<int, int, void>)*_pixelStorei)(name, value);

        public void TexParameteri(int target, int name, int value) => ((delegate* unmanaged<int, int, int, void>)*_texParameteri)(target, name, value);

        public void TexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels) =>
            ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)*_texImage2D)(target, level, internalFormat, width, height, border, format, type, pixels);

        public static Gl? Find()
        {
            try
            {
                if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return null;
                var gl = new Gl(library);
                return gl.Found ? gl : null;
            }
            catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
            {
                return null;
            }
        }

        private static nint* Variable(nint library, string name) =>
            NativeLibrary.TryGetExport(library, name, out var variable) ? (nint*)variable : null;
    }
}
