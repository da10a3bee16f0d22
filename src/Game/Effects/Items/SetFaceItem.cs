/*
 * For each picked card, runs FiletAbility before setting the record's face, so the face goes onto
 * the card as that call leaves it.
 */
namespace Sumfire.Game.Effects;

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
