/*
 * Offers a list of rewards and grants the one picked. A cell's click reaches WatchAdOption, which
 * stores the id and asks for the video; ShowAdCallback then applies the option and closes the
 * panel. Closing by the dialog's button grants nothing but still raises the receive event.
 */
namespace Sumfire.UI;

/// <summary>Lets the player pick one reward of an offer, for a video unless the ad-free window is open.</summary>
public sealed class SelectAdCheckOptionPanel : BasePanel<SelectAdCheckOptionPanel.Param>
{
    private readonly Column _Content = new(spacing: 20);
    private readonly Text _HintText = Style.Caption(size: 22);
    private int mCurOptionId;

    public SelectAdCheckOptionPanel() => Add(new Dialog(width: 560, "补给来电", OnCloseBtnClicked)
    {
        new Row(spacing: 12) { Style.Picture(PropArt.Phone, 56), _HintText },
        _Content,
    });

    protected override void OnOpen(Param param)
    {
        _HintText.Content = GameMgr.VideoRewardAdMgr.IsFreeAd() ? "免广告时间内，直接选择一项奖励" : "看一段广告，选择一项奖励";
        _Content.Refill(param.OptionList.Select(id => new AdCheckOptionCell(new AdCheckOptionCell.Param(id, WatchAdOption))));
    }

    private void WatchAdOption(int optionId)
    {
        // The callback reports only success or failure, so the chosen id has to be kept until
        // then.
        mCurOptionId = optionId;
        GameMgr.WatchVideoInFight(ShowAdCallback);
    }

    private void ShowAdCallback(bool isSucceed)
    {
        // The answer may come once the panel is no longer shown, and then no reward is applied.
        if (isSucceed && IsShown)
        {
            AdDynamicChekcSelectOption(mCurOptionId);
        }
    }

    private void AdDynamicChekcSelectOption(int optionId)
    {
        GameMgr.AdDynamicChekcSelectOption(optionId);
        Close();
    }

    private void OnCloseBtnClicked()
    {
        GameMgr.InvokeAdDynamicCheckReceiveEvent();
        Close();
    }

    public sealed record Param(IReadOnlyList<int> OptionList);
}
