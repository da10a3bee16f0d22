namespace Sumfire.UI;

/// <summary>A pooled bonus number on its way to a card.</summary>
public sealed class EquipEffectFlyItem : Node
{
    private const float FallTilt = -45;
    private const float FallDuration = 1;

    private static readonly Vector2 Fall = new(0, -5);

    private readonly Text _Text = Style.Bold(size: 44);

    public EquipEffectFlyItem() => this.With(Style.Picture(FxArt.Glow, 110).Faded(0.35f), _Text);

    public void SetData(string str) => _Text.Content = str;

    /// <summary>Flies between world positions and goes back to the pool; a bonus that failed falls away first.</summary>
    public void Fly(Vector2 from, Vector2 to, float duration, bool isSucceed, Action? onLanded)
    {
        WorldPosition = from;
        this.TweenMove(to, duration).WithEase(Ease.Linear)
            .OnComplete(onLanded)
            .OnComplete(isSucceed ? OnEquipEffectComplete : EffectToFloor);
    }

    private void EffectToFloor()
    {
        Rotation = FallTilt;
        this.TweenMove(WorldPosition + Fall, FallDuration).WithEase(Ease.Linear).OnComplete(OnEquipEffectComplete);
    }

    private void OnEquipEffectComplete() => Pool.DeSpawn(this);
}
