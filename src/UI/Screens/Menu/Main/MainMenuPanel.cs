/*
 * Builds the menu once and decides at every opening what a player may see of it. OnOpen checks for
 * a new day, attaches the news handlers, refreshes the dots, and then shows or hides whole groups
 * of buttons by two questions: whether the card guide is passed, and whether a saved run exists.
 * The click handlers mostly just open another panel, while starting the guide and resuming a run
 * go through GameMgr. OnClose detaches the handlers again.
 */
namespace Sumfire.UI;

/// <summary>The hub between runs: it starts and resumes them, and leads to every other menu.</summary>
public sealed partial class MainMenuPanel : BasePanel
{
    /// <summary>
    /// Being under 80, this size makes MenuButton choose the smaller caption, 18 instead of 21.
    /// </summary>
    private const float SmallButton = 58;
    /// <summary>
    /// The two buttons below the main one take 192 each, 384 together, so these widths should be
    /// changed together.
    /// </summary>
    private const float ModeButtonsWidth = 400;

    private readonly Text _VideoRewardCntText;
    private readonly Text _GuideHintText;
    private readonly Node _RightBtnsGo;
    private readonly Node _LeftBtnsGo;
    private readonly Node _ContinueBtn;
    private readonly Node _DifficultyBtn;
    private readonly NoCollectedEquipCtrl _NoCollectedEquipCtrl;

    /// <summary>
    /// The red dots used here come from field initializers in the other part of the class, which
    /// run before this body. The fields assigned inside the expression are filled as the tree is
    /// built.
    /// </summary>
    public MainMenuPanel() => this.With(
        new TitleScene(),
        new MiniGameSystemBtns(),
        Style.Badge(new Row(spacing: 8)
        {
            Style.Icon("film-projector", 26).Tinted(Palette.Hint),
            Style.Caption("今日视频", 18),
            (_VideoRewardCntText = Style.Bold(size: 22, width: 62)),
        }).At(-202, 522),
        _RightBtnsGo = new Row(spacing: 18)
        {
            new MenuButton("graduate-cap", "玩法", OnGuideBtnClicked, SmallButton),
            new MenuButton("palette", "主题", OnThemeBtnClicked, SmallButton),
            new MenuButton("newspaper", "更新", OnUpdateLogBtnClicked, SmallButton, _UpdateLogRedPoint),
        }.At(196, 522),
        new Column(spacing: 24, EAlign.Start)
        {
            Style.MainButton(DefString.TiaoZhanMoShi, OnChallengeDetialClicked, ModeButtonsWidth, 98),
            (_GuideHintText = Style.Caption("新兵报到！先用两个回合学会凑数开火", 22)),
            new Row
            {
                (_ContinueBtn = Style.Button("继续游戏", OnContinueBtnClicked, 192, 72)),
                (_DifficultyBtn = Style.QuietButton("关卡模式", OnDifficultyDetialClicked, 192, 72)),
            },
        }.Sized(0, 194).At(0, -170),
        _NoCollectedEquipCtrl = new NoCollectedEquipCtrl().At(-45, -496),
        new Row(spacing: 20)
        {
            (_LeftBtnsGo = new Row(spacing: 20)
            {
                new MenuButton("open-book", "图鉴", OnCollectionBtnClicked, redPoint: _CollectionRedPoint),
                new MenuButton("trophy-cup", "成就", OnAchievementsBtnClicked),
                new MenuButton("calendar", "签到", OnChekcInBtnClicked, redPoint: _CheckInRewardRedPoint),
                new MenuButton("cartwheel", "转盘", OnAdBtnClicked, redPoint: _VideoRewardRedPoint),
                new MenuButton("histogram", "统计", OnGameStatisticsBtnClicked),
            }),
            new MenuButton("cog", "设置", OnSettingBtnClicked, redPoint: _SettingRedPoint),
        }.At(0, -468));

    public override void OnOpen(object? param)
    {
        // The day is checked before the refresh, so that the dots and the video count are read
        // after a change of day has been dealt with.
        GameMgr.CheckIsNewDay();
        Subscribe();
        RefreshNews();
        GameMgr.ShowInterstitialWhenDue();

        var isPastGuide = GameMgr.IsPassedGuidePlayCard();
        // Before the guide is passed, this hides the side buttons and the stage mode and shows the
        // hint, which leaves the main button and the settings.
        _RightBtnsGo.IsVisible = _LeftBtnsGo.IsVisible = _DifficultyBtn.IsVisible = isPastGuide;
        _GuideHintText.IsVisible = !isPastGuide;
        // Giving up a run saves null in its place, so the button is gone the next time the menu
        // opens.
        _ContinueBtn.IsVisible = GameMgr.LoadLevelPreviewManager() is not null;
        // Starts the teaser over at each opening, with a newly drawn card.
        _NoCollectedEquipCtrl.Play();
    }

    public override void OnClose() => Unsubscribe();

    /// <summary>Has no button while there is no ranking service to show.</summary>
    public static void OnRankBtnClicked()
    {
        if (GameMgr.IsOpen(EFunction.Rank))
        {
            UIMgr.Open<MiniGameRankCarbonPanel>();
        }
    }

    private static void OnChallengeDetialClicked()
    {
        // The same button serves both kinds of player: a newcomer is sent into the guide, and
        // others choose a challenge.
        if (GameMgr.IsPassedGuidePlayCard())
        {
            UIMgr.Open<ChallengeDetialPanel>();
        }
        else
        {
            GameMgr.StartGuide();
        }
    }

    private static void OnDifficultyDetialClicked() => UIMgr.Open<DifficultyDetialPanel>();

    /// <summary>
    /// Loads nothing here; the change of state leads on to the saved run.
    /// </summary>
    private static void OnContinueBtnClicked() => GameMgr.ChangeState(EGameState.GameLoad);

    private static void OnCollectionBtnClicked() => UIMgr.Open<CollectionPanel>();

    private static void OnAchievementsBtnClicked() => UIMgr.Open<CollectionAchievePanel>();

    private static void OnGameStatisticsBtnClicked() => UIMgr.Open<GameStatisticsPanel>();

    private static void OnSettingBtnClicked() => UIMgr.Open<SettingPanel>();

    private static void OnUpdateLogBtnClicked() => UpdateLogPanel.Read();

    private static void OnThemeBtnClicked() => UIMgr.Open<ThemePanel>();

    private static void OnGuideBtnClicked() => UIMgr.Open<GuideCardAnswerSlotPanel>();

    private static void OnAdBtnClicked()
    {
        // Checked again at the click, since the menu may have stayed open while the day changed.
        GameMgr.CheckIsNewDay();
        GameMgr.MarkVideoRewardsSeen();
        UIMgr.Open<VideoRewardAdWheelPanel>();
    }

    private void OnChekcInBtnClicked()
    {
        GameMgr.MarkCheckInSeen();
        // Comes after the mark, so that the dot is judged by the new record.
        RefreshNews();
        UIMgr.Open<CheckInRewardPanel>();
    }
}
