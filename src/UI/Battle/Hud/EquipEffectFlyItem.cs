namespace Sumfire.UI;

/// <summary>A pooled bonus number on its way to a card.</summary>
public sealed class EquipEffectFlyItem : Node
{
    private const float FallTilt = -45;
    private const float FallDuration = 1;

    private static readonly Vector2 Fall = new(0, -5);

    private readonly Text _Text = Style.Bold(size: 32);

    public EquipEffectFlyItem() => this.With(Style.Picture(FxArt.Glow, 84).Faded(0.35f), _Text);

    /// <summary>How large the number is, in canvas units, for a way between the slots' targets.</summary>
    public Vector2 TextSize => _Text.Size;

    public void SetData(string str) => _Text.Content = str;

    /// <summary>
    /// Flies along world positions at an even pace and goes back to the pool; a bonus that failed falls away first.
    /// </summary>
    public void Fly(IReadOnlyList<Vector2> route, float duration, bool isSucceed, Action? onLanded)
    {
        // The legs in a loop, without the iterators and list of a query: a volley flies many bonuses at once.
        var legs = new float[Math.Max(0, route.Count - 1)];
        var sum = 0d;
        for (var i = 0; i < legs.Length; i++)
        {
            legs[i] = Vector2.Distance(route[i], route[i + 1]);
            sum += legs[i];
        }

        var length = (float)sum;
        WorldPosition = route[0];
        this.TweenProgress(duration, t => WorldPosition = Along(t * length)).WithEase(Ease.Linear)
            .OnComplete(onLanded)
            .OnComplete(isSucceed ? OnEquipEffectComplete : EffectToFloor);

        Vector2 Along(float distance)
        {
            for (var i = 0; i < legs.Length; i++)
            {
                if (distance <= legs[i] || i == legs.Length - 1)
                {
                    return Vector2.Lerp(route[i], route[i + 1], legs[i] > 0 ? Math.Min(1, distance / legs[i]) : 1);
                }

                distance -= legs[i];
            }

            return route[^1];
        }
    }

    private void EffectToFloor()
    {
        Rotation = FallTilt;
        this.TweenMove(WorldPosition + Fall, FallDuration).WithEase(Ease.Linear).OnComplete(OnEquipEffectComplete);
    }

    private void OnEquipEffectComplete() => Pool.DeSpawn(this);
}
