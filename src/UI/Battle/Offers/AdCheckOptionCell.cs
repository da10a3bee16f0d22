/*
 * Builds a button for one reward from its config: a picture, a description and a price tag. All of
 * it is settled in the constructor, and a click passes the offer's id to the callback. An id
 * without a config throws there.
 */
namespace Sumfire.UI;

/// <summary>One reward of an offer, as a wide button.</summary>
public sealed class AdCheckOptionCell : LipButton
{
    public AdCheckOptionCell(Param param) : base(Palette.Raised, 496, 104, () => param.Callback?.Invoke(param.Id))
    {
        var cfg = Cfgs.GetAdCheckRewardOptionDataCfg(param.Id) ?? throw new ArgumentException($"There is no offer {param.Id}.");
        // The tag is chosen once, so a cell made in the ad-free time keeps its free label until
        // the list is rebuilt.
        Node price = GameMgr.VideoRewardAdMgr.IsFreeAd() ? Style.Bold("免费", 24) : Style.Icon("film-projector", 38);
        Face.With(
            Style.Picture(PictureOf(cfg), 64).At(-196, -3),
            Style.Body(DescOf(cfg), size: 26, width: 276, height: 76, EAlign.Start).At(-10, -2),
            new Box(Style.RaisedBox with { Fill = Palette.Purchase }) { price }.Sized(76, 56).At(192, -3));
    }

    private static Sprite PictureOf(AdCheckRewardOptionCfg cfg) => cfg.OptionType switch
    {
        EAdCheckOptionType.Gold => PropArt.Coin,
        EAdCheckOptionType.Card => CardArt.Body(cfg.CardReward.BulletType),
        _ => Icons.Plate("shop"),
    };

    /// <summary>
    /// A FixCnt of 0 marks gold as a range, so bounds of 10 and 30 put 10~30 into the description;
    /// any other FixCnt goes in as it is.
    /// </summary>
    private static string DescOf(AdCheckRewardOptionCfg cfg) => (cfg.OptionType, cfg.GoldReward) switch
    {
        (EAdCheckOptionType.Gold, { FixCnt: 0 } gold) => string.Format(cfg.Desc, $"{gold.RangeCntMin}~{gold.RangeCntMax}"),
        (EAdCheckOptionType.Gold, var gold) => string.Format(cfg.Desc, gold.FixCnt),
        _ => cfg.Desc,
    };

    public sealed record Param(int Id, Action<int>? Callback);
}
