namespace Runetap.Engine.Graphics;

/// <summary>An 8-bit-per-channel colour, straight (not premultiplied) alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Transparent => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB or 0xRRGGBBAA when <paramref name="hasAlpha"/> is set.</summary>
    public static Rgba FromHex(uint value, bool hasAlpha = false) => hasAlpha
        ? new((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value)
        : new((byte)(value >> 16), (byte)(value >> 8), (byte)value);

    public static Rgba FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public float Alpha => A / 255f;

    public Rgba WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    /// <summary>Scales alpha by <paramref name="factor"/> (group opacity, fades).</summary>
    public Rgba MultiplyAlpha(float factor) => this with { A = ToByte(A / 255f * factor) };

    /// <summary>Channel-wise product, as a tint applied over a base colour.</summary>
    public Rgba Multiply(Rgba other) => new(
        (byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255), (byte)(A * other.A / 255));

    public static Rgba Lerp(Rgba from, Rgba to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));
    }

    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
