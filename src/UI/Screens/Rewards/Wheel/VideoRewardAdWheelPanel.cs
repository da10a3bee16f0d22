/*
 * Runs the wheel screen from paying for a spin to showing the win. GameMgr.RollWheel settles the
 * prize first, and the dial then only acts out the result. When it stops, OnDialComplate unlocks
 * the card and celebrates, and a second later DialReset lays out new slots and frees the buttons.
 * The roll, pool and back buttons stay shut in between.
 */
using static Sumfire.Game.Core.VideoRewardAdManager;

namespace Sumfire.UI;

/// <summary>The prize wheel, where batteries buy a spin that always unlocks an equipment card.</summary>
public sealed class VideoRewardAdWheelPanel : BasePanel
{
    private const float ResetDelay = 1;
    private const float DialY = -24;

    private readonly DealyVideoRewardAdProcessView _DealyVideoRewardAdProcessView = new();
    private readonly DialScript _Dial = new();
    private readonly Page _Page;
    private readonly LipButton _RollBtn;
    private readonly LipButton _PoolBtn = Style.Button("查看奖池", OnAdRewardEquipPoolBtnClicked, 200, 62);
    private readonly ParticleSystemPlayCtrl _WinEffect = new(Style.Confetti(count: 80, lifetime: 1.6f, speed: 640));

    public VideoRewardAdWheelPanel()
    {
        var cost = new Amount(36, picture: PropArt.Battery) { Value = PRE_WHEEL_COST_WATCH_AD_CNT };
        var face = new Row(spacing: 24) { Style.Bold("转动", 40), cost };
        _RollBtn = Style.Button(face, OnRollBtnClicked, 340, 96, Palette.MainAction);
        _Page = Add(new Page("幸运转盘", Close)
        {
            Style.GoldRays(900, opacity: 0.2f).At(0, DialY),
            _DealyVideoRewardAdProcessView.At(0, 388),
            _Dial.At(0, DialY),
            _RollBtn.At(0, -394),
            _PoolBtn.At(0, -502),
            _WinEffect.At(0, 150),
        });
        _Page.Bar.Add(new AdWatchView().At(AdWatchView.PlaceOnBar));
    }

    public override void OnOpen(object? param)
    {
        _WinEffect.IsVisible = false;
        _DealyVideoRewardAdProcessView.Refersh();
        // Refilling the dial also kills a spin left over from before and makes the buttons usable
        // again.
        DialReset();
    }

    /// <summary>
    /// An id for which no card can be made still takes up a slot, so the slots after it keep their
    /// index.
    /// </summary>
    private static Node NewSlot(int equipId) => CollectCells.Prize(equipId, isSimple: true) is { } card
        ? new Node { card, Style.Bold(card.Equip.Cfg.Name, 26, width: 136).At(0, 84) }
        : NewEquipHoldPlace();

    private static Node NewEquipHoldPlace() =>
        Style.Well(ItemArt.CardSize.X, ItemArt.CardSize.Y).With(Style.Bold("空", 48).Faded(0.5f));

    private static void OnAdRewardEquipPoolBtnClicked() => UIMgr.Open<AdRewardEquipPoolPanel>();

    private void RefreshDial()
    {
        var slots = GameMgr.VideoRewardAdMgr.GetWheelOptionIdList().ConvertAll(NewSlot);
        // Fills the plate up to its fixed number of slots, so the slot angle stays the same as the
        // options run out. Blanks go at the end, which keeps each option at the index that
        // RollWheel reports.
        while (slots.Count < WHEEL_OPTION_CNT)
        {
            slots.Add(NewEquipHoldPlace());
        }

        _Dial.SetData(slots);
    }

    private void OnRollBtnClicked()
    {
        var result = GameMgr.RollWheel(out var rst);
        // On failure the dial does not move and the buttons stay usable, so the player can try
        // again at once.
        if (result != EErrorCode.Succeed)
        {
            Sounds.PlayMisFireAudio();
            GameMgr.ShowError(result);
            return;
        }

        // The card's id is held by the callback until the stop, so the dial needs to know only the
        // index.
        _Dial.RoundToIdx(rst.OptionIdx, () => OnDialComplate(rst.EquipId));
        SetButtonsUsable(false);
    }

    private void OnDialComplate(int equipId)
    {
        // Comes before the delayed DialReset, which asks for the wheel's options again.
        GameMgr.UnlockEquipByWheel(equipId);
        _WinEffect.IsVisible = true;
        _WinEffect.Replay();
        Sounds.PlayWinAudio();
        // Leaves the winning slot under the pointer for a second before the plate is refilled.
        Tasks.After(ResetDelay, DialReset);
    }

    /// <summary>
    /// Shared by opening and by the end of a spin, so both leave the wheel in the same ready state.
    /// </summary>
    private void DialReset()
    {
        SetButtonsUsable(true);
        RefreshDial();
    }

    // The pool is shut too: the prize is unlocked as the spin starts, and the pool would give it away.
    private void SetButtonsUsable(bool isUsable) =>
        _RollBtn.IsInteractable = _PoolBtn.IsInteractable = _Page.BackBtn.IsInteractable = isUsable;
}
