/*
 * Draws a three-second lesson as a function of time: cards are dragged, the sum is met, a shot
 * flies and monsters turn grey. The constructor builds the nodes once and Pose sets them from the
 * time given, so a film can jump back to the start. PoseCards handles the cards, hand, captions
 * and target, PoseShot the shot, and Pose itself the impact.
 */
namespace Sumfire.UI;

/// <summary>One column of the rules page: a hand drags two cards into a slot, which fires at three monsters.</summary>
public sealed class RulesLane : Node
{
    public const float Duration = 3;

    /// <summary>
    /// The first card moves from 0.15 to 0.85 seconds and the second from 1 to 1.7; the shot flies
    /// from 2 to 2.4 and the impact ends at 2.7, inside Duration.
    /// </summary>
    private const float DragInterval = 0.85f;
    private const float DragDuration = 0.7f;
    private const float FireTime = 2;
    private const float HitTime = 2.4f;
    private const float TargetY = 18;

    private readonly EBulletType mType;
    private readonly int[] mHitRows;
    private readonly Node[] _Monsters;
    /// <summary>
    /// Parallel to mHitRows, not to the rows: _Bursts[i] belongs to _Monsters[mHitRows[i]].
    /// </summary>
    private readonly Node[] _Bursts;
    private readonly Node[] _Cards;
    /// <summary>
    /// Indexed by how many cards are placed, so it needs one entry more than _Cards.
    /// </summary>
    private readonly Node[] _Sums;
    private readonly Node _Hand;
    private readonly Node _Shot;
    private readonly Box _Target;

    /// <param name="hitRows">From the front.</param>
    public RulesLane(EBulletType type, string name, string reach, (int First, int Second) nums, int[] hitRows)
    {
        (mType, mHitRows, Size) = (type, hitRows, new Vector2(176, 696));
        var sum = nums.First + nums.Second;
        var monster = MonsterArt.Get(Monster.FirstIconId);
        _Monsters = [.. Enumerable.Range(0, Map.ROW).Select(row => Style.Picture(monster, 72).At(0, RowY(row)))];
        _Bursts = [.. hitRows.Select(row => Style.Picture(FxArt.Hit(type), 68).At(0, RowY(row)))];
        _Cards = [NewCard(type, nums.First), NewCard(type, nums.Second)];
        _Sums =
        [
            Style.Bold($"还差{sum}", 26, Palette.DimText).At(0, -198),
            Style.Bold($"还差{nums.Second}", 26).At(0, -198),
            Style.Bold($"{nums.First}+{nums.Second}={sum}", 30, Palette.Hint).At(0, -198),
        ];
        this.With(
            Style.Well(Size.X, Size.Y),
            Style.Bold(name, 28, CardArt.ColorOf(type)).At(0, 320),
            Style.Body(reach, 20).At(0, 288),
            Style.Panel(104, 184).At(0, -82),
            Style.Vacancy(74, 100).At(HandPlace(0)),
            Style.Vacancy(74, 100).At(HandPlace(1)));
        this.With([.. _Monsters, .. _Bursts, .. _Sums, .. _Cards]).With(
            _Shot = type == EBulletType.Laser
                ? new Box(new BoxStyle(SKColors.White, 8, Palette.Laser, 4)).Sized(16, 230)
                : new Image(ShotArt.Projectile(type, style: 0)),
            _Target = new Box(Style.PaperBox) { Style.Print($"{sum}", 34) }.Sized(76, 52).At(0, TargetY),
            _Hand = new Image(GuideArt.Hand).Zoomed(0.7f));
    }

    /// <summary>Shows the moment that lies so many seconds after the lane's start, or before it.</summary>
    public void Pose(float time)
    {
        Alpha = time < 0 ? 0.4f : 1;
        PoseCards(time);
        PoseShot(Progress(time, FireTime, HitTime - FireTime));
        var impact = Progress(time, HitTime, 0.3f);
        for (var i = 0; i < mHitRows.Length; i++)
        {
            _Monsters[mHitRows[i]].IsGray = impact > 0;
            // An impact of 0 gives scale 0, which keeps the burst unseen until the hit.
            _Bursts[i].Scale = new Vector2(Ease.OutBack(impact));
        }
    }

    private static float RowY(int row) => 88 + 74 * row;

    private static Vector2 HandPlace(int idx) => new(idx * 82 - 41, -282);

    private static float Progress(float time, float start, float duration) => Math.Clamp((time - start) / duration, 0, 1);

    private static CardView NewCard(EBulletType type, int num) =>
        CardView.Sample(num, type).Zoomed(0.68f).Set(card => card.HideAtkRoot());

    private void PoseCards(float time)
    {
        var placed = 0;
        for (var i = 0; i < _Cards.Length; i++)
        {
            var way = Progress(time, (i + 1) * DragInterval - DragDuration, DragDuration);
            _Cards[i].Position = Vector2.Lerp(HandPlace(i), new Vector2(0, -70 - 38 * i), Ease.InOutSine(way));
            // The cast drops fractions, so only a card that has arrived counts.
            placed += (int)way;
        }

        _Hand.IsVisible = time >= 0 && placed < _Cards.Length;
        // Cards arrive in order, so placed is also the index of the card being dragged; Math.Min
        // keeps it in range once both are placed.
        _Hand.Position = _Cards[Math.Min(placed, _Cards.Length - 1)].Position - GuideArt.Fingertip * _Hand.Zoom;
        _Target.Fill = placed == _Cards.Length ? Palette.Hint : Palette.Paper;
        for (var i = 0; i < _Sums.Length; i++)
        {
            _Sums[i].IsVisible = i == placed;
        }
    }

    private void PoseShot(float flight)
    {
        // Needs at least one hit row; the last one sets where the flight ends, such as y = 236 for
        // row 2.
        var y = float.Lerp(TargetY, RowY(mHitRows[^1]), flight);
        _Shot.IsVisible = flight is > 0 and < 1;
        // The laser does not travel: its 230 units start at the target and reach y = 248, past row
        // 2 at 236. The parabola swings 65 units sideways at half flight.
        _Shot.Position = mType switch
        {
            EBulletType.Laser => new Vector2(0, TargetY + _Shot.Size.Y / 2),
            EBulletType.Parabola => new Vector2(260 * flight * (1 - flight), y),
            _ => new Vector2(0, y),
        };
    }
}
