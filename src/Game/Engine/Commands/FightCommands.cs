namespace Sumfire.Game.Engine;

/// <summary>The fight begins with this hand.</summary>
public sealed class StartPlayGameCommand(int duration, IReadOnlyList<CardWithIdx> cardList)
    : GameCommand<StartPlayBody>(ECmdHead.StartPlay, new(duration, cardList), duration);

public sealed record StartPlayBody(int Duration, IReadOnlyList<CardWithIdx> CardList);

/// <summary>The fight is won, and whatever still waits to be shown no longer matters.</summary>
public sealed class WinGameCommand() : GameCommand(ECmdHead.Win, 1)
{
    public override void Run(IRunHost host) => host.QueueClear();
}

/// <summary>No card of the hand fits, but a refresh may still help.</summary>
public sealed class NoCardOptionCanBeChooseGameCommand() : GameCommand(ECmdHead.NoCardOptionCanBeChoose, 0);

/// <summary>The fight is lost, so the battle screen stops taking input.</summary>
public sealed class ImmediatelyLoseNotTouchCommand() : GameCommand(ECmdHead.ImmediatelyLoseNotTouch, 0);

/// <summary>The last move of a lost fight has been shown.</summary>
public sealed class FsmLoseBeforeGameCommand() : GameCommand(ECmdHead.FsmLoseBefore, 1);

/// <summary>The answer slots of a fight, by column.</summary>
public sealed class AddCardAnswerManagerGameCommand(IReadOnlyDictionary<int, CardAnswer> cardAnswerMgrDic)
    : GameCommand<AddCardAnswerManagerBody>(ECmdHead.AddCardAnswerManager, new(cardAnswerMgrDic), 0);

public sealed record AddCardAnswerManagerBody(IReadOnlyDictionary<int, CardAnswer> CardAnswerMgrDic);

/// <summary>The answer slots were emptied.</summary>
public sealed class ClearCardAnswerGameCommand() : GameCommand(ECmdHead.ClearCardAnswer, 0);

/// <summary>The shapes that the cards of a slot form, to be shown one by one.</summary>
public sealed class CalProcess_CardsShapeCommand(int answerIdx, IReadOnlyList<ECardsShape> sharpList, float shapeMultiplier)
    : GameCommand<CalProcess_CardsShapeBody>(
        ECmdHead.CalProcess_CardsShape, new(answerIdx, sharpList, shapeMultiplier), sharpList.Any() ? sharpList.Count + 1 : 0);

public sealed record CalProcess_CardsShapeBody(int AnswerIdx, IReadOnlyList<ECardsShape> SharpList, float ShapeMultiplier);

/// <summary>The shapes of a slot multiply the attack of its cards.</summary>
public sealed class UpdateAtkToCardListCommand(int answerIdx, IReadOnlyList<ECardsShape> sharpList, float shapeMultiplier)
    : GameCommand<UpdateAtkToCardListBody>(ECmdHead.UpdateAtkToCardList, new(answerIdx, sharpList, shapeMultiplier), 2);

public sealed record UpdateAtkToCardListBody(int AnswerIdx, IReadOnlyList<ECardsShape> SharpList, float ShapeMultiplier);

/// <summary>The continuous-shooting count changed.</summary>
public sealed class UpdateGameMechanismGameCommand(int cnt)
    : GameCommand<UpdateGameMechanismBody>(ECmdHead.UpdateGameMechanism, new(cnt), 0.2f);

public sealed record UpdateGameMechanismBody(int Cnt);
