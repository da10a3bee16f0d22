/*
 * Fills a bar while the button is held and calls Next once it is full. Letting go, opening and
 * closing empty the bar through Reset. Reset also returns mFilling to null, which lets the next
 * press start a new fill.
 */
namespace Sumfire.UI;

/// <summary>Teaches the long press: it closes once its button has been held until the bar is full.</summary>
public class GuidePanel : BasePanel
{
    private const float Duration = 1.5f;
    private const int StepCnt = 50;

    private readonly ProgressBar _PrecessImage;
    private Tween? mFilling;

    public GuidePanel()
    {
        var press = new ButtonPress().Sized(280, 170).With(
            new Box(Style.RaisedBox with { Fill = Palette.MainAction }).Sized(280, 170),
            Style.Picture(GuideArt.Hand, 88).At(0, 26),
            Style.Bold("按住不放").At(0, -50));
        press.OnPress += StartFilling;
        press.OnPressEnd += Reset;
        Add(new Dialog(width: 480, "试试长按")
        {
            Style.Body("按住下面的按钮，直到进度条填满。", width: 416),
            press,
            (_PrecessImage = new ProgressBar(380, 28)),
        });
    }

    public override void OnOpen(object? param) => Reset();

    public override void OnClose() => Reset();

    protected virtual void Next() => Close();

    /// <summary>
    /// A press during a fill starts no second one. The bar moves in 50 steps of 1.5 / 50 = 0.03
    /// seconds, so a fill of 0.51 shows as 0.5.
    /// </summary>
    private void StartFilling() => mFilling ??= this
        .TweenProgress(Duration, fill => _PrecessImage.Value = MathF.Floor(fill * StepCnt) / StepCnt)
        .WithEase(Ease.Linear)
        .OnComplete(Next);

    private void Reset()
    {
        mFilling?.Kill();
        (mFilling, _PrecessImage.Value) = (null, 0);
    }
}
