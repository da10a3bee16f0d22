/*
 * Pages through the stages one at a time and starts the one on show. The shared state is mStage:
 * Show sets it, then redraws the details through Refresh, and the arrows and the all-passed tip
 * through RefreshBtns. OnOpen begins at the selected stage and the arrows step by one id. The
 * start button closes the main menu and this panel, then hands the id to GameMgr.
 */
namespace Sumfire.UI;

/// <summary>The start of the stage mode: it pages through the passed stages and the next one.</summary>
public sealed class DifficultyDetialPanel : BasePanel
{
    private readonly CarbonInfoView _CarbonInfoView = new();
    private readonly Row _ConditionContent = new(spacing: 10);
    private readonly Text _DifficultyIdText;
    private readonly Text _CostText;
    private readonly Text _CardBagDescText;
    private readonly Text PassedMaxCarbonIdTipsText;
    private readonly Button _LeftBtn;
    private readonly Button _RightBtn;
    private readonly CardBagButton _CardBagView;
    /// <summary>
    /// Begins as the first config so that it is never null before OnOpen; the config list must
    /// therefore hold at least one stage.
    /// </summary>
    private CarbonCfg mStage = Cfgs._CarbonCfgData.List[0];

    public DifficultyDetialPanel() => Add(new Page("关卡模式", Close)
    {
        Style.Panel(592, 250).At(0, 330).With(
            Style.Rays(240, opacity: 0.12f),
            Style.Picture(PropArt.Stage(isOpen: true), 132).At(0, 34),
            _DifficultyIdText = Style.Title().At(0, -70),
            _LeftBtn = new ArrowButton(isLeft: true, () => Show(mStage.Id - 1)).At(-238, 0),
            _RightBtn = new ArrowButton(isLeft: false, () => Show(mStage.Id + 1)).At(238, 0)),
        Style.Panel(592, 320).At(0, 29).With(
            _CardBagView = new CardBagButton(OnCardBagBtnClicked).At(-186, 4),
            _CarbonInfoView.At(100, 66),
            _CardBagDescText = Style.Body(size: 22, width: 330, height: 110, align: EAlign.Start).At(100, -74)),
        Style.Panel(592, 190).At(0, -242).With(
            Style.Bold("关卡条件", 26).At(0, 62),
            _ConditionContent.Sized(550, 0).At(0, -22)),
        Style.Button(
            new Row(spacing: 4)
            {
                Style.Bold("开始", 37, width: 110),
                Style.Icon("power-lightning", 28).Tinted(Palette.Gold),
                (_CostText = Style.Bold(size: 26)),
            },
            OnStartBtnClicked, 360, 92, Palette.MainAction).At(0, -420),
        (PassedMaxCarbonIdTipsText = Style.Body("所有关卡都已通过，去挑战模式一展身手吧！", 22).At(0, -512)),
    });

    /// <summary>The last stage that may be played.</summary>
    private static int FurthestId => Math.Min(GameMgr.CarbonMgr.PassedId + 1, GameMgr.CarbonMgr.GetMaxId());

    public override void OnOpen(object? param) => Show(GameMgr.CarbonMgr.SelectedId);

    /// <summary>Lets a developer choose any stage by its number; anything else is ignored.</summary>
    public void OnInputValueChanged(string text)
    {
        if (int.TryParse(text, out var carbonId) && Cfgs.GetCarbonCfg(carbonId) is { } stage)
        {
            mStage = stage;
        }
    }

    // A damaged save may name a stage that there is not.
    private void Show(int carbonId)
    {
        mStage = Cfgs.GetCarbonCfg(carbonId) ?? Cfgs._CarbonCfgData.List[0];
        Refresh();
        RefreshBtns();
    }

    private void Refresh()
    {
        _DifficultyIdText.Content = string.Format(DefString.DiNGuan, mStage.Id);
        _CarbonInfoView.SetData(mStage);
        _CostText.Content = $"-{mStage.CostEnergyCnt}";
        // A stage whose bag has no config keeps the picture and text of the bag shown before it.
        if (Cfgs.GetCardBagCfg(mStage.CardBagId, 0) is { } bag)
        {
            _CardBagView.SetData(bag);
            _CardBagDescText.Content = bag.Desc;
        }

        // The nested lists are flattened and each id is kept once: [[1, 2], [2, 3]] gives views
        // for 1, 2 and 3.
        var conditionIds = mStage.GetCarbonConditionListList().SelectMany(ids => ids).Distinct();
        _ConditionContent.Refill(conditionIds.Select(id => new CarbonConditionView().Set(view => view.SetData(new(id)))));
    }

    private void RefreshBtns()
    {
        // The arrows add or subtract one, so ids have to run from 1 without gaps; at a gap, Show
        // would fall back to the first stage.
        _LeftBtn.IsInteractable = mStage.Id > 1;
        // With stage 4 passed out of 10, FurthestId is 5: the arrow still works on stage 4 and
        // goes dead on 5.
        _RightBtn.IsInteractable = mStage.Id < FurthestId;
        // Both tests are needed: the last stage can be on show before it is passed, and an earlier
        // stage can be on show after all are passed.
        PassedMaxCarbonIdTipsText.IsVisible =
            mStage.Id == GameMgr.CarbonMgr.GetMaxId() && mStage.Id == GameMgr.CarbonMgr.PassedId;
    }

    private void OnCardBagBtnClicked() => CardBagButton.OpenPreview(mStage.CardBagId);

    private void OnStartBtnClicked()
    {
        UIMgr.Close<MainMenuPanel>();
        Close();
        GameMgr.StartStage(mStage.Id);
    }
}
