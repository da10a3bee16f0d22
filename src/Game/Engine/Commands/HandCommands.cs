namespace Sumfire.Game.Engine;

/// <summary>An option slot was refilled.</summary>
public sealed class DrawCardGameCommand(IReadOnlyList<CardWithIdx> cardList)
    : GameCommand<DrawCardBody>(ECmdHead.DrawCard, new(cardList), 0);

public sealed record DrawCardBody(IReadOnlyList<CardWithIdx> CardList);

/// <summary>An option slot and its card, none when the draw pool was empty.</summary>
public sealed record CardWithIdx(int Idx, Card? Card);

/// <summary>The hand is thrown away.</summary>
public sealed class ClearCardOpitonsGameCommand() : GameCommand(ECmdHead.ClearCardOpitons, GameDefine.ClearCardOptions_Duration);

/// <summary>Several option slots were refilled together.</summary>
public sealed class RefreshCardOptionsGameCommand(IReadOnlyList<CardWithIdx> cardList)
    : GameCommand<RefreshCardOptionsBody>(ECmdHead.RefreshCardOptions, new(cardList), GameDefine.RefreshCardOptions_Duration);

public sealed record RefreshCardOptionsBody(IReadOnlyList<CardWithIdx> CardList);

/// <summary>The hand gained or lost option slots.</summary>
public sealed class AddCardOptionGameCommand(int offset)
    : GameCommand<AddCardOptionBody>(ECmdHead.AddCardOption, new(offset), 0.5f);

public sealed record AddCardOptionBody(int Offset);
