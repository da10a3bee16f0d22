/*
 * SetNum either writes the number at once or counts there with a tween while the text swells and
 * shakes; both ways end in Rest, which stores where the next count starts.
 */
namespace Sumfire.UI;

/// <summary>A number that counts its way to a new value.</summary>
public sealed class TransitionNumber() : Text(Style.BoldText with { FontSize = 56 }, "0")
{
    /// <summary>Units per second.</summary>
    public const float SPEED = 10;

    private const float SwellSeconds = 0.2f;
    private const float RestingScale = 0.5f;

    private int mCurNum;
    private Tween? mCount;

    public void SetNum(int num, bool isWithAnima)
    {
        // Otherwise two counts would write Content at the same time.
        mCount?.Kill();
        if (!isWithAnima)
        {
            Rest(num);
            return;
        }

        // Time follows distance in both directions: 5 to 35 takes 30 / 10 = 3 seconds.
        var seconds = Math.Abs(num - mCurNum) / SPEED;
        this.TweenScale(1, SwellSeconds);
        this.ShakeRotation(seconds, degrees: 10);
        mCount = this.TweenValue(mCurNum, num, seconds, value => Content = Numerals.Of((int)MathF.Floor(value)))
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                this.TweenScale(RestingScale, SwellSeconds);
                Rest(num);
            });
    }

    private void Rest(int num)
    {
        mCurNum = num;
        Content = Numerals.Of(num);
    }
}
