/*
 * Joins a bag picker and a difficulty picker into one choice, read through BagId and HardId, and
 * starts a run with it. The bag picker's callback is RefreshByCardBagId, which offers that bag's
 * difficulties afresh; the difficulty picker's is RefreshByHard, which updates the start button
 * and the passed badge. RefreshAdUnlock looks after the video button, its counter and the
 * countdown. SetData has to come first, since it gives both pickers their choices.
 */
namespace Sumfire.UI;

/// <summary>Chooses the bag and the difficulty of a new run, and unlocks the bags that videos pay for.</summary>
public sealed class ChallengeNewGameView : Node
{
    private readonly ChallengeSelectCardBag _ChallengeSelectCardBag = new();
    private readonly ChallengeSelectDifficult _ChallengeSelectDifficult = new();
    private readonly AdCountDownView _AdCountDownView = new();
    private readonly Node _PassedFlagImage;
    private readonly Button _Btn;
    private readonly Button _AdUnlockBtn;
    private readonly Text _AdUnlockCntText;
    private readonly Text _OverwriteText;
    private bool mHasSavedRun;
    private Action? mCallback;

    public ChallengeNewGameView()
    {
        var adFace = new Row(spacing: 8)
        {
            Style.Icon("film-projector", 40),
            Style.Bold("解锁", 32),
            (_AdUnlockCntText = Style.Bold(size: 28)),
        };
        this.With(
            _ChallengeSelectCardBag,
            _ChallengeSelectDifficult,
            _PassedFlagImage = Style.Badge(new Row(spacing: 6) { Style.Picture(PropArt.GoldStar, 28), Style.Bold("已通关", 22) },
                Palette.Purchase).Turned(-6).At(224, -104),
            new Row
            {
                (_AdUnlockBtn = Style.Button(adFace, OnAdUnlockBtnClicked, 288, 92, Palette.Purchase)),
                (_Btn = Style.MainButton("开始挑战", OnStartBtnClicked, 288, 92)),
            }.At(0, -440),
            _AdCountDownView.At(-152, -524),
            _OverwriteText = Style.Caption("新的挑战会覆盖上次的进度").At(0, -520));
    }

    private static ChallengeManager Challenges => GameMgr.ChallengeMgr;

    private int BagId => _ChallengeSelectCardBag.CurBagGroupId;

    private int HardId => _ChallengeSelectDifficult.CurHardId;

    public void SetData(bool hasSavedRun, Action? callback)
    {
        (mHasSavedRun, mCallback) = (hasSavedRun, callback);
        var last = Challenges.CurChallenge;
        // The last challenge may name a pair that has no config; the view then starts from
        // difficulty 0.
        var hardId = Cfgs.GetCardBagCfg(last.CardBagGroupId, last.HardId)?.HardId ?? 0;
        _ChallengeSelectCardBag.SetData(Cfgs._ChallengeData.ChallengeBagIdList, last.CardBagGroupId, hardId, RefreshByCardBagId);
        OfferDifficulties(hardId);
    }

    public void RefreshAdUnlock()
    {
        var cfg = Cfgs.GetCardBagCfg(BagId, HardId);
        // A missing config compares as not video-locked, so the video button stays hidden and the
        // countdown is left.
        var isAdLocked = cfg?.UnlockType == ECardBagUnlockType.Ad && !Challenges.IsOpen(BagId, HardId);
        _AdUnlockBtn.IsVisible = isAdLocked;
        _AdUnlockCntText.Content = $"({Challenges.GetWatchAdCnt(BagId)}/{cfg?.UnlockValue})";
        _OverwriteText.IsVisible = mHasSavedRun && !isAdLocked;
        // The countdown is entered only while the view is shown; OnHidden leaves it again.
        if (isAdLocked && IsShown)
        {
            _AdCountDownView.Enter();
        }
        else
        {
            _AdCountDownView.Exit();
        }
    }

    protected override void OnHidden() => _AdCountDownView.Exit();

    /// <summary>
    /// Carries the difficulty chosen so far over to the new bag as the wanted one.
    /// </summary>
    private void RefreshByCardBagId() => OfferDifficulties(HardId);

    private void OfferDifficulties(int wantedHardId)
    {
        // The picker takes its new list first, because both refreshes below read HardId from it.
        _ChallengeSelectDifficult.SetData(BagId, Challenges.GetHardIdListByBagId(BagId), wantedHardId, RefreshByHard);
        RefreshByHard();
        RefreshAdUnlock();
    }

    private void RefreshByHard()
    {
        _Btn.IsInteractable = Challenges.IsOpen(BagId, HardId);
        _PassedFlagImage.IsVisible = Challenges.IsPassed(BagId, HardId);
    }

    /// <summary>
    /// The bag id is read at the click. When the callback comes, the difficulties are listed anew
    /// and the bag picker redraws its lock.
    /// </summary>
    private void OnAdUnlockBtnClicked() => GameMgr.WatchVideoForBag(BagId, () =>
    {
        RefreshByCardBagId();
        _ChallengeSelectCardBag.Refresh();
    });

    private void OnStartBtnClicked()
    {
        // Built before the callback runs, so nothing the callback does to the pickers can change
        // the run that starts.
        var challenge = new Challenge(BagId, HardId);
        mCallback?.Invoke();
        GameMgr.StartChallenge(challenge);
    }
}
