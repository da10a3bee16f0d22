namespace Sumfire.Game.Engine;

/// <summary>A placed X card took the number that completes its slot.</summary>
public sealed class TransformXCardGameCommand(string cardGuid)
    : GameCommand<TransformXCardBody>(ECmdHead.TransformXCard, new(cardGuid), GameDefine.TransformXCard_Duration);

public sealed record TransformXCardBody(string CardGuid);

/// <summary>The sum behind the attack of a card that is about to fire.</summary>
public sealed class CardShowFinalAtkCommand(string guid, int atkPlus, int atkMultiply, int atk)
    : GameCommand<CardShowFinalAtkBody>(ECmdHead.CardShowFinalAtk, new(guid, atkPlus, atkMultiply, atk), 0.5f);

public sealed record CardShowFinalAtkBody(string Guid, int AtkPlus, int AtkMultiply, int Atk);

/// <summary>The chip of a card acted.</summary>
public sealed class ImpressionNoticeGameCommand(ETiming timing, string cardGuid, int optionSlotIdx = 0, int gold = 0)
    : GameCommand<ImpressionNoticeBody>(ECmdHead.ImpressionNotice, new(timing, cardGuid, optionSlotIdx, gold), 0.2f);

public sealed record ImpressionNoticeBody(
    ETiming Timing, string CardGuid, int OptionSlotIdx, int RefreshCardOptionAddGoldImpression_AddGoldCnt);

/// <summary>A chip used up one of its attack transfers.</summary>
public sealed class UpdateTransferAtkImpressionGameCommand(string cardGuid, int curTransferCnt, int maxTransferCnt)
    : GameCommand<UpdateTransferAtkImpressionBody>(
        ECmdHead.UpdateTransferAtkImpression, new(cardGuid, curTransferCnt, maxTransferCnt), 0);

public sealed record UpdateTransferAtkImpressionBody(string CardGuid, int CurTransferCnt, int MaxTransferCnt);

/// <summary>The face of a card multiplied its attack.</summary>
public sealed class FaceAddAtkToCardGameCommand(string cardGuid, int atkMultiplyOffset, int finalAtkMultiply)
    : GameCommand<FaceAddAtkToCardBody>(ECmdHead.FaceAddAtkToCard, new(cardGuid, atkMultiplyOffset, finalAtkMultiply), 0.5f);

public sealed record FaceAddAtkToCardBody(string CardGuid, int AtkMultiplyOffset, int FinalAtkMultiply);

/// <summary>The face of a card decided how it fires.</summary>
public sealed class FaceNoticeGameCommand(
    EFaceType faceType, string cardGuid, int tragetColumnIdx = 0, bool isFire = false, bool isRemove = false)
    : GameCommand<FaceNoticeBody>(
        ECmdHead.FaceNoticeGameCommand, new(faceType, cardGuid, tragetColumnIdx, isFire, isRemove), DURATION)
{
    public const float DURATION = 1.5f;
}

public sealed record FaceNoticeBody(EFaceType FaceType, string CardGuid, int TragetColumnIdx, bool IsFire, bool IsRemove);
