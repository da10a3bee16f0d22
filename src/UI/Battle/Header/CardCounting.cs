namespace Sumfire.UI;

/// <summary>The pace at which the cards left after a win are counted into gold.</summary>
public static class CardCounting
{
    public static float PerCardFly(int remainCardCnt) => Math.Min(3f / remainCardCnt, 0.1f);

    public static float PerAddGold(int remainCardCnt, int rate) => Math.Min(1f / Remainder(remainCardCnt, rate), 0.2f);

    public static bool EarnsGold(int countedCnt, int rate) => Remainder(countedCnt, rate) == 0;

    /// <summary>How many cards earn one gold. The equipment that has a say in it announces itself.</summary>
    public static int AskRate() => CurRun.RunEquips(ETiming.CalculateRemainingRate).RemainingRate;

    private static int Remainder(int cnt, int rate) => rate == 0 ? cnt : cnt % rate;
}
