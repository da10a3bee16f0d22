/*
 * Turns a key word's design text into the sentence shown to the player, using cfg.Desc as a format
 * string. Describe picks the figures by key: constants of the rules go directly to Fill, while
 * counts from the bag pass through Live, which switches to another text when there is no bag. Keys
 * without figures return their text as it stands.
 */
namespace Sumfire.Game.Core;

/// <summary>Fills the glossary's descriptions with the figures of the rules and of the run's bag.</summary>
internal static class KeyWordText
{
    public static string Describe(KeyWordCfg cfg, CardOptionManager? bag)
    {
        // The last arm skips string.Format, so braces in such a text stay literal. A key whose
        // text gains a placeholder needs its own arm here.
        return cfg.Key switch
        {
            EKeyWord.None => "",
            EKeyWord.BulletTypeAllOriginCnt => Live(bag?.OriginCardCnt),
            EKeyWord.BulletTypeStraightLineOriginCnt => BulletCnt(EBulletType.StraightLine),
            EKeyWord.BulletTypeParabolaOriginCnt => BulletCnt(EBulletType.Parabola),
            EKeyWord.BulletTypeLaserOriginCnt => BulletCnt(EBulletType.Laser),
            EKeyWord.SmallNumCardOriginCnt => Live(bag?.OriginNumType2CntDic.GetValueOrDefault(ECardNumBigSmall.Small)),
            EKeyWord.BigNumCardOriginCnt => Live(bag?.OriginNumType2CntDic.GetValueOrDefault(ECardNumBigSmall.Big)),
            EKeyWord.BigNumCard => Fill(Card.BIG_NUM, Card.BIG_NUM),
            EKeyWord.SmallNumCard => Fill(Card.SMALL_NUM, Card.SMALL_NUM),
            EKeyWord.ImpressionTypeGold => Fill(RefreshCardOptionAddGoldImpression.GOLD_CNT),
            EKeyWord.ImpressionTypeAtk => Fill(AddAtkImpression.ATK_CNT),
            EKeyWord.ImpressionTypeToOtherCardInAnsSlotAddAtk => Fill(ToOtherCardInAnsSlotAddAtkImpression.ATK_CNT),
            EKeyWord.ImpressionTypeTransferAtkWhenBeAddAtk => Fill(TransferAtkWhenBeAddAtkImpression.TRANSFER_CNT),
            EKeyWord.FaceTypeRandomColumn => Fill(RandomColumnFace.AtkMultiplyOffset),
            EKeyWord.FaceTypeMisfire => Fill(MisfireFace.AtkMultiplyOffset, MisfireFace.NoFirePrecent),
            EKeyWord.FaceTypeRemove => Fill(RemoveFace.AtkMultiplyOffset, RemoveFace.RemovePrecent),
            EKeyWord.CarbonConditionAtlPlusWeaken => Fill([.. CarbonConditionManager.WeakenAtkPlusRateList]),
            EKeyWord.CarbonConditionAtkMultiplyWeaken => Fill([.. CarbonConditionManager.WeakenAtkMultiplyRateList]),
            _ => cfg.Desc,
        };

        // Values fill {0}, {1} and so on in argument order; a placeholder beyond the last value
        // makes string.Format throw.
        string Fill(params object[] values) => string.Format(cfg.Desc, values);

        // Null means no bag, whereas zero is a real count and is filled in as 0.
        string Live(int? cnt) => cnt is null ? cfg.NoGameEngineDesc : Fill(cnt);

        // A bullet type absent from the dictionary counts as 0, so only a missing bag leads to the
        // text without figures.
        string BulletCnt(EBulletType type) => Live(bag?.OriginBulletType2CntDic.GetValueOrDefault(type));
    }
}
