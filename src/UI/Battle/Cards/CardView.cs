/*
 * Composes a card from a front, a back, a highlight and a fire-or-misfire mark, and plays the
 * animations that change them. SetData fills these from a Card and resets what animations alter,
 * so one view can show card after card. The refresh and play methods then change single parts, and
 * those that read Card need SetData to have run first. ShowSide keeps front and back from being
 * visible together, and PlayChangeCardAnimation turns the card over through it.
 */
namespace Sumfire.UI;

/// <summary>An ammunition card, wherever one is shown. Its top strip alone tells its number, type and attack.</summary>
public sealed class CardView : Node
{
    /// <summary>The middle of the top strip, from the card's centre.</summary>
    internal const float StripY = 51;

    /// <summary>Still legible on the shrunken cards of a full hand.</summary>
    internal const float SmallPrint = 23;

    private const float SHOW_ATK_ROOT_DURATION_1 = 1;
    private const float SHOW_ATK_ROOT_DURATION_2 = 1;
    private const float SHOW_ATK_ROOT_DURATION_3 = 0.2f;
    private const float UsedAlpha = 0.3f;
    private const float QuarterTurnDuration = 0.5f;
    private const float XRollDuration = 0.8f;
    private const int HighestRolledNum = 8;

    /// <summary>Leaves room in the flattened picture for the attack at twice its size.</summary>
    private static readonly Vector2 FrontSize = CardArt.Size + new Vector2(24);

    private static readonly BoxStyle EmblemBox = new(Palette.Paper, 8);
    private static readonly BoxStyle HighlightBox = new(Palette.Hint.WithOpacity(0.35f), 19, Palette.Hint, 5);

    private readonly Node _HeightLightGo;
    /// <summary>
    /// Holds what is printed on the face, so that its alpha dims a used card as a whole and its
    /// horizontal scale turns the card over.
    /// </summary>
    private readonly Node _Front;
    private readonly Image _Back;
    private readonly Image _Image;
    private readonly Image _FaceImage;
    private readonly Image _WeaknessImage;
    private readonly Image _BulletImage;
    private readonly Image _ImpressionImage;
    private readonly Text _ImpressionText;
    private readonly Text _NumText;
    private readonly CardAtkView _AtkRoot;
    private readonly FireOrMisFireView _FireOrMisFireGo;
    private Card? mCard;

    public CardView()
    {
        Size = CardArt.Size;
        this.With(
            _HeightLightGo = new Box(HighlightBox) { Size = CardArt.Size + new Vector2(12) }.Hidden(),
            _Front = new Node { IsFlattened = true, Size = FrontSize }.With(
                _Image = new Image(),
                _FaceImage = new Image(),
                _WeaknessImage = new Image(CardArt.Weakened),
                _ImpressionImage = new Image { (_ImpressionText = Style.Bold(size: SmallPrint, width: 30)) }
                    .At(CardArt.ChipPosition).Zoomed(1.1f),
                new Box(EmblemBox) { (_BulletImage = Style.Picture(null, 19)) }.Sized(20, 27).At(-9, StripY),
                _NumText = NewNumText(),
                _AtkRoot = new CardAtkView()),
            _Back = new Image().Hidden(),
            _FireOrMisFireGo = new FireOrMisFireView());
    }

    /// <summary>
    /// Throws instead of returning null, so code that runs before SetData fails here and not
    /// further on.
    /// </summary>
    public Card Card => mCard ?? throw new InvalidOperationException("The view has no card yet.");

    public bool IsHeightLight => _HeightLightGo.IsVisible;

    /// <summary>The card back of the run's bag; none outside a run.</summary>
    public static Sprite? CurBack => GameMgr.GameEngine is { } run && Cfgs.GetCardBagCfg(run.CardBagCfgId, 0) is { } bag
        ? CardArt.Back(bag.CardBackImage)
        : null;

    /// <summary>A plain card that belongs to no run, for a picture of the rules.</summary>
    public static CardView Sample(int num, EBulletType type) =>
        new CardView().Set(view => view.SetData(new Card(num, new Bullet(type, atk: 1), isX: false, GameMgr.Sources)));

    /// <summary>Shows the card from scratch, whatever an earlier card or a cut-off animation has left behind.</summary>
    public void SetData(Card card)
    {
        mCard = card;
        _NumText.Content = NumberOf(card);
        _Image.Sprite = CardArt.Body(card.Bullet.Type, card.IsX);
        _BulletImage.Sprite = CardArt.Emblem(card.Bullet.Type);
        _FaceImage.Sprite = card.Face is { } face ? CardArt.Face(face.GetFaceType()) : null;
        _WeaknessImage.IsVisible = card.Bullet.IsPlusWeakness();
        // Outside a run CurBack is null, and the back then keeps the sprite it had.
        _Back.Sprite = CurBack ?? _Back.Sprite;
        _AtkRoot.SetData(card.Bullet);
        ShowImpression(card.Impression);

        // The number's scale is punched by PlayTransformXAnimation, the sides are narrowed by
        // PlayChangeCardAnimation and the front is dimmed by MarkUsed, so each goes back to its
        // resting value here.
        _FireOrMisFireGo.IsVisible = false;
        _NumText.Scale = Vector2.One;
        ShowSide(_Front, width: 1);
        HeightLight(false);
        ResetMarkUsed();
    }

