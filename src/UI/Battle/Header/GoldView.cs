/*
 * Shows an amount of gold that its owner pushes in through SetGold; it never reads the run itself.
 */
namespace Sumfire.UI;

/// <summary>The purse in the header.</summary>
public sealed class GoldView : SoundButton
{
    private readonly Box _GoldBgImage = new Box(new BoxStyle(SKColors.White, 100)).Sized(122, 46).Tinted(SKColors.Black);
    private readonly Image _Coin = Style.Picture(PropArt.Coin, 36).At(-36, 0);
    private readonly Text _GoldText = Style.Print("0", 30, Palette.Gold, width: 70).At(18, 0);

    public GoldView(Action onClick) : base(onClick) =>
        this.Sized(128, 60).With(new Box(Style.BadgeBox with { BorderWidth = 4 }).Sized(128, 52), _GoldBgImage, _Coin, _GoldText);

    /// <summary>The amount on show, which trails the model while commands wait.</summary>
    public int Gold { get; private set; }

    /// <summary>
    /// An unchanged amount passes without punch or sound, so a total that landed shots have already
    /// reached is not announced twice.
    /// </summary>
    public void SetGold(int goldCnt)
    {
        if (goldCnt != Gold)
        {
            Gold = goldCnt;
            _GoldText.Content = Numerals.Of(goldCnt);
            _Coin.PunchScale(0.35f, 0.3f);
            Sounds.PlayGoldAudio();
        }
    }

    /// <summary>
    /// The resting tint must match the black given to the background above, or the purse would
    /// change colour after the flash.
    /// </summary>
    public void PlayGoldNotEnoughWarning() => _GoldBgImage.FlashRed(restingTint: SKColors.Black);
}
