/*
 * Builds the header and opens and closes it; the buttons lead to the popups. OnOpen fills the
 * views from the run, subscribes to events and then decides which buttons the stage allows. From
 * there the event handlers keep the views current until OnClose unsubscribes. ShowModel is the
 * full refresh, used on opening and again on a win.
 */
namespace Sumfire.UI;

/// <summary>What stays on screen for a whole run: progress, gold, bag, equipment, labels and the ways to the popups.</summary>
public sealed partial class HeadPanel : BasePanel<HeadPanelParam>
{
    /// <summary>
    /// Field initializers cannot refer to instance methods, so the click handlers passed here and
    /// below have to be static and reach the run through CurRun.
    /// </summary>
    private readonly RunProgressView _ProgressView = new RunProgressView(OnCarbonBtnClicked).At(-176, 0);
    private readonly GoldView _GoldGO = new GoldView(OnGoldBtnClicked).At(32, 0);
    private readonly LipButton _AbilityBtn = Style.IconButton("tank", OnAbilityBtnClicked, 56).At(147, 3);
    private readonly LipButton _ProtocolBtn = Style.IconButton("scroll-unfurled", OnProtocolBtnClicked, 56).At(211, 3);
    private readonly EquipColumn _EquipGo = new EquipColumn(OnEquipBtnClicked).At(-272, 140);
    private readonly FreeAdView _FreeAdView = new FreeAdView(OnFreeAdInfoBtnClicked).At(-272, -166);
    private readonly LabelContent _LabelContent = new LabelContent(width: 340).At(-180, -545);
    private readonly AdPhoneBtn _AdPhoneBtn = new AdPhoneBtn().At(268, -385).Hidden();
    private readonly AbilityLevelUpDisplay _AbilityLevelUpDisplay = new AbilityLevelUpDisplay().At(0, 260);
    private readonly Node _AdRewardContent = new Node().At(0, 60);
    private readonly Node _HeroContent = new Node().At(-272, -260);
    private readonly HeaderBag _Bag = new();

    public HeadPanel() => this.With(
        Page.NewBar().With(
            _ProgressView,
            _GoldGO,
            _AbilityBtn,
            _ProtocolBtn,
            Style.IconButton("cog", OnExitBtnClicked, 56).At(275, 3)),
        _LabelContent,
        _FreeAdView,
        _AdPhoneBtn,
        _HeroContent,
        _AdRewardContent,
        _EquipGo,
        _Bag,
        _AbilityLevelUpDisplay);

    /// <summary>The seconds that one of the remaining cards takes to be counted after a win.</summary>
    public static float GetAnimationDuration_PerCardFly(int remainCardCnt) => CardCounting.PerCardFly(remainCardCnt);

    /// <summary>The seconds that the count pauses for each gold earned.</summary>
    public static float GetAnimationDuration_PerAddGold(int remainCardCnt) =>
        CardCounting.PerAddGold(remainCardCnt, CardCounting.AskRate());

    /// <summary>In world units; the origin for a card that is not shown.</summary>
    public Vector2 GetEquipPos(string equipGuid) => _EquipGo.Find(equipGuid)?.WorldPosition ?? default;

    public override void OnClose() => Unsubscribe();

    /// <summary>
    /// The views are filled before Subscribe, so events only add changes to a complete picture.
    /// Every opening needs its OnClose before the next one, or the handlers would be attached
    /// twice.
    /// </summary>
    protected override void OnOpen(HeadPanelParam param)
    {
        _ProgressView.SetLevel(CurRun.CurLevel);
        ShowModel();
        Subscribe();
        GuideRefresh();
        Instance_OnUpdateVideoRewardAdEvent();
    }

    private static void OnCarbonBtnClicked()
    {
        // Without a current level the click does nothing.
        if (CurRun.LevelMgr.GetCurLevel() is { } level)
        {
            UIMgr.Open<ShowCarbonPanel>(new ShowCarbonPanel.Param(CurRun.LevelMgr.GetCurGroupLevelList(), level));
        }
    }

    private static void OnGoldBtnClicked() => UIMgr.Open<TipsForItemPanel>(new TipsForItemPanel.Param(Item.GoldItemId));

    private static void OnAbilityBtnClicked() => UIMgr.Open<OwnerAbilityPanel>();

    private static void OnEquipBtnClicked() => UIMgr.Open<OwnerEquipPanel>();

    private static void OnProtocolBtnClicked() => UIMgr.Open<OwnerProtocolPanel>();

    private static void OnExitBtnClicked() => UIMgr.Open<SettingInGamePanel>();

    private static void OnFreeAdInfoBtnClicked() => UIMgr.Open<InfoPanel>(
        new InfoPanel.Param(string.Format(DefString.AdFreeStr, VideoRewardAdManager.AD_FREE_DURATION_MINUTE)));

    /// <summary>Also shows the labels held, which a resumed run has no command for.</summary>
    private void ShowModel()
    {
        // Sets totals rather than differences, so it can run at any moment and overrides whatever
        // the views showed. InitEquip keeps the seats of equipment still owned, along with their
        // animations.
        _GoldGO.SetGold(CurRun.GoldMgr.Gold);
        _EquipGo.InitEquip();
        _Bag.UpdateCardCnt();
        _LabelContent.SetData(CurRun.LabelMgr.LabelList);
    }

    /// <summary>
    /// Without a stage configuration all three are shown. Otherwise the stage must have that kind
    /// of card and the guide must not hide it.
    /// </summary>
    private void GuideRefresh()
    {
        var stage = GameMgr.PlayPattern.GetCarbonCfg(CurRun);
        var guide = CurRun.GetGuideCfg();
        // The pattern matches only a guide that exists and says false, so a missing guide hides
        // nothing. A stage with equipment and no guide shows the column; a guide with
        // IsShowEquipBtn false hides it until Instance_OnShowEquipBtnEvent.
        _EquipGo.IsVisible = stage is null || (stage.IsHaveEquipCard && guide is not { IsShowEquipBtn: false });
        _AbilityBtn.IsVisible = stage is null || (stage.IsHaveAbilityCard && guide is not { IsShowAbilityBtn: false });
        _ProtocolBtn.IsVisible = stage is null || (stage.IsHaveProtocolCard && guide is not { IsShowProtocolBtn: false });
    }
}