    public void RefreshAtk(int finalAtk) => _AtkRoot.RefreshAtk(finalAtk);

    public void RefreshAtkMultiply(int finalValue) => _AtkRoot.RefreshAtkMultiply(finalValue);

    /// <summary>
    /// The attack stays hidden until PlayShowAtkRoot or the next SetData shows it.
    /// </summary>
    public void HideAtkRoot() => _AtkRoot.IsVisible = false;

    /// <summary>Where the attack badge is, which shows even on a stacked card.</summary>
    public Vector2 AtkWorldPosition => _AtkRoot.WorldPosition;

    public void HeightLight(bool isShow) => _HeightLightGo.IsVisible = isShow;

    public void MarkUsed() => _Front.Alpha = UsedAlpha;

    public void ResetMarkUsed() => _Front.Alpha = 1;

    /// <summary>
    /// Reads the chip again from the card, so the card's own count has to be lowered before this
    /// call.
    /// </summary>
    public void EliminatAnswerCardRecycleImpressionRecycleCntLess() => ShowImpression(Card.Impression);

    /// <summary>
    /// Writes the count it is given without looking at the card; the next ShowImpression replaces
    /// it with the count worked out from the impression.
    /// </summary>
    public void UpdateTransferAtkImpression(int leftTransferCnt) => _ImpressionText.Content = Numerals.Of(leftTransferCnt);

    /// <summary>
    /// The roll from 1 to 8 is only for show, rounded to whole numbers; the real number is read
    /// from the card when it ends. That uses Card.Num, because NumberOf would print X for an X
    /// card.
    /// </summary>
    public void PlayTransformXAnimation() => this
        .TweenValue(1, HighestRolledNum, XRollDuration, num => _NumText.Content = Numerals.Of((int)MathF.Round(num)))
        .OnComplete(() =>
        {
            _NumText.Content = Numerals.Of(Card.Num);
            _NumText.PunchScale(0.5f, 0.25f);
        });

    public void PlayAtkMultiplierAnimation(int multiplier, int finalAtk) => _AtkRoot.PlayMultiply(multiplier, finalAtk);

    /// <summary>
    /// Four quarter turns of 0.5 s and a pause of 0.2 s make 2.2 s in all. The new card is put in
    /// while the old front is edge-on, so the change can't be seen.
    /// </summary>
    public void PlayChangeCardAnimation(Card newCard) => this.Sequence()
        .Then(_Front.TweenScaleX(0, QuarterTurnDuration))
        .Call(() =>
        {
            // SetData ends with the front shown at full width, so the switch to the back has to
            // come after it.
            SetData(newCard);
            ShowSide(_Back, width: 0);
        })
        .Then(_Back.TweenScaleX(1, QuarterTurnDuration))
        .Wait(0.2f)
        .Then(_Back.TweenScaleX(0, QuarterTurnDuration))
        .Call(() => ShowSide(_Front, width: 0))
        .Then(_Front.TweenScaleX(1, QuarterTurnDuration));

    public void PlayIsFireAnimation(bool isFire) => _FireOrMisFireGo.Play(isFire);

    /// <summary>
    /// The attack grows from nothing to twice its size in 1 s, holds for 1 s and settles at its
    /// normal size in 0.2 s.
    /// </summary>
    public void PlayShowAtkRoot()
    {
        _AtkRoot.Scale = Vector2.Zero;
        _AtkRoot.IsVisible = true;
        this.Sequence()
            .Then(_AtkRoot.TweenScale(2, SHOW_ATK_ROOT_DURATION_1))
            .Wait(SHOW_ATK_ROOT_DURATION_2)
            .Then(_AtkRoot.TweenScale(1, SHOW_ATK_ROOT_DURATION_3));
    }

    /// <summary>
    /// CardTearView shares this method and NewNumText, so a torn card has the same number in the
    /// same place.
    /// </summary>
    internal static string NumberOf(Card card) => card.IsX ? "X" : Numerals.Of(card.Num);

    internal static Text NewNumText() => Style.Bold(size: 36, width: 22).At(-36.5f, StripY);

    private void ShowImpression(Impression? impression)
    {
        // Only the four kinds of impression below have a number to print; another kind shows its
        // chip without text. A transfer impression with a maximum of 3 and 1 already used shows 2.
        _ImpressionImage.IsVisible = impression is not null;
        _ImpressionImage.Sprite = impression is null ? null : CardArt.Chip(impression.GetImpressionType());
        _ImpressionText.Content = impression switch
        {
            RefreshCardOptionAddGoldImpression chip => Numerals.Of(chip.AddGoldCnt),
            EliminatAnswerCardRecycleImpression chip => Numerals.Of(chip.LeftRecycleCnt),
            ToOtherCardInAnsSlotAddAtkImpression chip => Numerals.Of(chip.AddAtkCnt),
            TransferAtkWhenBeAddAtkImpression chip => Numerals.Of(chip.MaxTransferCnt - chip.CurTransferCnt),
            _ => "",
        };
    }

    /// <summary>
    /// A width of 1 shows the side in full, and 0 leaves it edge-on for a tween to open. The hidden
    /// side keeps the scale it had, so it has to be set when that side's turn comes.
    /// </summary>
    private void ShowSide(Node side, float width)
    {
        _Front.IsVisible = side == _Front;
        _Back.IsVisible = side == _Back;
        side.Scale = new Vector2(width, 1);
    }
}
