/*
 * Shows the streak count on a button that beats when the count changes and opens the explanation
 * when tapped. Init sets the count without animation, while Add and ToZero store it and play a
 * clip. The clip calls back at the peak of its beat, and only then does ShowCnt bring the label
 * and colours up to date from mCnt.
 */
namespace Sumfire.UI;

/// <summary>The counter of the continuous-shooting streak; a tap explains the rule.</summary>
public sealed class GameMechanismView : Node
{
    private const string AddOneClip = "GameMechanismView_AddOne";
    private const string ToZeroClip = "GameMechanismView_ToZero";

    private readonly Text _CntText = Style.Bold(size: 23, width: 74).At(0, -18);
    private readonly Image _Flame = Style.Icon("flame", 32).At(0, 13);
    private readonly Particles _Sparks = new(FxArt.Spark, 10) { Colors = [Palette.Gold, Palette.MainAction], Speed = 200 };
    private readonly Animator _Animator = new();
    private readonly LipButton _Btn;
    private int mCnt;

    public GameMechanismView()
    {
        _Btn = new LipButton(Palette.Raised, 84, 80, OnBtnClicked);
        _Btn.Face.With(_Flame, _CntText);
        this.Sized(84, 80).With(_Sparks, _Btn);
        _Animator[AddOneClip] = () => Beat(1.3f, OnAddOneAnimationEvnent);
        _Animator[ToZeroClip] = () => Beat(0.75f, OnToZeroAnimationEvnent);
    }

    /// <summary>Shows the run's streak as it stands: 0 at the start of a fight, unless a saved run has brought one along.</summary>
    public void Init(bool isInvalid, int cnt)
    {
        // A beat cut short can leave the button at any size between, so its scale is reset by
        // hand.
        _Animator.Stop();
        _Btn.Scale = Vector2.One;
        _Btn.IsVisible = !isInvalid;
        mCnt = cnt;
        ShowCnt();
    }

    /// <summary>
    /// Takes the new total, not an increment: the count replaces the old one.
    /// </summary>
    public void Add(int cnt)
    {
        mCnt = cnt;
        PlayAnimation_AddOne();
    }

    public void ToZero()
    {
        mCnt = 0;
        PlayAnimation_ToZero();
    }

    public void PlayAnimation_AddOne() => _Animator.Play(AddOneClip);

    public void PlayAnimation_ToZero() => _Animator.Play(ToZeroClip);

    private static void OnBtnClicked() => UIMgr.Open<ContinuousShootingDescPanel>();

    /// <summary>
    /// Swells to 1.3 or shrinks to 0.75 in 0.08 seconds, runs the callback there, then springs back
    /// to full size in 0.22.
    /// </summary>
    private Tween Beat(float scale, Action atPeak) => this.Sequence()
        .Then(_Btn.TweenScale(scale, 0.08f))
        .Call(atPeak)
        .Then(_Btn.TweenScale(1, 0.22f).WithEase(Ease.OutBack));

    private void OnAddOneAnimationEvnent()
    {
        _Sparks.Play();
        ShowCnt();
    }

    private void OnToZeroAnimationEvnent() => ShowCnt();

    /// <summary>
    /// Reads mCnt at the time of the call, so if the count changes again before the peak, the
    /// latest value is shown.
    /// </summary>
    private void ShowCnt()
    {
        _CntText.Content = string.Format(DefString.GameMechanismDesc, mCnt);
        _Btn.Color = mCnt > 0 ? Palette.MainAction : Palette.Raised;
        _Flame.Tint = mCnt > 0 ? Palette.Gold : Palette.DimText;
    }
}
