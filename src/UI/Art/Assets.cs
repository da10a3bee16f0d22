namespace Sumfire.UI;

/// <summary>The font and icon files that the build puts beside the game.</summary>
public static class Assets
{
    /// <summary>For running text.</summary>
    public static SKTypeface BodyFont { get; } = LoadFont("NotoSansSC_500Medium.ttf");

    /// <summary>For numbers, titles and buttons.</summary>
    public static SKTypeface BoldFont { get; } = LoadFont("NotoSansSC_900Black.ttf");

    public static string PathOf(string fileName) => Path.Combine(AppContext.BaseDirectory, "assets", fileName);

    private static SKTypeface LoadFont(string fileName) =>
        SKTypeface.FromFile(PathOf(fileName)) ?? throw new FileNotFoundException("A font is missing.", PathOf(fileName));
}
