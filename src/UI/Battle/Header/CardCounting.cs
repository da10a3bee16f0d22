namespace Sumfire.UI;

/// <summary>The pace at which the cards left after a win are counted into gold.</summary>
public static class CardCounting
{
    public static float PerCardFly(int remainCardCnt) =>
        Math.Min(GameDefine.CountCard_CardFly_TotalMax_Duration / remainCardCnt, GameDefine.CountCard_CardFly_Pre_Duration);

    public static float PerAddGold(int remainCardCnt, int rate) => Math.Min(
        GameDefine.CountCard_AddGold_TotalMax_Duration / Remainder(remainCardCnt, rate), GameDefine.CountCard_AddGold_Pre_Duration);

    public static bool EarnsGold(int countedCnt, int rate) => Remainder(countedCnt, rate) == 0;

    /// <summary>How many cards earn one gold. The equipment that has a say in it announces itself.</summary>
    public static int AskRate() => CurRun.RunEquips(ETiming.CalculateRemainingRate).RemainingRate;

    private static int Remainder(int cnt, int rate) => rate == 0 ? cnt : cnt % rate;
}
