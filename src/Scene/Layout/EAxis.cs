namespace Sumfire.Scene;

/// <summary>The way a list runs: to the right, or down.</summary>
public enum EAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both axes.</summary>
internal static class AxisMath
{
    extension(EAxis axis)
    {
        public Vector2 Direction => axis == EAxis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

        public float Along(Vector2 size) => axis == EAxis.Horizontal ? size.X : size.Y;

        public float Across(Vector2 size) => axis == EAxis.Horizontal ? size.Y : size.X;

        public Vector2 Compose(float along, float across) => axis == EAxis.Horizontal ? new(along, across) : new(across, along);
    }
}
