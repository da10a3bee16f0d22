/*
 * Tests a list of cards for each shape and maps shapes to names and scores, without keeping any
 * state. Shapes overlap: a single 3 passes the tests for all five named shapes. Wildcards are
 * judged by the number they took, so the tests suit cards that are already placed.
 */
namespace Sumfire.Game.Engine;

/// <summary>Names, scores and tests for the make-up of one slot's cards. A shape gives no bonus by itself.</summary>
public static class CardsShape
{
    public static string GetShapeString(ECardsShape shape) => shape switch
    {
        ECardsShape.OneCnt => "单牌",
        ECardsShape.Flush => "同花",
        ECardsShape.LessThan5 => "小五",
        ECardsShape.NoOneNum => "无一",
        ECardsShape.Decrement => "递增",
        _ => DefString.WeiZhi,
    };

    /// <summary>
    /// LessTwo has neither a score nor a name: it ends up at 0 here and at the fallback text above.
    /// </summary>
    public static float GetShapeScore(ECardsShape shape) => shape switch
    {
        ECardsShape.OneCnt or ECardsShape.NoOneNum => 1,
        ECardsShape.Flush or ECardsShape.LessThan5 or ECardsShape.Decrement => 2,
        _ => 0,
    };

    public static bool Is_OneCnt(IReadOnlyList<Card> cards) => cards.Count == 1;

    /// <summary>
    /// True for a single card, false for an empty list, which has no bullet type at all.
    /// </summary>
    public static bool Is_Flush(IReadOnlyList<Card> cards) => cards.DistinctBy(card => card.Bullet.Type).Count() == 1;

    /// <summary>
    /// A 5 already fails. An empty list passes, as it does for the other tests built on All.
    /// </summary>
    public static bool Is_LessThan5(IReadOnlyList<Card> cards) => cards.All(card => card.Num < 5);

    public static bool Is_NoOneNum(IReadOnlyList<Card> cards) => cards.All(card => card.Num != 1);

    /// <summary>Each card is smaller than the next.</summary>
    public static bool Is_Decrement(IReadOnlyList<Card> cards) =>
        cards.Zip(cards.Skip(1)).All(pair => pair.First.Num < pair.Second.Num);

    public static bool Is_LessTwoCnt(IReadOnlyList<Card> cards) => cards.Count < 2;

    public static bool IsListCntRight(IReadOnlyList<Card> cards, int cnt) => cards.Count == cnt;

    public static int GetBulletTypeCnt(EBulletType type, IReadOnlyList<Card> cards) =>
        cards.Count(card => card.Bullet.Type == type);
}

/// <summary>The shapes that a slot's cards can have.</summary>
public enum ECardsShape
{
    OneCnt,
    Flush,
    LessThan5,
    NoOneNum,
    /// <summary>
    /// Numbers must rise in placing order, whatever the name suggests: 2, 5, 6 fits, while 2, 2 and
    /// 6, 5 do not.
    /// </summary>
    Decrement,
    LessTwo,
}
