/*
 * Maps each panel's class name to its type and display group, and owns one node per group under
 * the given root. The constructor builds the nodes first and then fills PanelDic through
 * RegisterPanel. After that, GetPanleInfo turns a name into an entry, and the entry's Group is
 * what GetGroupRoot takes to find the node.
 */
namespace Sumfire.UI;

/// <summary>A panel's entry in the registry.</summary>
public sealed record PanelInfo(Type Class, EUIGroup Group)
{
    /// <summary>
    /// The class name without its namespace. It is also the key in PanelDic, so two panels in
    /// different namespaces still need different names.
    /// </summary>
    public string Name => Class.Name;
}

/// <summary>The registry of panels, and the node that holds each display group.</summary>
public sealed class UManagerHelper
{
    /// <summary>
    /// Indexed by the numeric value of EUIGroup, which relies on the groups running from 0 up to,
    /// but not including, Max.
    /// </summary>
    private readonly Node[] _GroupRoot;

    public UManagerHelper(Node root)
    {
        // The spread runs the query at once, so the nodes join the root in ascending order of
        // group value.
        _GroupRoot = [.. Enumerable.Range(0, (int)EUIGroup.Max).Select(_ => root.Add(new Node()))];
        RegisterPanel();
    }

    public Dictionary<string, PanelInfo> PanelDic { get; } = [];

    /// <summary>
    /// Answers null for a name that was not registered. The match is case-sensitive.
    /// </summary>
    public PanelInfo? GetPanleInfo(string name) => PanelDic.GetValueOrDefault(name);

    /// <summary>
    /// Max itself has no node, so passing it throws an index error.
    /// </summary>
    public Node GetGroupRoot(EUIGroup eGroup) => _GroupRoot[(int)eGroup];

    /// <summary>
    /// A new panel must be listed here, under exactly one group, or GetPanleInfo will not find it.
    /// </summary>
    private void RegisterPanel()
    {
        Register(
            EUIGroup.Low,
            typeof(GamePlayPanel), typeof(MainMenuPanel), typeof(GamePlayFiniteCardPanel), typeof(GamePlayInfiniteCardPanel));
        Register(
            EUIGroup.Mid,
            typeof(WinPanel), typeof(SelectCarbonPanel), typeof(ShopPanel),
            typeof(DifficultyDetialPanel), typeof(ChallengeDetialPanel), typeof(VideoRewardAdPanel), typeof(AddEnergyPanel),
            typeof(CheckInRewardPanel));

        // Every picker can be reached from a label's free box, and must open in front of it.
        Register(
            EUIGroup.MidMid,
            typeof(LabelUseItemPanel), typeof(SelectCardsPanel), typeof(SelectEquipCardsPanel), typeof(SelectItemCardsPanel),
            typeof(SelectCardToAnotherCardPanel));
        Register(EUIGroup.Head, typeof(HeadPanel));
        Register(
            EUIGroup.Top,
            typeof(LosePanel), typeof(PassedAllLevelPanel), typeof(DrawCardPoolPanel), typeof(OwnerEquipPanel),
            typeof(OwnerAbilityPanel), typeof(SettingPanel), typeof(ShowCarbonPanel), typeof(SelectDifficultyPanel),
            typeof(TipsForEquipPanel), typeof(TipsForItemPanel), typeof(TipsForAbilityPanel), typeof(TipsForAchievePanel),
            typeof(UpdateLogPanel), typeof(CollectionEquipPanel), typeof(CollectionEquipPanel2), typeof(CollectionItemPanel),
            typeof(CollectionItemPanel2), typeof(CollectionAchievePanel), typeof(DoubleConfirmPanel),
            typeof(MiniGameRankCarbonPanel), typeof(GameStatisticsPanel), typeof(SelectAdCheckOptionPanel),
            typeof(GuidePanel), typeof(GuideCardAnswerSlotPanel), typeof(ShowUsedCardPanel), typeof(ShowAchievePanel),
            typeof(ShowGetAdWatchCntPanel), typeof(ShowUnlockedCardPanel), typeof(CollectionPanel),
            typeof(GuideDialogueShowAbilityBtnPage), typeof(GuideDialogueShowCardBagBtnPage),
            typeof(CollectionCarbonConditionPanel), typeof(TipsForCarbonConditionPanel), typeof(HowToUnlockPanel),
            typeof(HowToUsedPanel), typeof(SettingInGamePanel), typeof(GameGMPanel), typeof(InfoPanel), typeof(ThemePanel),
            typeof(TipsForLabelPanel), typeof(CollectionLabelPanel), typeof(CollectionProtocolPanel),
            typeof(TipsForProtocolPanel), typeof(OwnerProtocolPanel), typeof(NoticeWordsPanel), typeof(SecondStoreLoginPanel),
            typeof(VideoRewardAdWheelPanel), typeof(AdRewardEquipPoolPanel), typeof(ContinuousShootingDescPanel),
            typeof(FakeAdPanel), typeof(CollectionMonsterHpPanel), typeof(StoreLoginPanel));
        Register(EUIGroup.ErrorCode, typeof(ErrorCodePanel));
    }

    private void Register(EUIGroup group, params Type[] classes)
    {
        foreach (var panelClass in classes)
        {
            // Add throws on a key already present, so a panel listed twice fails while the
            // registry is being constructed.
            PanelDic.Add(panelClass.Name, new PanelInfo(panelClass, group));
        }
    }
}
