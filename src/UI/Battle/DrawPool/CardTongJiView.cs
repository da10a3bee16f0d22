/*
 * Turns one CardTongJi into a picture and a line of text. The type picks the icon and the format
 * string, and CountOf supplies the number that goes into it. The content is fixed in the
 * constructor, so CardTongJiContentView builds new rows to show new totals.
 */
namespace Sumfire.UI;

/// <summary>One total of a bag, beside a picture of what it counts.</summary>
public sealed class CardTongJiView : Row
{
    private const float PictureSize = 30;
    private const float Gap = 8;

    public CardTongJiView(CardTongJi stat, float width) : base(Gap)
    {
        var (picture, total) = stat.TongJiType switch
        {
            ECardTongJiType.BulletType_StraightLine =>
                (CardArt.Emblem(EBulletType.StraightLine), DefString.CardTongJi_ZiDanPaiZongShu),
            ECardTongJiType.BulletType_Parabola => (CardArt.Emblem(EBulletType.Parabola), DefString.CardTongJi_PaoDanPaiZongShu),
            ECardTongJiType.BulletType_Laser => (CardArt.Emblem(EBulletType.Laser), DefString.CardTongJi_JiGuangPaiZongShu),
            ECardTongJiType.XCard => (CardArt.Body(EBulletType.StraightLine, isX: true), DefString.CardTongJi_XPaiZongShu),
            ECardTongJiType.FaceCard => (Icons.Plate("bamboo", Palette.Purchase), DefString.CardTongJi_PaiMianPaiZongShu),
            ECardTongJiType.ImpressionCard => (CardArt.Chip(EImpressionType.Gold), DefString.CardTongJi_XinPianPaiZongShu),
            _ => (Icons.Get("poker-hand"), DefString.CardTongJi_PaiZongShu),
        };
        // The text gets what the picture and the gap leave: 272 - 30 - 8 = 234 for a row 272 wide.
        var desc = Style.Bold(string.Format(total, CountOf(stat)), 22, width: width - PictureSize - Gap, align: EAlign.Start);
        this.With(Style.Picture(picture, PictureSize), desc);
    }

    /// <summary>
    /// Static data has no change to show, so its case comes first. Otherwise 10 cards grown to 12
    /// read "12 (+2)" and 10 cut to 7 read "7 (-3)", where the negative number brings its own sign.
    /// </summary>
    private static string CountOf(CardTongJi stat) => (stat.CurCntInBag - stat.OrginCnt) switch
    {
        _ when stat.IsStaticData => $"{stat.OrginCnt}",
        > 0 and var gain => $"{stat.CurCntInBag} ({Markup.Green($"+{gain}")})",
        < 0 and var loss => $"{stat.CurCntInBag} ({Markup.Red(loss)})",
        _ => $"{stat.CurCntInBag} (+0)",
    };
}
