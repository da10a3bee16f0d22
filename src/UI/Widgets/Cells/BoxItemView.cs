/*
 * Draws a box as a bottom and a separate lid, so that the tear can pull the lid away. ShowPicture
 * chooses the art and puts the lid back, ShowMarks adjusts the label and the lock, and
 * PlayTearAnimation starts the motion and its sound together.
 */
namespace Sumfire.UI;

/// <summary>A sealed box of cards with a label, which can be torn open.</summary>
public sealed class BoxItemView : ItemView
{
    private const string TearClip = "BoxItem_Tear";

    private static readonly Vector2 BoxPosition = new(0, 14);

    private readonly Image _BottomImage = new();
    private readonly Image _TopImage = new();
    private readonly Node _Label = new();
    private readonly Animator _Animator = new();

    public BoxItemView()
    {
        // Name and description move into the label, so that hiding this one node hides both along
        // with their panel.
        _Label.With(
            new Box(Style.PanelBox with { Radius = 14 }).Sized(Size.X, 80).At(0, -77),
            _ForntGo.NameText,
            _ForntGo.DescText.Sized(132, 68).At(0, -77));
        _ForntGo.With(_BottomImage.At(BoxPosition), _TopImage.At(BoxPosition), _Label);
        _Animator[TearClip] = Tear;
    }

    public void PlayTearAnimation()
    {
        _Animator.Play(TearClip);
        Sounds.PlayTearCardAudio();
    }

    public override void HideNameAndDescText() => _Label.IsVisible = false;

    protected override void ShowPicture(ItemCfg cfg)
    {
        // A tear leaves the lid shifted, turned and transparent. It is stopped before the lid is
        // reset below, or it would go on moving the lid of the next item.
        _Animator.Stop();
        var icon = cfg.ItemType == EItemType.CardBox ? cfg.IconName : null;
        _BottomImage.Sprite = ItemArt.BoxBottom(cfg.ItemType, icon);
        _TopImage.Sprite = ItemArt.BoxTop(cfg.ItemType, icon);
        _TopImage.At(BoxPosition).Turned(0).Faded(1);
        _BackImage.Sprite = ItemArt.Sealed(cfg.ItemType, icon);
    }

    protected override void ShowMarks()
    {
        // Has to run first, so that the two settings below have the last word.
        base.ShowMarks();
        _Label.IsVisible = !IsUnknown;
        _CollectStateGo_Locked.IsVisible = false;
    }

    /// <summary>
    /// A tug of 0.15 seconds, then 0.35 in which the lid slides, turns and fades at once, half a
    /// second in all.
    /// </summary>
    private Tween Tear() => _TopImage.Sequence()
        .Then(_TopImage.TweenRotate(-6, 0.15f))
        .Join(_ForntGo.PunchScale(0.1f, 0.15f))
        .Then(_TopImage.TweenLocalMove(BoxPosition + new Vector2(50, 70), 0.35f))
        .Join(_TopImage.TweenRotate(-30, 0.35f))
        .Join(_TopImage.TweenFade(0, 0.35f).WithEase(Ease.InQuad));
}
