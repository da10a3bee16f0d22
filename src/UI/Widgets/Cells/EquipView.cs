/*
 * Draws one equipment card and answers a click on it. SetData in the base class stores the Param
 * and calls Fill, which writes the face and ends in RefreshState for the marks. The Refresh
 * methods later rewrite single parts from the same Equip, so they need a view that has been
 * filled. Icon and text follow the transformed copy if there is one; name, rarity, builds, sticker
 * and veil come from the card itself. Front and back are separate nodes, and a flip swaps them
 * while they have no width.
 */
namespace Sumfire.UI;

/// <summary>An equipment card, in full or as the bare plate that the header's column shows.</summary>
public sealed class EquipView : CardCell<EquipView.Param>
{
    /// <summary>
    /// A whole flip takes four half turns and one wait: 4 × 0.5 + 0.2 = 2.2 seconds.
    /// </summary>
    private const float HalfTurnSeconds = 0.5f;
    private const float BackSeconds = 0.2f;
    private const float SimpleStickerZoom = 1.6f;

    /// <summary>
    /// No width but full height, the pose from which a side opens out.
    /// </summary>
    private static readonly Vector2 EdgeOn = new(0, 1);

    private readonly RarityView _RarityView = new();
    private readonly EquipGroupTagContentView _EquipGroupTagContentView = new(spacing: -2);
    private readonly EquipFaceView _EquipFaceView = new();
    private readonly Pill _BanGO = new("已禁用", Palette.Alert);
    private readonly Box _InvalidImg = new(new BoxStyle(Palette.Ink.WithOpacity(0.45f), 16)) { Size = ItemArt.CardSize };
    private readonly Box _LightImage = new(new BoxStyle(SKColors.Transparent, 24, SKColors.White, 9));
    private readonly Image _Back = new(ItemArt.EquipBack);
    private readonly TransformEffect _IconTransformEffect;
    private readonly TransformEffect _DescTransformEffect;

    /// <summary>
    /// The badges and overlays are children of the front, so they narrow and vanish with it in a
    /// flip. The back hangs on Body instead, because it must stay visible while the front is
    /// hidden.
    /// </summary>
    public EquipView()
    {
        _BackImage.Sprite = ItemArt.EquipBack;
        _ForntGo.With(
            _IconTransformEffect = new TransformEffect(_ForntGo.IconImage),
            _DescTransformEffect = new TransformEffect(_ForntGo.DescText),
            _EquipGroupTagContentView.At(0, 9),
            _RarityView.At(CardFace.BadgePosition),
            _EquipFaceView.Hidden(),
            _BanGO.At(CardFace.PlatePosition).Turned(-12).Hidden(),
            _InvalidImg.With(Style.Picture(PropArt.Cross, 84).At(0, -66)).Hidden(),
            _LightImage.Sized(Size.X + 16, Size.Y + 16).Hidden());
        Body.Add(_Back.Hidden());
    }

    public sealed record Param(Equip Equip, ECollectState State = default, bool IsNew = false, bool IsSimpleDisplay = false)
        : CollectParam(State, IsNew);

    public Equip Equip => GetParam.Equip;

    private Node _Front => _ForntGo;

    /// <summary>The card whose icon and text are shown: the copy, once a transforming card has made one.</summary>
    private Equip Shown => (Equip as TransformEquip)?.TransformedEquip ?? Equip;

    public void RefreshIcon() => ShowIcon(Shown);

    /// <summary>A plate hides its text, and shows it again only through <see cref="Fill"/>, which writes it anew.</summary>
    public void RefreshDesc()
    {
        if (!GetParam.IsSimpleDisplay)
        {
            ShowDesc(Shown);
        }
    }

    /// <summary>
    /// Goes back to the card's own picture even when a transformed copy exists, which RefreshIcon
    /// would show.
    /// </summary>
    public void ResetIcon() => ShowIcon(Equip);

    public void ResetDesc() => ShowDesc(Equip);

    public void RefreshEquipFace() => _EquipFaceView.SetData(Equip.Face);

    public void RefreshInvalid() => _InvalidImg.IsVisible = Equip.IsInvalid;

    /// <summary>0 for no light, 1 for green, 2 for white.</summary>
    public void SetLightImage(int lightIdx)
    {
        _LightImage.IsVisible = lightIdx > 0;
        // The last arm keeps the former colour; at 0 this goes unseen, as the frame is hidden.
        _LightImage.Border = lightIdx switch
        {
            1 => SKColors.Lime,
            2 => SKColors.White,
            _ => _LightImage.Border,
        };
    }

