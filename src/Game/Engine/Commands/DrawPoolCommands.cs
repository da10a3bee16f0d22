namespace Sumfire.Game.Engine;

/// <summary>The number of cards in the draw pool changed.</summary>
public sealed class RefreshCardBagGameCommand() : GameCommand(ECmdHead.RefreshCardBag, 0.1f);

/// <summary>The draw pool ran out.</summary>
public sealed class NoCardBagGameCommand() : GameCommand(ECmdHead.NoCardBag, 0);

/// <summary>New cards fly into the draw pool.</summary>
public sealed class DrawPoolAddCardGameCommand(IReadOnlyList<AddCardCell> list)
    : GameCommand<DrawPoolAddCardBody>(ECmdHead.DrawPoolAddCard, new(list), 2.6f);

public sealed record DrawPoolAddCardBody(IReadOnlyList<AddCardCell> List);

public sealed record AddCardCell(Card Card, Vector2 SrcPosition = default);

/// <summary>Cards of the draw pool turned into others.</summary>
public sealed class DrawPoolChangeCardGameCommand(IReadOnlyList<ChangeCardCell> list)
    : GameCommand<DrawPoolChangeCardBody>(ECmdHead.DrawPoolChangeCard, new(list), 3);

public sealed record DrawPoolChangeCardBody(IReadOnlyList<ChangeCardCell> List);

public sealed record ChangeCardCell(string CardGuid, Card NewCard);

/// <summary>A card left the run for good.</summary>
public sealed class RemoveCardGameCommand(string guid, Card? card, bool isRemovedFromCardBag, bool isReorder)
    : GameCommand<RemoveCardBody>(ECmdHead.RemoveCard, new(guid, card, isRemovedFromCardBag, isReorder), 1);

public sealed record RemoveCardBody(string Guid, Card? Card, bool IsRemovedFromCardBag, bool isReorder);

/// <summary>A card went to the used pool without being played.</summary>
public sealed class TarshCardGameCommand(string guid, Card card, bool isTarshFromCardBag)
    : GameCommand<TarshCardBody>(ECmdHead.TarshCard, new(guid, card, isTarshFromCardBag), 1);

public sealed record TarshCardBody(string Guid, Card Card, bool IsTarshFromCardBag);

/// <summary>A stage condition moved cards from the draw pool to the used pool.</summary>
public sealed class DrawCard2UsedCardGameCommand(int originalCnt, int offset)
    : GameCommand<DrawCard2UsedCardBody>(ECmdHead.DrawCard2UsedCard, new(originalCnt, offset), 1 + 0.1f * offset);

public sealed record DrawCard2UsedCardBody(int OriginalCnt, int Offset);
