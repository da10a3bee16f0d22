/*
 * Holds fixed, fully opaque colours, each written as alpha, red, green and blue in hex. Painters
 * derive shades and transparency from them with helpers such as Darker, Mix and WithOpacity.
 * Changing one value therefore shifts the plates, card backs and figures that are painted with it.
 */
namespace Sumfire.UI;

/// <summary>The paints that pictures use beside the interface's own palette.</summary>
public static class Hue
{
    public static readonly SKColor Red = new(0xFFE8483F);
    public static readonly SKColor Orange = new(0xFFF58A32);
    public static readonly SKColor Yellow = new(0xFFF0C24B);
    public static readonly SKColor Lime = new(0xFF8CC63F);
    public static readonly SKColor Green = new(0xFF4DBE73);
    public static readonly SKColor Teal = new(0xFF24A79B);
    public static readonly SKColor Sky = new(0xFF6CCBF5);
    public static readonly SKColor Blue = new(0xFF3F86DE);
    public static readonly SKColor Purple = new(0xFF8E6BE0);
    public static readonly SKColor Pink = new(0xFFF273A8);
    public static readonly SKColor Brown = new(0xFF9A6238);
    public static readonly SKColor Skin = new(0xFFFFD2A6);
    public static readonly SKColor Steel = new(0xFF8599B2);
    public static readonly SKColor Iron = new(0xFF55637D);
    public static readonly SKColor Maw = new(0xFF4A1626);
}
