/*
 * Checks the geometry helpers at their edge cases: equal distances, an empty list, and directions
 * that are long or zero.
 */
namespace Sumfire.Runtime.Tests;

/// <summary>The sums on points that are not plain to see.</summary>
public sealed class VectorExtensionsTests
{
    [Fact]
    public void The_closest_point_is_the_first_of_a_tie_and_zero_among_none()
    {
        Assert.Equal(Vector3.UnitY, Vector3.Zero.GetClosest([new(5), Vector3.UnitY, Vector3.UnitX]));
        Assert.Equal(Vector3.Zero, Vector3.One.GetClosest([]));
    }

    [Fact]
    public void A_point_falls_onto_a_line_whatever_the_length_of_its_direction()
    {
        // The receiver is the direction, here of length 8. From (1, 1, 1) to (3, 4, 5) is (2, 3,
        // 4), whose part along x is 2, hence (3, 1, 1).
        Assert.Equal(new Vector3(3, 1, 1), new Vector3(8, 0, 0).NearestPointOnLine(new(3, 4, 5), Vector3.One));
        Assert.Equal(Vector3.Zero, Vector3.Zero.NearestPointOnAxis(Vector3.One));
    }
}
