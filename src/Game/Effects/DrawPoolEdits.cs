namespace Sumfire.Game.Effects;

/// <summary>The ways in which effects add cards to the draw pool and change the cards in it.</summary>
internal static class DrawPoolEdits
{
    /// <summary>Tells the screens that a card flies in from no particular place.</summary>
    private static readonly Vector2 NoOrigin = Vector2.One;

    public static void AddNewCards(this GameEngine engine, params IEnumerable<Card> cards) =>
        engine.AddCardToDrawPool([.. cards.Select(card => new AddCardCell(card, NoOrigin))]);

    public static void AddRandomCards(this GameEngine engine, int cnt) =>
        engine.AddNewCards(engine.CardOptionMgr.GetRandomCardListByFree(engine, cnt, false, false));

    /// <summary>Adds the offered cards that the player picked, each flying from where it was shown.</summary>
    public static void AddPickedCards(this GameEngine engine, IEnumerable<Card> offered, IEnumerable<GuidAndPosition> picks) =>
        engine.AddCardToDrawPool([.. picks.Join(
            offered, pick => pick.Guid, card => card.Guid, (pick, card) => new AddCardCell(card, pick.SrcPosition))]);

    /// <summary>Changes the listed cards in place, passing over any that has left the draw pool.</summary>
    public static void ChangeCards(this GameEngine engine, IEnumerable<string> guids, Action<Card> change)
    {
        var cards = guids.Select(engine.FindInDrawPool).OfType<Card>().ToList();
        cards.ForEach(change);
        engine.ChangeCardToDrawPool([.. cards.Select(card => new ChangeCardCell(card.Guid, card))]);
    }

    /// <summary>The ability bonus follows the bullet type, so it is renewed with it.</summary>
    public static void ChangeBulletType(this GameEngine engine, Card card, EBulletType type)
    {
        card.Bullet.ChangeType(type);
        engine.FiletAbility(card);
    }

    public static Card? FindInDrawPool(this GameEngine engine, string? guid) =>
        engine.CardOptionMgr.DrawCardPool.Find(card => card.Guid == guid);
}
