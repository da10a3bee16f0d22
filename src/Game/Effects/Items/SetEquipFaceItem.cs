/*
 * Rolls against the success rate, then draws a target from the equipment and gives it the record's
 * sticker. Success and failure each queue a command with the outcome.
 */
namespace Sumfire.Game.Effects;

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
        // With three owned and one bare, the bare one is the sure target; with none bare, an
        // existing sticker may be replaced.
        var candidates = bare.Count > 0 ? bare : owned;
        var random = engine.Sources.Random;
        // At a rate of 0.25, a roll of 0.3 fails and 0.2 goes on; the count test keeps the index
        // below off an empty list.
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
