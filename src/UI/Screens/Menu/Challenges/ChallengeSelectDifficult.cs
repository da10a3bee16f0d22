/*
 * Shows the name, the text and the badge of the difficulty under the picker's current id, all
 * looked up for the bag that SetData stored. Refresh also looks one id ahead to tell what passing
 * this difficulty would open.
 */
namespace Sumfire.UI;

/// <summary>Steps through the difficulties that are open for a bag.</summary>
public sealed class ChallengeSelectDifficult : StepPicker
{
    private readonly Image _BadgeImage = new();
    private readonly Text _TitleText;
    private readonly Text _DescText;
    private readonly Text _NextText;

    public ChallengeSelectDifficult() : base(height: 262, arrowY: 10) => this.At(0, -231).With(
        new Row { _BadgeImage.Zoomed(0.85f), (_TitleText = Style.Title()) }.At(0, 78),
        _DescText = Style.Body(size: 22, width: 392, height: 84).At(0, -4),
        _NextText = Style.Caption(size: 19).At(0, -72));

    public int CurCardBagGroupId { get; private set; }

    public int CurHardId => CurId;

    public void SetData(int cardBagGroupId, IReadOnlyList<int> hardList, int curHardId, Action? callback)
    {
        CurCardBagGroupId = cardBagGroupId;
        SetChoices(hardList, curHardId, callback);
    }

    public override void Refresh()
    {
        var cfg = Cfgs.GetCardBagCfg(CurCardBagGroupId, CurHardId);
        // Difficulty ids start at 0 and the badges at 1, so id 0 takes badge 1.
        _BadgeImage.Sprite = PropArt.Difficulty(CurHardId + 1);
        _TitleText.Content = cfg?.HardName ?? "";
        _DescText.Content = cfg?.HardDesc ?? "";

        var next = Cfgs.GetCardBagCfg(CurCardBagGroupId, CurHardId + 1);
        // At id 1 this looks at id 2. The hint is hidden when no such config exists, as after the
        // last difficulty, or when the current one is already passed.
        _NextText.IsVisible = next is not null && !GameMgr.ChallengeMgr.IsPassed(CurCardBagGroupId, CurHardId);
        _NextText.Content = $"通关后解锁【{next?.HardName}】难度";
    }
}
