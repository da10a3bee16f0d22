namespace Sumfire.Scene;

/// <summary>Arithmetic on colours.</summary>
public static class ColorMath
{
    /// <summary>How much red, green and blue each add to what the eye sees as brightness.</summary>
    internal static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public static SKColor Times(this SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));

    public static SKColor Towards(this SKColor from, SKColor to, float share)
    {
        return new(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), Mix(from.Alpha, to.Alpha));

        byte Mix(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, share)), 0, 255);
    }

    /// <summary>From red, green, blue and alpha, each 0 to 1.</summary>
    public static SKColor ToColor(this Vector4 rgba) => (SKColor)new SKColorF(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static SKColor Grayed(this SKColor color)
    {
        var level = (byte)Vector3.Dot(new Vector3(color.Red, color.Green, color.Blue), Luminance);
        return new SKColor(level, level, level, color.Alpha);
    }

    public static SKColor WithOpacity(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1)));
}
