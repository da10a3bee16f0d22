/*
 * Plays a short scripted scene inside a clipped frame. The constructor places every prop, hidden
 * or beyond the frame's edge, and OnShown runs three task sequences end to end: Boast, Fire and
 * TakeABow. Their waits add up to about 1.9 seconds, and the last move takes 0.3 more, which fits
 * the 3 seconds that FakeAdPanel allows. Nothing puts the props back afterwards, so each showing
 * needs a new AdFilm.
 */
namespace Sumfire.UI;

/// <summary>The game's advert for itself: a monster boasts, two cards add up, and the gunner approves.</summary>
public sealed class AdFilm : Node
{
    public const float Width = 548;
    public const float Height = 640;

    private const int MonsterIconId = 40300;

    private static readonly Vector2 MonsterPlace = new(0, 150);

    private readonly Image _Rays = Style.GoldRays(980, opacity: 0.22f);
    /// <summary>
    /// Waits at height 460, above the frame's top edge at 320, until Boast drops it in.
    /// </summary>
    private readonly Image _Monster = Style.Picture(MonsterArt.Get(MonsterIconId), 190).At(0, 460);
    private readonly Node _Boast =
        new Frame(Style.PaperBox, Style.Print("打不着！", 28), new Vector2(16, 12)).At(172, 240).Turned(-8);
    private readonly Node _FirstCard = NewCard(EBulletType.StraightLine, 3).At(-185, -170).Turned(7);
    private readonly Node _SecondCard = NewCard(EBulletType.Laser, 8).At(0, -170).Turned(-4);
    /// <summary>
    /// The sum of the two cards, 3 + 8, written out by hand; change it along with them.
    /// </summary>
    private readonly Node _Sum = new Box(Style.PaperBox) { Style.Print("11", 56) }.Sized(108, 88).At(185, -170);
    private readonly Node _Signs = new() { Style.Bold("+", 48).At(-92, -170), Style.Bold("=", 48).At(96, -170) };
    private readonly Image _Shell = Style.Picture(ShotArt.Projectile(EBulletType.StraightLine, 2), 96).At(0, -80).Hidden();
    private readonly Image _Blast = Style.Picture(FxArt.Explosion, 330).At(MonsterPlace);
    private readonly Image _Logo = new Image(BrandArt.Logo).Zoomed(0.9f).At(0, 170);
    private readonly Text _Slogan = Style.Bold("凑对数字，一炮轰飞！", 36).At(0, 40);
    /// <summary>
    /// Waits below the bottom edge at -320 until TakeABow raises it.
    /// </summary>
    private readonly Image _Gunner = new Image(GuideArt.Gunner).Zoomed(1.4f).At(0, -490);
    private readonly Particles _Confetti = Style.Confetti(count: 48, lifetime: 1.4f, speed: 560);

    private readonly Node _Equation;

    public AdFilm()
    {
        (Size, IsClipping) = (new Vector2(Width, Height), true);
        // Boast pops the children in this order, so the sum comes last. Both signs sit in one node
        // and appear together.
        _Equation = new Node { _FirstCard, _SecondCard, _Signs, _Sum };
        this.With(new Box(new BoxStyle(Palette.Ground)).Sized(Width, Height), _Rays.At(MonsterPlace), _Shell, _Monster, _Boast);
        this.With(_Equation, _Blast, _Confetti.At(MonsterPlace), _Gunner, _Logo, _Slogan);
        foreach (var prop in _Equation.Children.Concat([_Boast, _Blast, _Logo, _Slogan]))
        {
            prop.IsVisible = false;
        }
    }

    protected override void OnShown()
    {
        _Rays.Spinning(secondsPerTurn: 18);
        Tasks.Start(Boast().Concat(Fire()).Concat(TakeABow()));
    }

    /// <summary>
    /// The number is centred on a strip along the card's top edge, then lowered by 2.
    /// </summary>
    private static Image NewCard(EBulletType type, int num) => new(CardArt.Body(type))
    {
        Style.Bold($"{num}", 38).At(0, (CardArt.Size.Y - CardArt.StripHeight) / 2 - 2),
    };

    private static void Pop(Node prop) => prop.PopIn(fromScale: 0, 0.25f).IsVisible = true;

    private IEnumerable<Wait> Boast()
    {
        _Monster.TweenLocalMove(MonsterPlace, 0.45f).WithEase(Ease.OutBounce);
        // Shorter than the 0.45 second drop, so the speech bubble appears while the monster is
        // still bouncing.
        yield return Wait.Seconds(0.3f);
        Pop(_Boast);
        _Monster.ShakeRotation(0.8f, 14);
        foreach (var term in _Equation.Children)
        {
            yield return Wait.Seconds(0.15f);
            Pop(term);
            Sounds.PlayLoadBulletAudio();
        }
    }

    private IEnumerable<Wait> Fire()
    {
        yield return Wait.Seconds(0.3f);
        Sounds.PlayFireAudio(EBulletType.StraightLine);
        _Equation.ShakePosition(0.2f, new Vector2(0, 16));
        _Shell.IsVisible = true;
        _Shell.TweenLocalMove(MonsterPlace, 0.2f).WithEase(Ease.InQuad);
        // Matches the shell's flight time, so the hit sound and the blast come as it lands.
        yield return Wait.Seconds(0.2f);
        Sounds.PlayHit(EBulletType.Parabola);
        _Shell.IsVisible = _Boast.IsVisible = false;
        Pop(_Blast);
        _Blast.TweenFade(0, 0.25f).WithDelay(0.2f);
        // Beyond the frame on both axes, whose edges lie at 274 and 320, so the clipping hides the
        // monster once it is thrown there.
        _Monster.TweenLocalMove(new Vector2(-330, 440), 0.6f);
        _Monster.TweenRotate(600, 0.6f);
        _Confetti.Play();
    }

    private IEnumerable<Wait> TakeABow()
    {
        yield return Wait.Seconds(0.3f);
        // Lowers the group by 320, which takes the cards from -170 to -490, out of the frame.
        _Equation.TweenLocalMove(new Vector2(0, -Height / 2), 0.2f).WithEase(Ease.InBack);
        Pop(_Logo);
        yield return Wait.Seconds(0.2f);
        _Gunner.TweenLocalMove(new Vector2(0, -180), 0.3f).WithEase(Ease.OutBack);
        Pop(_Slogan);
    }
}
