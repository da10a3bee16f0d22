/*
 * Describes one particular equipment card, not just its config, since the description and the
 * sticker depend on the card itself. Sections appear in the order they are added: badges,
 * description, sticker if there is one, key words.
 */
namespace Sumfire.UI;

/// <summary>The details of an equipment card, with its rarity, its builds and its sticker.</summary>
public sealed class TipsForEquipPanel : TipsPanel<TipsForEquipPanel.Param>
{
    protected override void Refresh(Param param)
    {
        var (equip, cfg) = (param.Equip, param.Equip.Cfg);
        ShowHead(cfg.Name, Icons.Plate(cfg.IconName), GameMgr.EquipCardCollectMgr.IsUsedId(cfg.Id));
        AddSection(NewBadges(cfg));
        AddDesc(equip.GetDynamicDesc(GameMgr.GameEngine));
        RefreshEquipFace(equip);
        AddKeyWords(cfg);
    }

    /// <summary>
    /// The tag view is hidden when the card has no tags, though it is still given the empty list.
    /// </summary>
    private static Row NewBadges(EquipCfg cfg) => new Row(spacing: 6)
    {
        new RarityView().Set(view => view.SetData(cfg.CardRarity)),
        new EquipGroupTagContentView { IsVisible = cfg.EquipGroupTagList.Count > 0 }
            .Set(view => view.SetData(cfg.EquipGroupTagList)),
    }.Zoomed(1.3f);

    private void RefreshEquipFace(Equip equip)
    {
        // A card without a face gets no section at all, so no empty frame is left between the
        // description and the key words.
        if (equip.Face is not { } face)
        {
            return;
        }

        var type = face.EquipFaceType();
        var words = $"{EquipFaceTypeToName.ByType(type)}：{EquipFaceTypeToEffect.ByType(type)}{face.ShowWords()}";
        var sticker = new EquipFaceView().Set(view => view.SetData(face));
        // The words get 388 of the 496 across; the other 108 are for the sticker, the gap and the
        // frame's margins.
        AddSection(new Frame(
            Style.WellBox,
            new Row { sticker, Style.Body(words, 22, ContentWidth - 108, align: EAlign.Start) },
            new Vector2(16, 12)));
    }

    public sealed record Param(Equip Equip);
}
