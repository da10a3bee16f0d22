/*
 * Lays out a reward page and runs its claim, leaving the particulars to subclasses. A click calls
 * Receive; success leads to Refresh, and any other code is shown as an error with the page left as
 * it was. Subclasses call ShowReward from Refresh and set the button's visibility themselves.
 */
namespace Sumfire.UI;

/// <summary>A page that shows off one reward above the button that claims it.</summary>
public abstract class RewardCell : Node
{
    private const float PrizeY = 76;

    private readonly Text _TitleText = Style.Bold(size: 48, color: Palette.Gold, width: 480);
    private readonly Row _Content = new(spacing: 20);
    private readonly Node _ReceivedMark = Style.Ticked("已领取", 36);

    protected RewardCell()
    {
        _ReceiveBtn = Style.MainButton("领取", OnReceivedBtnClicked, 300, 88);
        this.With(
            Style.GoldRays(560, opacity: 0.3f).At(0, PrizeY),
            _TitleText.At(0, 312),
            _Content.Zoomed(1.45f).At(0, PrizeY),
            _ReceiveBtn.At(ButtonPosition),
            _ReceivedMark.At(ButtonPosition));
    }

    protected static Vector2 ButtonPosition { get; } = new(0, -290);

    protected LipButton _ReceiveBtn { get; }

    protected void ShowReward(string title, bool isReceived, params IEnumerable<Node?> prizes)
    {
        _TitleText.Content = title;
        // OfType drops nulls, so callers may pass a prize that does not exist.
        _Content.Refill(prizes.OfType<Node>());
        _ReceivedMark.IsVisible = isReceived;
    }

    protected abstract EErrorCode Receive();

    protected abstract void Refresh();

    private void OnReceivedBtnClicked()
    {
        var result = Receive();
        if (result == EErrorCode.Succeed)
        {
            Refresh();
        }
        else
        {
            GameMgr.ShowError(result);
        }
    }
}
