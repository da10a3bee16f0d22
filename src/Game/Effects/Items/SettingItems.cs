namespace Sumfire.Game.Effects;

/// <summary>An item that gives cards a chip.</summary>
public abstract class ImpressionItem : CardChangeItem<SetImpressionItemCfg>;

/// <summary>An item that gives cards a face.</summary>
public abstract class FaceItem : CardChangeItem<SetFaceItemCfg>;

/// <summary>An item that gives equipment a sticker.</summary>
public abstract class EquipFaceItem : Item<SetEquipFaceItemCfg>;

/// <summary>Sets a chip into the picked cards.</summary>
public sealed class SetImpressionItem : ImpressionItem
{
    public override EItemType ItemType => EItemType.SetImpression;

    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(Cfg.TargetCardCnt, ImpressionTypeToName.ByType(Cfg.EImpressionType));

    protected override void Change(GameEngine engine, Card card)
    {
        engine.FiletAbility(card);
        card.SetImpressionType(engine, Cfg.EImpressionType);
    }
}

/// <summary>Gives the picked cards a face.</summary>
public sealed class SetFaceItem : FaceItem
{
    public override EItemType ItemType => EItemType.SetFace;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.TargetCardCnt, FaceTypeToName.ByType(Cfg.FaceType));

    protected override void Change(GameEngine engine, Card card)
    {
        engine.FiletAbility(card);
        card.SetFaceType(engine, Cfg.FaceType);
    }
}

/// <summary>May put a sticker on a random equipment card, preferring those that have none.</summary>
public sealed class SetEquipFaceItem : EquipFaceItem
{
    public override EItemType ItemType => EItemType.SetEquipFace;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.SuccessRate.ToString("#0.#%"));

    public override EErrorCode CheckUseItem(GameEngine engine) =>
        engine.EquipMgr.CurCnt > 0 ? EErrorCode.Succeed : EErrorCode.SetEquipFace_NoEquip;

    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        var owned = engine.EquipMgr.EquipList;
        var bare = owned.FindAll(equip => equip.Face is null);
        var candidates = bare.Count > 0 ? bare : owned;
        var random = engine.Sources.Random;
        if (random.NextDouble() > Cfg.SuccessRate || candidates.Count == 0)
        {
            engine.Enqueue(new RandomSetEquipFaceGameCommand(isSucceed: false));
            return false;
        }

        var guid = candidates[random.Next(candidates.Count)].Guid;
        engine.Enqueue(new RandomSetEquipFaceGameCommand(true, Cfg.FaceType, guid));
        engine.EquipMgr.SetEquipFace(engine, guid, Cfg.FaceType);
        return true;
    }
}
