namespace Sumfire.UI;

/// <summary>A pooled bonus number on its way to a card.</summary>
public sealed class EquipEffectFlyItem : Node
{
    private const float FallTilt = -45;
    private const float FallDuration = 1;

    private static readonly Vector2 Fall = new(0, -5);

    private readonly Text _Text = Style.Bold(size: 32);

    private readonly Action<float> mPose;
    private readonly Action mComplete;
    private readonly Action mFall;
    private IReadOnlyList<Vector2> mRoute = [];
    private float[] mLegs = [];
    private int mLegCnt;
    private float mLength;

    public EquipEffectFlyItem()
    {
        (mPose, mComplete, mFall) = (Pose, OnEquipEffectComplete, EffectToFloor);
        this.With(Style.Picture(FxArt.Glow, 84).Faded(0.35f), _Text);
    }

    /// <summary>How large the number is, in canvas units, for a way between the slots' targets.</summary>
    public Vector2 TextSize => _Text.Size;

    public void SetData(string str) => _Text.Content = str;

    /// <summary>
    /// Flies along world positions at an even pace and goes back to the pool; a bonus that failed falls away first.
    /// </summary>
    public void Fly(IReadOnlyList<Vector2> route, float duration, bool isSucceed, Action? onLanded)
    {
        // A volley flies many bonuses at once, so the legs are measured in a loop into the item's own list, and the tween
        // poses and ends through callbacks that the item keeps from one flight to the next.
        mRoute = route;
        mLegCnt = Math.Max(0, route.Count - 1);
        if (mLegs.Length < mLegCnt)
        {
            mLegs = new float[mLegCnt];
        }

        var sum = 0d;
        for (var i = 0; i < mLegCnt; i++)
        {
            mLegs[i] = Vector2.Distance(route[i], route[i + 1]);
            sum += mLegs[i];
        }

        mLength = (float)sum;
        WorldPosition = route[0];
        this.TweenProgress(duration, mPose).WithEase(Ease.Linear)
            .OnComplete(onLanded)
            .OnComplete(isSucceed ? mComplete : mFall);
    }

    private void Pose(float progress) => WorldPosition = Along(progress * mLength);

    private Vector2 Along(float distance)
    {
        for (var i = 0; i < mLegCnt; i++)
        {
            if (distance <= mLegs[i] || i == mLegCnt - 1)
            {
                return Vector2.Lerp(mRoute[i], mRoute[i + 1], mLegs[i] > 0 ? Math.Min(1, distance / mLegs[i]) : 1);
            }

            distance -= mLegs[i];
        }

        return mRoute[^1];
    }

    private void EffectToFloor()
    {
        Rotation = FallTilt;
        this.TweenMove(WorldPosition + Fall, FallDuration).WithEase(Ease.Linear).OnComplete(mComplete);
    }

    private void OnEquipEffectComplete() => Pool.DeSpawn(this);
}
