/*
 * Presents the payout of a won or skipped turn as rows that appear one after another, then shows
 * the total and the confirm button. OnOpen resets the state and starts the timed sequence; each
 * row goes through AddLine, which also adds it to the sum. The reward amounts are read from
 * GameMgr.TmpCarbonReward, which must be filled before the panel opens. Confirming leads to the
 * shop, or to the skip reward after a skipped turn.
 */
namespace Sumfire.UI;

/// <summary>Counts up, line by line, the gold that a won turn pays.</summary>
public sealed class WinPanel : BasePanel<WinPanelParam>
{
    private const float LineInterval = 0.5f;

    private readonly Node _Banner;
    private readonly Node _BtnGo;
    private readonly Column _Content;
    private readonly Amount _GoldCntText;
    /// <summary>
    /// Grows with each row and is displayed only by ShowBtn, so the total always matches the rows
    /// above it.
    /// </summary>
    private int mSumGold;
    private bool mIsSkipWin;

    public WinPanel() => Add(new RunSheet().With(
        _Banner = new Node().At(0, 330),
        Style.Well(508, 436).At(0, -10).With(_Content = new Column(spacing: 8, EAlign.Start).Sized(0, 408)),
        _BtnGo = new Column(spacing: 30)
        {
            new Row { Style.Bold("合计", 32), (_GoldCntText = new Amount(52, Palette.Gold)) },
            Style.MainButton("确定", OnYesBtnClicked, width: 320, height: 84),
        }.At(0, -350)));

    protected override void OnOpen(WinPanelParam param)
    {
        (mSumGold, mIsSkipWin, _BtnGo.IsVisible) = (0, param.IsSkipWin, false);
        _Banner.Refill(OutcomeBanner.Triumph("回合胜利"));
        _Content.DestroyChildren();
        Tasks.Start(PlayOpenAnimation());
    }

    private IEnumerable<Wait> PlayOpenAnimation()
    {
        CreateRewardGold();
        // A skipped turn pays no interest and nothing for remaining cards, so only its reward and
        // any label gold are listed.
        if (!mIsSkipWin)
        {
            if (GameMgr.PlayPattern.GetInitGameParam(CurRun).IsInterest)
            {
                yield return Wait.Seconds(LineInterval);
                CreateInterestGold();
            }

            yield return Wait.Seconds(LineInterval);
            // The setting drops only the card-counting animation and its wait; the row for the
            // remaining cards is added either way.
            if (!GameMgr.SettingMgr.IsSkipCountCardAnimation)
            {
                yield return CountRemainCard();
            }

            CreateRemainingGold();
        }

        var labelGold = CurRun.LabelMgr.GetTurnPassedGoldCnt();
        yield return Wait.Seconds(LineInterval);
        // Without label gold the row and its extra pause are left out.
        if (labelGold > 0)
        {
            CreateLabelGold(labelGold);
            yield return Wait.Seconds(LineInterval);
        }

        // Comes last, so the player cannot confirm before every row has been counted.
        ShowBtn();
    }

    private void CreateRewardGold() => AddLine("trophy-cup", DefString.HuiHeJiangLi, GameMgr.TmpCarbonReward.CardbonGoldCnt);

    private void CreateInterestGold()
    {
        // Run for the figures in the description; the amount itself comes from GetInterest, based
        // on the gold held when this row is made.
        var ctx = CurRun.RunEquipsAndProtocols(ETiming.CalculateInterest);
        var desc = string.Format(
            DefString.LiXiMiaoShu, InterestManager.DEFAULT_GOLD_COUNT, ctx.InterestPreAddGoldCntEquip, ctx.MaxInterest);
        AddLine("piggy-bank", desc, GameMgr.GetInterest(CurRun.GoldMgr.Gold));
    }

    /// <summary>Has the header count the cards that are left, and answers how long that takes.</summary>
    private static Wait CountRemainCard()
    {
        GameMgr.InvokePlayCard4Bag2GarbageAnimationEvent();
        var (cards, gold) = (GameMgr.TmpCarbonReward.RemainingCardsCnt, GameMgr.TmpCarbonReward.RemainingCardsGoldCnt);
        // Adds the flight of all cards to the counting of all gold: 4 cards worth 8 gold wait for
        // 4 card flights plus 8 gold steps, with both step lengths depending on the number of
        // cards.
        return Wait.Seconds(
            cards * HeadPanel.GetAnimationDuration_PerCardFly(cards) + gold * HeadPanel.GetAnimationDuration_PerAddGold(cards));
    }

    private void CreateRemainingGold()
    {
        var desc = string.Format(DefString.ShengYuKaPaiMiaoShu, CurRun.RunEquips(ETiming.CalculateRemainingRate).RemainingRate);
        AddLine("card-pick", desc, GameMgr.TmpCarbonReward.RemainingCardsGoldCnt);
    }

    private void CreateLabelGold(int goldCnt) => AddLine("price-tag", "跳过的奖励：", goldCnt);

    /// <summary>
    /// New rows should be added through here, since a row added directly to the column would be
    /// missing from the total.
    /// </summary>
    private void AddLine(string icon, string desc, int goldCnt)
    {
        mSumGold += goldCnt;
        _Content.Add(new GoldDescView(icon)).SetData(new GoldDescView.Param(desc, goldCnt));
    }

    private void ShowBtn()
    {
        _BtnGo.IsVisible = true;
        _GoldCntText.Value = mSumGold;
        _GoldCntText.PunchScale(0.3f, 0.3f);
    }

    private void OnYesBtnClicked()
    {
        // Hides the button before leaving, so that a second press cannot change the state again.
        _BtnGo.IsVisible = false;
        GameMgr.ChangeState(mIsSkipWin ? EGameState.SkipToReward : EGameState.Shop);
        Close();
    }
}
