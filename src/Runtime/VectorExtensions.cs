/*
 * Derives new vectors from old ones by value, leaving the receiver as it was, and projects points
 * onto an axis or a line, the line case being built on the axis case.
 */
namespace Sumfire.Runtime;

/// <summary>Small sums on points.</summary>
public static class VectorExtensions
{
    /// <summary>
    /// A direction no longer than this counts as none, since normalizing a zero vector would give
    /// NaN.
    /// </summary>
    private const float ShortestDirection = 1e-5f;

    extension(Vector2 v)
    {
        public Vector2 WithX(float x) => v with { X = x };

        public Vector2 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => new(v, z);

        public Vector2 WithAddX(float x) => v.WithX(v.X + x);

        public Vector2 WithAddY(float y) => v.WithY(v.Y + y);
    }

    extension(Vector3 v)
    {
        public Vector2 XY() => new(v.X, v.Y);

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };

        public Vector3 WithAddX(float x) => v.WithX(v.X + x);

        public Vector3 WithAddY(float y) => v.WithY(v.Y + y);

        public Vector3 WithAddZ(float z) => v.WithZ(v.Z + z);

        /// <summary>The first of the nearest, or zero when there are none.</summary>
        public Vector3 GetClosest(IEnumerable<Vector3> otherPositions) =>
            otherPositions.DefaultIfEmpty().MinBy(other => Vector3.DistanceSquared(v, other));
    }

    extension(Vector3 direction)
    {
        public Vector3 NearestPointOnAxis(Vector3 point, bool isNormalized = false)
        {
            // A caller that passes true skips the length check too, so a direction of length 2
            // would scale the result by 4.
            var unit = isNormalized ? direction
                : direction.Length() > ShortestDirection ? Vector3.Normalize(direction)
                : Vector3.Zero;
            // For direction (2, 0, 0) and point (3, 4, 0), the unit is (1, 0, 0), the dot product
            // 3 and the result (3, 0, 0).
            return unit * Vector3.Dot(point, unit);
        }

        // Measures from pointOnLine so that the line runs through the origin, then shifts back; a
        // direction that is too short yields pointOnLine itself.
        public Vector3 NearestPointOnLine(Vector3 point, Vector3 pointOnLine, bool isNormalized = false) =>
            pointOnLine + direction.NearestPointOnAxis(point - pointOnLine, isNormalized);
    }
}
