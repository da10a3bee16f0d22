/*
 * Shows one monster and keeps the hit points that the battlefield reads and sets. Its nodes are
 * nested so that movements can overlap: the outer icon node grows, reels and dies, a node inside
 * it breathes, and the badge with the hit points stands apart from both. Hurt joins the pieces,
 * updating the figure, playing the hit look and starting Die when told to. Die destroys the node
 * but leaves the dictionary entry to MapView.
 */
namespace Sumfire.UI;

/// <summary>A monster with its hit points: it grows out of its place, breathes, reels under hits and bursts.</summary>
public sealed class MonsterView : Node
{
    public const float GrowDuration = 0.5f;

    private const float DeathDuration = 0.5f;
    private const float FlashDuration = 0.05f;
    private const float GlitchDuration = 0.3f;

    /// <summary>The picture stands on this point, so that it squashes towards the ground.</summary>
    private static readonly Vector2 Feet = new(0, -46);

    private readonly Node _IconRoot;
    private readonly Image _IconImage;
    private readonly Node _HpGo;
    private readonly Text _HpText;
    private readonly int mIconId;
    private Tween? mHitLook;
    private Action? mShowPlainLook;
    private int mCurHp;

    public MonsterView(int iconId, int hp)
    {
        (mIconId, mCurHp) = (iconId, hp);
        // The image is lifted by 4 + 46 = 50 above the feet, which puts it 4 above the monster's
        // own origin, while scaling still works from the feet.
        var breath = new Node { (_IconImage = new Image(MonsterArt.Get(iconId)).At(0, 4 - Feet.Y)) };
        _HpText = Style.Print(Numerals.Of(hp), 23, SKColors.White);
        _HpGo = new Frame(Style.BadgeBox, new Row(spacing: 3) { Style.Picture(PropArt.Heart, 22), _HpText }, new Vector2(9, 4))
            .Hidden();
        this.With(_IconRoot = new Node { breath }.At(Feet), new Row(align: EAlign.End) { _HpGo }.Sized(124, 0).At(Feet));

        _IconRoot.PopIn(fromScale: 0, GrowDuration);
        // A random pace of 0.7 to 1.1 seconds keeps the monsters from breathing in step.
        breath.TweenScale(new Vector2(1, 0.95f), 0.7f + 0.4f * SceneTree.Current.Random.NextSingle()).Sway();
    }

    /// <summary>The hit points are shown from the first hit on.</summary>
    public bool IsHpShown => _HpGo.IsVisible;

    public int GetHp() => mCurHp;

    public void SetHp(int hp)
    {
        if (hp != mCurHp)
        {
            mCurHp = hp;
            _HpText.Content = Numerals.Of(hp);
            _HpGo.PunchScale(0.35f, 0.3f);
        }
    }

    public void AddHp(int hp)
    {
        SetHp(mCurHp + hp);
        _IconRoot.PunchScale(0.25f, 0.3f);
    }

    public void Hurt(int offSet, bool isDead, EBulletType bulletType)
    {
        _HpGo.IsVisible = true;
        // Clamped, so 8 damage on 5 hit points shows 0. Death follows isDead alone, not this
        // figure.
        SetHp(Math.Max(0, mCurHp - offSet));
        if (offSet > 0)
        {
            _IconRoot.PunchPosition(new Vector2(0, 15), 0.3f);
            PlayHitLook(bulletType);
        }

        if (isDead)
        {
            Die();
        }
    }

    public void PlayShanBai() => PlayHitLook(EBulletType.StraightLine);

    public void PlayRgbShift() => PlayHitLook(EBulletType.Parabola);

    public void PlayPixelation() => PlayHitLook(EBulletType.Laser);

    /// <summary>Squashes, stretches, and goes up in smoke.</summary>
    public void Die()
    {
        _IconRoot.Sequence()
            .Then(_IconRoot.TweenScale(new Vector2(1.25f, 0.75f), 0.1f))
            .Then(_IconRoot.TweenScale(new Vector2(0.9f, 1.2f), 0.08f))
            .Call(() =>
            {
                // The smoke is added to the parent, as this node is destroyed before long and
                // would take its children with it.
                if (Parent is { } parent)
                {
                    Burst.Death(parent).At(Position);
                }
            })
            .Then(_IconRoot.TweenScale(0, 0.1f));
        // Waits 0.25 seconds and fades the badge for 0.25, which outlasts the 0.28 seconds of the
        // icon's sequence above.
        this.Sequence().Wait(DeathDuration / 2).Then(_HpGo.TweenFade(0, DeathDuration / 2)).ThenDestroy();
    }

    private void PlayHitLook(EBulletType bulletType)
    {
        // Otherwise the timer of an earlier hit would bring the plain picture back in the middle
        // of this look.
        mHitLook?.Kill();
        _IconImage.Sprite = MonsterArt.Hit(mIconId, bulletType);
        mHitLook = this.Sequence()
            .Wait(bulletType == EBulletType.StraightLine ? FlashDuration : GlitchDuration)
            .OnComplete(mShowPlainLook ??= () => _IconImage.Sprite = MonsterArt.Get(mIconId));
    }
}
