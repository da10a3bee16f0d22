/*
 * Picks a random locked equipment card and runs its teaser through the menu once per call of Play.
 * The view slides in from the right, plays its own animation, and calls Finish at the end, which
 * sends it out to the left.
 */
namespace Sumfire.UI;

/// <summary>Slides a teaser for one of the equipment cards that are still locked through the main menu.</summary>
public sealed class NoCollectedEquipCtrl : Node
{
    private const float OffScreenX = 800;
    private const float LaneY = 150;
    private const float SlideDuration = 1;

    private readonly NoCollectedEquipView _NoCollectedEquipView;

    public NoCollectedEquipCtrl() => _NoCollectedEquipView = Add(new NoCollectedEquipView());

    public void Play()
    {
        // Stops what an earlier Play left moving before the view is put back at its start.
        _NoCollectedEquipView.KillTweens();
        _NoCollectedEquipView.Position = new Vector2(OffScreenX, LaneY);
        var candidates = Cfgs.GetEquipList()
            .FindAll(cfg => cfg.UnlockedStyle != EEquipUnlockedStyle.Auto && !GameMgr.EquipCardCollectMgr.IsUnlockedId(cfg.Id));
        // With nothing left to unlock, the view simply stays off screen at x 800.
        if (candidates.Count > 0)
        {
            var equip = candidates[SceneTree.Current.Random.Next(candidates.Count)];
            _NoCollectedEquipView.SetData(new(equip.Id, Finish));
            // The slide takes 1 second and the view waits 2 before it melts the lock, so the card
            // has arrived by then.
            SlideTo(0);
        }
    }

    public void Finish() => SlideTo(-OffScreenX);

    private void SlideTo(float x) => _NoCollectedEquipView.TweenLocalMove(new Vector2(x, LaneY), SlideDuration).InBackground();
}
