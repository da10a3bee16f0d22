namespace Sumfire.UI;

/// <summary>Reads the names, such as "card_back_3", by which the design data picks one picture of a numbered series.</summary>
internal static class PictureName
{
    /// <summary>1 for a name without a number.</summary>
    public static int NumberOf(string name) => int.TryParse(name.Where(char.IsAsciiDigit).ToArray(), out var number) ? number : 1;

    /// <summary>Series count from 1 and start over when they run out.</summary>
    public static int IndexOf(int number, int count) => (Math.Max(number, 1) - 1) % count;
}