    public void PlayTransformAnimation(Action onComplateCallback)
    {
        // Both refreshes look up Shown at the moment they are called, so a copy made before then
        // is what appears. The completion callback goes to the icon's effect alone, so the caller
        // is not told twice.
        _IconTransformEffect.SetData(new TransformEffect.Param(RefreshIcon, onComplateCallback));
        _DescTransformEffect.SetData(new TransformEffect.Param(RefreshDesc));
    }

    /// <summary>Turns the card over and back; it returns with whatever sticker it has by then.</summary>
    public void PlayFlipAnimation() => Body.Sequence()
        .Then(_Front.TweenScaleX(0, HalfTurnSeconds))
        .Call(RefreshEquipFace)
        .Call(() => TurnOver(_Front, _Back))
        .Then(_Back.TweenScaleX(1, HalfTurnSeconds))
        .Wait(BackSeconds)
        .Then(_Back.TweenScaleX(0, HalfTurnSeconds))
        .Call(() => TurnOver(_Back, _Front))
        .Then(_Front.TweenScaleX(1, HalfTurnSeconds));

    protected override void Fill(Param param)
    {
        // Comes first and outside the check below, so that a card without a config also drops a
        // half-finished pose.
        ResetPose();
        // Without a config the name, picture and text stay as they were, since reading Cfg is what
        // this check guards; the marks are still refreshed.
        if (param.Equip.HasCfg)
        {
            var cfg = param.Equip.Cfg;
            _ForntGo.FrameImage.Sprite = ItemArt.Front(RarityView.ColorOf(cfg.CardRarity));
            _ForntGo.NameText.Content = cfg.Name;
            _RarityView.SetData(cfg.CardRarity);
            _EquipGroupTagContentView.SetData(cfg.EquipGroupTagList);
            _BanGO.IsVisible = cfg.IsBan;
            RefreshIcon();
            RefreshDesc();
            RefreshEquipFace();
            RefreshInvalid();
            // Sets both layouts in full, so a view that last served as a plate gets its texts and
            // positions back.
            SetSimple(param.IsSimpleDisplay);
        }

        RefreshState();
    }

    /// <summary>
    /// The base class skips LockButShow; here that state refreshes the marks too, so none linger
    /// from an earlier Param.
    /// </summary>
    protected override bool HasLookFor(ECollectState state) => true;

    protected override void MarkSeen() => GameMgr.SetUsedEquipCardCollectNew(Equip.Id);

    protected override void OpenDetails()
    {
        switch (State)
        {
            case ECollectState.Locked:
                UIMgr.Open<HowToUnlockPanel>(new HowToUnlockPanel.Param(Equip.Id));
                break;
            case ECollectState.UnLocked:
                UIMgr.Open<HowToUsedPanel>(new HowToUsedPanel.Param(Equip.Id));
                break;
            // Takes None, Used, LockButShow and ShowNoUesedFlag, so a card locked with its face
            // showing opens its tips, not the way to unlock it.
            default:
                UIMgr.Open<TipsForEquipPanel>(new TipsForEquipPanel.Param(Equip));
                break;
        }
    }

    /// <summary>
    /// Swaps the sides when the outgoing one has shrunk to no width. The incoming side may still
    /// have its full scale, so it is set edge-on for the next tween to widen it from 0 to 1.
    /// </summary>
    private static void TurnOver(Node from, Node to)
    {
        from.IsVisible = false;
        to.IsVisible = true;
        to.Scale = EdgeOn;
    }

    // A view from the pool may have been taken back in the middle of an animation.
    private void ResetPose()
    {
        _Front.Scale = Vector2.One;
        _Back.IsVisible = false;
        _IconTransformEffect.ResetPose();
        _DescTransformEffect.ResetPose();
    }

    private void SetSimple(bool isSimple)
    {
        _ForntGo.NameText.IsVisible = _ForntGo.DescText.IsVisible = !isSimple;
        _EquipGroupTagContentView.IsVisible = _RarityView.IsVisible = !isSimple;
        _ForntGo.IconImage.Position = isSimple ? CardFace.TallPlatePosition : CardFace.PlatePosition;
        _EquipFaceView.Position = isSimple ? new Vector2(40, 82) : new Vector2(52, 58);
        _EquipFaceView.Zoom = isSimple ? SimpleStickerZoom : 1;
    }

    /// <summary>
    /// The plate is drawn for its layout, 124 × 208 when simple and 124 × 74 otherwise, so the
    /// Param must be stored before this runs; SetData sees to that.
    /// </summary>
    private void ShowIcon(Equip equip)
    {
        var size = GetParam.IsSimpleDisplay ? CardFace.TallPlateSize : CardFace.PlateSize;
        _ForntGo.IconImage.Sprite = Icons.Plate(equip.Cfg.IconName, width: size.X, height: size.Y);
    }

    private void ShowDesc(Equip equip) => _ForntGo.DescText.Content = equip.GetDynamicDesc(GameMgr.GameEngine);
}
