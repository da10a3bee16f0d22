using System.Globalization;

namespace Sumfire.Runtime;

/// <summary>The texts of numbers, kept for the small ones that fights show again and again, such as damage and counts.</summary>
public static class Numerals
{
    private const int KeptCnt = 1000;

    private static readonly string?[] Kept = new string?[KeptCnt];

    /// <summary>As the number is written in an interpolated text.</summary>
    public static string Of(int number) =>
        number is >= 0 and < KeptCnt ? Kept[number] ??= Written(number) : Written(number);

    private static string Written(int number) => number.ToString(CultureInfo.CurrentCulture);
}
