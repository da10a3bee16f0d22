/*
 * Holds the colours that the painters share, written as 0xAARRGGBB and fully opaque; painters
 * thin, mix or darken them where they are used, so a change here carries over to those derived
 * shades.
 */
namespace Sumfire.UI;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0xFF101722);
    public static readonly SKColor Ground = new(0xFF1B2A3A);
    public static readonly SKColor Panel = new(0xFF24384D);
    public static readonly SKColor Raised = new(0xFF33506B);
    public static readonly SKColor Paper = new(0xFFF6EEDC);
    public static readonly SKColor Gold = new(0xFFFFC53D);
    public static readonly SKColor MainAction = new(0xFFF2683C);
    public static readonly SKColor OtherAction = new(0xFF3F8FD6);
    public static readonly SKColor Purchase = new(0xFF2E9E6B);
    public static readonly SKColor Hint = new(0xFF4FD6A0);
    public static readonly SKColor DimText = new(0xFF9FB4C8);
    public static readonly SKColor Alert = new(0xFFF5413D);

    public static readonly SKColor StraightLine = new(0xFFF0A020);
    /// <summary>
    /// Colours the bomb and the weakest shell, and at 0.3 opacity tints a monster hit by one.
    /// </summary>
    public static readonly SKColor Parabola = new(0xFFE2523F);
    public static readonly SKColor Laser = new(0xFF22B3C7);
}
