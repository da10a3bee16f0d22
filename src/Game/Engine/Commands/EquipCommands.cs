namespace Sumfire.Game.Engine;

/// <summary>An equipment card or its sticker is about to act.</summary>
public sealed class EquipNoticeGameCommand(string equipGuid, ETiming timing)
    : GameCommand<EquipNoticeBody>(ECmdHead.EquipNotice, new(equipGuid, timing), 0.4f)
{
    /// <summary>The trace text, empty when the run does not own the card.</summary>
    public string ToString(GameEngine? engine) =>
        engine?.EquipMgr.GetEquip(Body.EquipGuid) is { } owned
            ? $"EquipNoticeGameCommand: EquipId:{owned.Id}"
            : "";
}

public sealed record EquipNoticeBody(string EquipGuid, ETiming Timing);

/// <summary>An equipment card was gained or lost.</summary>
public sealed class UpdateEquipGameCommand(
    EAddEquipResource addEquipResource = default,
    int addEquipIdx = 0,
    Equip? addEquip = null,
    Vector2 addEquipPos = default,
    string? removeEquipGuid = null)
    : GameCommand<UpdateEquipBody>(
        ECmdHead.UpdateEquip,
        new(addEquipResource, addEquipIdx, addEquip, addEquipPos, removeEquipGuid),
        addEquipResource == EAddEquipResource.ByEquipCard ? 2 : 0);

public sealed record UpdateEquipBody(
    EAddEquipResource AddEquipResource, int AddEquipIdx, Equip? AddEquip, Vector2 AddEquipPos, string? RemoveEquipGuid);

/// <summary>An equipment card moved to another of its states.</summary>
public sealed class UpdateEquipStateCommand(string equipGuid, int stateIdx)
    : GameCommand<UpdateEquipStateBody>(ECmdHead.UpdateEquipState, new(equipGuid, stateIdx), 0.1f);

public sealed record UpdateEquipStateBody(string EquipGuid, int StateIdx);

/// <summary>The number of equipment slots changed.</summary>
public sealed class UpdateEquipMaxCntGameCommand(int offset, int maxCnt)
    : GameCommand<UpdateEquipMaxCntBody>(ECmdHead.UpdateEquipMaxCnt, new(offset, maxCnt), 0);

public sealed record UpdateEquipMaxCntBody(int Offset, int MaxCnt);

/// <summary>An equipment card was switched off or on again.</summary>
public sealed class UpdateEquipInvaildCommand(string equipGuid, bool isInvalid)
    : GameCommand<UpdateEquipInvaildBody>(ECmdHead.UpdateEquipInvaild, new(equipGuid, isInvalid), 0.5f);

public sealed record UpdateEquipInvaildBody(string EquipGuid, bool IsInvalid);

/// <summary>An equipment card turned into another.</summary>
public sealed class EquipCardTransformGameCommand(string equipGuid)
    : GameCommand<EquipCardTransformBody>(ECmdHead.EquipCardTransform, new(equipGuid), 5);

public sealed record EquipCardTransformBody(string EquipGuid);

/// <summary>An item tried to put a sticker on an equipment card.</summary>
public sealed class RandomSetEquipFaceGameCommand(bool isSucceed, EEquipFaceType faceType = default, string? equipGuid = null)
    : GameCommand<RandomSetEquipFaceBody>(ECmdHead.RandomSetEquipFace, new(isSucceed, faceType, equipGuid), DURATION)
{
    public const float DURATION = 2;
}

public sealed record RandomSetEquipFaceBody(bool IsSucceed, EEquipFaceType FaceType, string? EquipGuid);

/// <summary>The sticker of an equipment card changed.</summary>
public sealed class UpdateEquipFaceGameCommand(string equipGuid)
    : GameCommand<UpdateEquipFaceBody>(ECmdHead.UpdateEquipFace, new(equipGuid), 0);

public sealed record UpdateEquipFaceBody(string EquipGuid);
