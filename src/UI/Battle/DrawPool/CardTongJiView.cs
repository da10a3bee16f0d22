namespace Sumfire.UI;

/// <summary>One total of a bag, beside a picture of what it counts.</summary>
public sealed class CardTongJiView : Row
{
    private const float PictureSize = 30;
    private const float Gap = 8;

    public CardTongJiView(CardTongJi stat, float width) : base(Gap)
    {
        var (picture, name) = stat.TongJiType switch
        {
            ECardTongJiType.BulletType_StraightLine => (CardArt.Emblem(EBulletType.StraightLine), "子弹牌"),
            ECardTongJiType.BulletType_Parabola => (CardArt.Emblem(EBulletType.Parabola), "炮弹牌"),
            ECardTongJiType.BulletType_Laser => (CardArt.Emblem(EBulletType.Laser), "激光牌"),
            ECardTongJiType.XCard => (CardArt.Body(EBulletType.StraightLine, isX: true), "X牌"),
            ECardTongJiType.FaceCard => (Icons.Plate("bamboo", Palette.Purchase), "牌面牌"),
            ECardTongJiType.ImpressionCard => (CardArt.Chip(EImpressionType.Gold), "芯片牌"),
            _ => (Icons.Get("poker-hand"), "牌"),
        };
        var desc = Style.Bold($"{name}总数：{CountOf(stat)}", 22, width: width - PictureSize - Gap, align: EAlign.Start);
        this.With(Style.Picture(picture, PictureSize), desc);
    }

    private static string CountOf(CardTongJi stat) => (stat.CurCntInBag - stat.OrginCnt) switch
    {
        _ when stat.IsStaticData => $"{stat.OrginCnt}",
        > 0 and var gain => $"{stat.CurCntInBag} ({Markup.Green($"+{gain}")})",
        < 0 and var loss => $"{stat.CurCntInBag} ({Markup.Red(loss)})",
        _ => $"{stat.CurCntInBag} (+0)",
    };
}
