/*
 * Shows the bag under the picker's current id, as open or locked for one fixed difficulty. SetData
 * sets that difficulty together with the list of bags, and stepping to another bag leaves it as it
 * is. Refresh then draws the card, the paper and the text from the bag's config and from IsOpen,
 * which asks the challenge manager anew at each read.
 */
namespace Sumfire.UI;

/// <summary>Steps through the card bags, telling what each holds or what would unlock it.</summary>
public sealed class ChallengeSelectCardBag : StepPicker
{
    private static readonly TextStyle DescStyle = Style.BodyText with { FontSize = 23 };
    private static readonly TextStyle LockStyle = Style.BoldText with { Outline = 0 };

    private readonly CardBagButton _CardBagView;
    private readonly Box _LockPaper = new(Style.PaperBox);
    private readonly Text _ChallengeSelectCardText;

    public ChallengeSelectCardBag() : base(height: 460, arrowY: 60) => this.At(0, 146).With(
        Style.Rays(380, opacity: 0.1f).At(0, 50),
        _CardBagView = new CardBagButton(OnCardBagBtnClicked).Zoomed(1.16f).At(-4, 62),
        Style.Well(544, 82).At(0, -148).With(
            _LockPaper.Sized(380, 60),
            _ChallengeSelectCardText = Style.Body(width: 512, height: 74)));

    public int CurBagGroupId => CurId;

    public int CurHardId { get; private set; }

    private bool IsOpen => GameMgr.ChallengeMgr.IsOpen(CurBagGroupId, CurHardId);

    public void SetData(IReadOnlyList<int> bagIdList, int curBagGroupId, int curHardId, Action? callback)
    {
        // Stored before the choices, so that a refresh they lead to already judges the lock by the
        // new difficulty.
        CurHardId = curHardId;
        SetChoices(bagIdList, curBagGroupId, callback);
    }

    public override void Refresh()
    {
        // A pair without a config changes nothing, and the picker keeps showing what it showed
        // before.
        if (Cfgs.GetCardBagCfg(CurBagGroupId, CurHardId) is { } cfg)
        {
            _CardBagView.SetData(cfg, isLocked: !IsOpen);
            _CardBagView.PunchScale(0.05f, 0.25f);

            // What unlocks a bag is written in red, which only reads well on paper.
            _LockPaper.IsVisible = !IsOpen;
            _ChallengeSelectCardText.Look = IsOpen ? DescStyle : LockStyle;
            _ChallengeSelectCardText.Content = IsOpen ? cfg.Desc : GameMgr.ChallengeMgr.GetOpenDesc(CurBagGroupId, CurHardId);
        }
    }

    /// <summary>
    /// An open bag shows its cards; a locked one answers with an error message instead.
    /// </summary>
    private void OnCardBagBtnClicked()
    {
        if (IsOpen)
        {
            CardBagButton.OpenPreview(CurBagGroupId);
        }
        else
        {
            GameMgr.ShowError(EErrorCode.CardBagNotUnLock);
        }
    }
}
