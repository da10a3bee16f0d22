/*
 * Checks the positions that MidCenterLayout calculates, without a running game. Each list of
 * places is written as one string, so a single comparison covers count, order and coordinates.
 */
namespace Sumfire.UI.Tests;

/// <summary>Where layouts put things.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// Cards 160 wide with a gap of 30 stand 190 apart, and 250 + 30 puts rows 280 apart, at 140
    /// and -140. The fifth card is alone in its column and so sits at height 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "")]
    [InlineData(3, 1, "-190,0 0,0 190,0")]
    [InlineData(5, 2, "-190,140 -190,-140 0,140 0,-140 190,0")]
    public void Cards_fill_centred_columns(int cardCnt, int perColumn, string places) =>
        Assert.Equal(places, Written(MidCenterLayout.CalculateCardPositions(cardCnt, perColumn, new(160, 250), new(30))));

    [Fact]
    public void A_row_of_cells_is_centred_and_sizes_its_holder()
    {
        var holder = new Node();

        // Four cells of 80 make 320, so the first centre is -160 + 40 = -120.
        var places = MidCenterLayout.CalculatePosition(holder, new(80, 100), Vector2.Zero, cellCnt: 4, columnCnt: 4);

        Assert.Equal("-120,50 -40,50 40,50 120,50", Written(places));
        Assert.Equal(new Vector2(320, 100), holder.Size);
    }

    private static string Written(List<Vector2> places) => string.Join(" ", places.Select(place => $"{place.X},{place.Y}"));
}
