namespace Sumfire.Lab;

/// <summary>How likely the cards left in the draw pool are to close a gap without a refresh.</summary>
public sealed class Odds
{
    private readonly float[] mShares = new float[CardOptionManager.MaxValue + 1];
    private readonly Dictionary<(int Gap, int Room), float> mKnown = [];
    private readonly int mHandSize;

    public Odds(IEnumerable<int> numbers, int handSize)
    {
        mHandSize = handSize;
        var counts = numbers.CountBy(num => num).ToList();
        var total = counts.Sum(count => count.Value);
        counts.ForEach(count => mShares[count.Key] = (float)count.Value / total);
    }

    /// <summary>The chance that a fresh hand holds a card that closes the gap, or leads on to one that does.</summary>
    public float Chance(int gap, int room)
    {
        if (room <= 0)
        {
            return 0;
        }

        if (!mKnown.TryGetValue((gap, room), out var chance))
        {
            var helpful = mShares[Ammo.Wild];
            for (var num = CardOptionManager.MinValue; num <= Math.Min(gap, CardOptionManager.MaxValue); num++)
            {
                helpful += mShares[num] * (num == gap ? 1 : Chance(gap - num, room - 1));
            }

            mKnown[(gap, room)] = chance = 1 - MathF.Pow(Math.Max(1 - helpful, 0), mHandSize);
        }

        return chance;
    }
}
