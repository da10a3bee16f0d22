namespace Sumfire.UI;

/// <summary>The colours that words take inside a text: green for a gain, red for a loss, orange for a multiplier.</summary>
public static class Markup
{
    public static string Green(object words) => RichText.Colored(words, SKColors.Lime);

    public static string Red(object words) => RichText.Colored(words, SKColors.Red);

    public static string Orange(object words) => RichText.Colored(words, new SKColor(0xFFFF7F00));
}
