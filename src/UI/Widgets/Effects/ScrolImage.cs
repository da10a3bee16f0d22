/*
 * Update advances one offset, counted in tiles, and Draw lays a grid of the same sprite at that
 * offset, clipped to the node. Pausing freezes the offset, so the drift resumes where it stopped.
 */
namespace Sumfire.UI;

/// <summary>Fills its size with a tile that drifts slowly sideways and down.</summary>
public sealed class ScrolImage : Node
{
    /// <summary>
    /// Sideways runs at twice this rate: one tile takes 1 / 0.01 = 100 seconds.
    /// </summary>
    private const float TilesPerSecond = 0.005f;

    private readonly Sprite mTile;
    private SpriteSlot mSlot;
    private Vector2 mShift;
    private bool mIsPlay = true;

    public ScrolImage(Sprite tile)
    {
        mTile = tile;
        IsClipping = true;
    }

    public void SetPlay(bool isPlay) => mIsPlay = isPlay;

    protected override void Update(float deltaTime)
    {
        if (mIsPlay)
        {
            var shift = mShift + new Vector2(2, -1) * TilesPerSecond * deltaTime;
            Redraw(ref mShift, new Vector2(shift.X % 1, shift.Y % 1));
        }
    }

    protected override void Draw(Painter painter)
    {
        // The added one covers the gap that the shift opens: 4 tiles across give columns -3 to 3.
        var reach = Vector2.Round(Size / mTile.Size / 2) + Vector2.One;
        for (var y = -reach.Y; y <= reach.Y; y++)
        {
            for (var x = -reach.X; x <= reach.X; x++)
            {
                var place = (new Vector2(x, y) + mShift) * mTile.Size;
                painter.DrawSprite(mTile, ref mSlot, Matrix3x2.CreateTranslation(place), SKColors.White);
            }
        }
    }
}
