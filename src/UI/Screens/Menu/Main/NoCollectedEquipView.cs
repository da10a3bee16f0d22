/*
 * Plays one teaser for the equipment card named in Param. SetData fills in the icon and the unlock
 * text, puts every animated part back to its starting look, and starts the sequence. The sequence
 * melts the lock, shows the icon, swaps the riddle for the unlock text, then undoes these steps
 * and calls the callback.
 */
namespace Sumfire.UI;

/// <summary>A locked equipment card whose lock melts away for a while to tell how it is won.</summary>
public sealed class NoCollectedEquipView : Node
{
    private const float CardSide = 80;
    private const float FadeDuration = 2;
    private const float ReadingDuration = 10;
    private const float SlideDuration = 0.5f;

    /// <summary>
    /// Shared by the riddle and the unlock text, so that one takes the place of the other.
    /// </summary>
    private static readonly Vector2 HintPosition = new(160, 0);

    private readonly Node _LockImage;
    private readonly Text _RiddleText;
    private readonly Image _IconImage;
    private readonly Text _UnLockText;
    /// <summary>
    /// Carries the text so that it can be moved here while the text itself is faded separately.
    /// </summary>
    private readonly Node _UnLockRoot;

    public NoCollectedEquipView() => this.With(
        Style.Well(490, 100).At(45, 0),
        Style.Bold("装备牌", 28, Palette.Gold).At(-120, 16),
        Style.Caption("等你来解锁", 19).At(-120, -18),
        _RiddleText = Style.Bold("? ? ?", 34, Palette.Raised).At(HintPosition),
        _UnLockRoot = new Node { (_UnLockText = Style.Body(size: 20, width: 220, height: 88)) },
        new Box(Style.RaisedBox with { Radius = 12 }).Sized(CardSide, CardSide),
        _IconImage = Style.Picture(null, CardSide),
        _LockImage = new Image(PropArt.Lock));

    public void SetData(Param param)
    {
        _IconImage.Sprite = Icons.Plate(Cfgs.GetEquipCfg(param.EquipId)?.IconName ?? "");
        _UnLockText.Content = GameMgr.GetHowToUnlockStr(param.EquipId);
        // Must come before the animation, which expects a closed lock and hidden parts at its
        // start.
        Reset();
        PlayAnimation(param.OnCompleteCallback);
    }

    private void Reset()
    {
        MeltLock(0);
        _RiddleText.Alpha = 1;
        // Hidden as well as transparent; the sequence makes each visible again just before it
        // needs it.
        _IconImage.IsVisible = _UnLockText.IsVisible = false;
        _IconImage.Alpha = _UnLockText.Alpha = 0;
        _UnLockRoot.Position = Vector2.Zero;
    }

    /// <summary>
    /// Each Then waits for the step before it, and a Join runs alongside. The text is fully
    /// readable from 8.5 to 18.5 seconds, and the whole takes 2 + 2 + 2 + 0.5 + 2 + 10 + 0.5 + 2 +
    /// 2 = 23 seconds.
    /// </summary>
    private void PlayAnimation(Action? onComplete) => this.Sequence()
        .Wait(2)
        .Then(this.TweenValue(0, 1, FadeDuration, MeltLock))
        .Call(() => _IconImage.IsVisible = true)
        .Then(_IconImage.TweenFade(1, FadeDuration))
        .Call(() => _UnLockText.IsVisible = true)
        .Then(_UnLockRoot.TweenLocalMove(HintPosition, SlideDuration).WithEase(Ease.InOutQuad))
        .Join(_RiddleText.TweenFade(0, SlideDuration))
        .Then(_UnLockText.TweenFade(1, FadeDuration))
        .Wait(ReadingDuration)
        .Then(_UnLockRoot.TweenLocalMove(Vector2.Zero, SlideDuration).WithEase(Ease.InOutQuad))
        .Join(_UnLockText.TweenFade(0, SlideDuration))
        .Then(_IconImage.TweenFade(0, FadeDuration))
        .Join(_RiddleText.TweenFade(1, FadeDuration))
        .Then(this.TweenValue(1, 0, FadeDuration, MeltLock))
        .OnComplete(onComplete)
        .InBackground();

    /// <summary>
    /// Fades and swells the lock together: rate 0 gives alpha 1 at scale 1, 0.5 gives 0.5 at 1.25,
    /// and 1 gives 0 at 1.5.
    /// </summary>
    private void MeltLock(float rate)
    {
        _LockImage.Alpha = 1 - rate;
        _LockImage.Scale = new Vector2(1 + rate / 2);
    }

    public sealed record Param(int EquipId, Action? OnCompleteCallback);
}
