namespace Sumfire.Game.Engine;

/// <summary>The rules of one run: every operation changes the model at once and tells the screens through commands.</summary>
public partial class GameEngine(IRunHost host)
{
    public const string GameSLKey = "Game";

    private const int LabelledTurnCnt = 2;
    private const int MinAnswerSum = 9;
    private const int MaxAnswerSum = 13;

    public IRunHost Host { get; } = host;

    public Sources Sources => Host.Sources;

    public PlayPattern PlayPattern => Host.PlayPattern;

    public int CardBagCfgId => PlayPattern.CardBagCfgId(this);

    public GameEngineData Data { get; internal set; } = new(host.Sources.TickSeed());

    // The managers are blank until GameInit or GameLoad replaces them.
    public GoldManager GoldMgr { get; internal set; } = new();

    public LevelManager LevelMgr { get; internal set; } = new();

    public CardOptionManager CardOptionMgr { get; internal set; } = new();

    public AbilityManager AbilityMgr { get; internal set; } = new(seed: 0);

    public StatManager StatMgr { get; internal set; } = new();

    public ShopManager ShopMgr { get; internal set; } = new();

    public EquipManager EquipMgr { get; internal set; } = new();

    public InterestManager InterestMgr { get; internal set; } = new();

    public AdDynamicCheckManager AdDynamicCheckMgr { get; internal set; } = new();

    public HeroManager? HeroMgr { get; internal set; }

    public LabelManager LabelMgr { get; internal set; } = new();

    public ProtocolManager ProtocolMgr { get; internal set; } = new();

    public ContinuousShootingGameMechanism ContinuousShootingGm { get; internal set; } = new();

    public List<SBeforeEnterFightAchieveData> BeforeEnterFightAchieveDataList { get; private set; } = [];

    public int OriginUseFaceCardCnt { get; set; }

    public int OriginUseImpressionCardCnt { get; set; }

    /// <summary>The level being played or offered, for callers that know there is one.</summary>
    public Level CurLevel => LevelMgr.GetCurLevel() ?? throw new InvalidOperationException("The run has no level left to play.");

    public virtual EGamePattern GetPattern() => EGamePattern.InfiniteCard;

    public void Enqueue(GameCommand command) => Host.Enqueue(command);

    /// <summary>Shows the toast of a refusal and hands its code back, for the caller to return.</summary>
    public EErrorCode ShowError(EErrorCode code)
    {
        Host.Screens.Open(EPanel.ErrorCodePanel, new ErrorCodePanelParam { ErrorKey = code });
        return code;
    }

    /// <summary>Raises a moment for the equipment cards alone.</summary>
    public EquipContext RunEquips(EquipContext ctx)
    {
        EquipMgr.Run(this, ctx);
        return ctx;
    }

    public EquipContext RunEquips(ETiming timing) => RunEquips(new EquipContext { Timing = timing });

    /// <summary>Raises a moment for the protocols alone.</summary>
    public EquipContext RunProtocols(EquipContext ctx)
    {
        ProtocolMgr.Run(this, ctx);
        return ctx;
    }

    public EquipContext RunProtocols(ETiming timing) => RunProtocols(new EquipContext { Timing = timing });

    /// <summary>Raises a moment for the equipment cards and then, with what they left in it, for the protocols.</summary>
    public EquipContext RunEquipsAndProtocols(EquipContext ctx) => RunProtocols(RunEquips(ctx));

    public EquipContext RunEquipsAndProtocols(ETiming timing) => RunProtocols(RunEquips(timing));

    public LabelContext RunLabels(LabelContext ctx)
    {
        LabelMgr.Run(this, ctx);
        return ctx;
    }

    public LabelContext RunLabels(ETiming timing) => RunLabels(new LabelContext { Timing = timing });

    /// <summary>Builds the managers and the first round of a new run.</summary>
    public void GameInit()
    {
        var param = PlayPattern.GetInitGameParam(this);
        var seed = Sources.TickSeed();
        StatMgr = new StatManager();
        GoldMgr = new GoldManager(GameDefine.Default_Gold_Cnt + param.GoldCntOffset);
        AbilityMgr = new AbilityManager(seed);
        ShopMgr = new ShopManager(seed);
        EquipMgr = new EquipManager(seed, param.InitEquipInfoList, Sources);
        InterestMgr = new InterestManager();
        CardOptionMgr = new CardOptionManager(this, seed, CardBagCfgId);
        AdDynamicCheckMgr = new AdDynamicCheckManager();
        LabelMgr = new LabelManager();
        ProtocolMgr = new ProtocolManager(seed);
        ContinuousShootingGm = new ContinuousShootingGameMechanism { IsInvalid = !PlayPattern.IsContinuousShootingGame() };
        LevelMgr = new LevelManager(seed);
        CreateNewGroupLevelList(param.TurnCnt);
        BeforeEnterFightAchieveDataList = Host.GetBeforeEnterFightData();
        GuideRefreshCardOptionMgr();
        RefreshEquipMaxCnt();
    }

    /// <summary>Appends a round: the first two turns carry a label, the boss turn carries stage conditions.</summary>
    public void CreateNewGroupLevelList(int turnCnt)
    {
        var levels = LevelMgr.CreateNewGroupLevelList(turnCnt);
        var labels = GetLabelList(LabelledTurnCnt);
        foreach (var level in levels)
        {
            level.Label = labels.ElementAtOrDefault(level.Turn);
            level.Info = GetLevelInfo(level.Turn);
        }

        if (turnCnt == LevelManager.PRE_GROUP_TURN_CNT)
        {
            var conditionIds = PlayPattern.GetLevelConditionList(this, LevelMgr.GetCurGroupIdx());
            levels[LevelManager.BossTurn].CarbonConditionMgr = new CarbonConditionManager(conditionIds);
        }
    }

    public LevelInfo GetLevelInfo(int turnIdx) => new()
    {
        AnswerSumNumMin = MinAnswerSum,
        AnswerSumNumMax = MaxAnswerSum,
        RewardGoldCnt = Host.GetRewardGoldCnt(turnIdx),
    };

    public void EnterEndLess()
    {
        IsWin = false;
        LevelMgr.IsEndLess = true;
        CreateNewGroupLevelList(LevelManager.PRE_GROUP_TURN_CNT);
    }

    /// <summary>Forgets the statistics of a lost run.</summary>
    public void Reset() => StatMgr = new StatManager();
}
