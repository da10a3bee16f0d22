namespace Sumfire.Game.Effects;

/// <summary>The price rule that all shop goods share.</summary>
public static class Pricing
{
    /// <summary>The price less a share of it; an exact half goes to the buyer, but nothing falls below one gold.</summary>
    public static int Discounted(int price, float discount) => Math.Max(Algorithm.RoundHalfDown((1 - discount) * price), 1);
}
