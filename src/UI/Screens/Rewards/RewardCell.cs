namespace Sumfire.UI;

/// <summary>A page that shows off one reward above the button that claims it.</summary>
public abstract class RewardCell : Node
{
    private const float PrizeY = 76;

    private readonly Text _TitleText = Style.Bold(size: 48, color: Palette.Gold, width: 480);
    private readonly Row _Content = new(spacing: 20);
    private readonly Node _ReceivedMark = new Row(spacing: 8) { new Image(PropArt.Tick), Style.Bold("已领取", 36, Palette.Hint) };

    protected RewardCell()
    {
        _ReceiveBtn = Style.MainButton("领取", OnReceivedBtnClicked, 300, 88);
        this.With(
            Style.Picture(FxArt.Rays, 560).Tinted(Palette.Gold).Faded(0.3f).At(0, PrizeY),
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
