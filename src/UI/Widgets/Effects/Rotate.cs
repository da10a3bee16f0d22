namespace Sumfire.UI;

/// <summary>Spins what it holds about the vertical axis, like a coin.</summary>
public sealed class Rotate : Node
{
    private const float DegreesPerSecond = 100;

    private float mAngle;

    protected override void Update(float deltaTime)
    {
        mAngle = (mAngle + DegreesPerSecond * deltaTime) % 360;
        Scale = Scale.WithX(MathF.Cos(float.DegreesToRadians(mAngle)));
    }
}
