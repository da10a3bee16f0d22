namespace Sumfire.Scene;

/// <summary>The filters that tint and grey a picture, made once for each colour.</summary>
internal static class ColorFilters
{
    private const int MostKept = 256;

    private static readonly Dictionary<(uint Rgb, bool IsGray), SKColorFilter> Filters = [];

    /// <summary>None when the picture is to be left as it is.</summary>
    public static SKColorFilter? For(SKColor tint, bool isGray)
    {
        tint = tint.WithAlpha(255);
        if (tint == SKColors.White && !isGray)
        {
            return null;
        }

        if (!Filters.TryGetValue(((uint)tint, isGray), out var filter))
        {
            if (Filters.Count == MostKept)
            {
                Filters.Clear();
            }

            filter = isGray ? Gray(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            Filters.Add(((uint)tint, isGray), filter);
        }

        return filter;
    }

    private static SKColorFilter Gray(SKColor tint)
    {
        var weights = ColorMath.Luminance * new Vector3(tint.Red, tint.Green, tint.Blue) / 255;
        float[] row = [weights.X, weights.Y, weights.Z, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }
}
