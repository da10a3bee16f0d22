namespace Sumfire.Game.Engine;

/// <summary>An equipment card or its sticker is about to act.</summary>
public sealed class EquipNoticeGameCommand(string equipGuid, ETiming timing)
    : GameCommand<EquipNoticeBody>(ECmdHead.EquipNotice, new(equipGuid, timing), 0.4f);

public sealed record EquipNoticeBody(string EquipGuid, ETiming Timing);
