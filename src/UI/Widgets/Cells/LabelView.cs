/*
 * Shows a label's icon on a tile, with veil and red point handled by the base classes. Fill runs
 * through SetData, and the two animations are started from outside; the one for destruction ends
 * by destroying the view, so it cannot be used afterwards.
 */
namespace Sumfire.UI;

/// <summary>The tile of a label, the reward for a skipped turn.</summary>
public sealed class LabelView : TileCell<LabelView.Param>
{
    public sealed record Param(Label Label, ECollectState State = default, bool IsNew = false) : CollectParam(State, IsNew);

    public void PlayCreateAnimation()
    {
        this.ShakeRotation(0.5f, degrees: 90);
        Sounds.PlayGetLabel();
    }

    /// <summary>Grows to its full size, fades and goes.</summary>
    public void PlayDestroyAnimation() => this.Sequence()
        .Then(this.TweenScale(Vector2.One, 0.2f))
        .Then(_IconImage.TweenFade(0, 0.2f))
        .Call(Destroy);

    protected override void Fill(Param param)
    {
        // An id without a config leaves the former icon in place, but the marks still follow the
        // new state.
        if (Cfgs.GetLabelCfg(param.Label.Id) is { } cfg)
        {
            _IconImage.Sprite = Icons.Plate(cfg.IconName);
        }

        RefreshState();
    }

    protected override void MarkSeen() => GameMgr.SetLabelCollectNew(GetParam.Label.Id);

    protected override void OpenTips() => UIMgr.Open<TipsForLabelPanel>(new TipsForLabelPanel.Param(GetParam.Label.Id));
}
