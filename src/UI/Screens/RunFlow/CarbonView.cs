/*
 * Builds the card of one turn and reveals it in steps. The constructor lays out all nodes with the
 * buttons hidden; SetData must come first, as it stores the parameter that the later steps read
 * and fills in the texts, picture and side area. ShowScale then lifts the card of the current
 * turn, and ShowBtn brings out its buttons, so an owner that only wants to display turns leaves
 * that last call out. Pressing fight runs the owner's callback, while pressing skip changes the
 * game state directly.
 */
namespace Sumfire.UI;

/// <summary>The card of one turn: its enemies and reward, and its label for skipping or its stage conditions.</summary>
public sealed class CarbonView : Node
{
    public const float Height = 274;

    private const float RestingScale = 0.9f;
    /// <summary>
    /// Shifts the fight half left to make room for a side area; with neither side area visible,
    /// RefreshSideArea centres it at 0 instead.
    /// </summary>
    private const float FightX = -86;
    private const string EnterShopKey = "entershop";
    private const string SkipInfo = "【跳过回合】\n1.跳过可以获得：标签\n2.Boss回合不可跳过\n3.Tips:跳过随快，请权衡装备牌，牌组使用。";

    /// <summary>
    /// Indexed by Level.Turn, so the order is the order of turns within a round and Turn must stay
    /// within 0 to 2: Turn 2 gives the boss name and the red band.
    /// </summary>
    private static readonly (string Name, SKColor Color)[] Kinds =
        [
        (DefString.Level_normal, Hue.Teal.Darker()), (DefString.Level_hard, Hue.Purple.Darker()),
        (DefString.Level_boss, Hue.Red.Darker(0.5f)),
        ];

    private readonly Box _Plate;
    private readonly Box _Band;
    private readonly Image _MonsterImage;
    private readonly Text _TitleText;
    private readonly Text _BuildingCntText;
    private readonly Text _BuildingPreHpText;
    private readonly Text _GoldCntText1;
    private readonly Text _CardbonDescText;
    private readonly Node _FightRoot;
    private readonly Node _PassedText;
    private readonly Node _SkipRoot;
    private readonly Node _LabelContent;
    private readonly Node _ConditionRoot;
    private readonly Node _ConditionContent;
    private readonly Button _Btn;
    private readonly Button _SkipBtn;
    private readonly AdPhoneBtn _AdPhoneBtn;
    /// <summary>
    /// Null until SetData runs; the steps that read it use null-tolerant patterns, so before that
    /// they treat the card as not current and not playable.
    /// </summary>
    private Param? mParam;

    public CarbonView()
    {
        (Size, Scale) = (new Vector2(508, Height), new Vector2(RestingScale));
        this.With(
            _Plate = new Box(Style.RaisedBox) { Size = Size },
            _Band = new Box(new BoxStyle(Palette.Raised, 11)).Sized(494, 52).At(0, 104).With(
                _BuildingCntText = Style.Bold(size: 30, width: 220, align: EAlign.Start).At(-122, 0),
                _TitleText = Style.Bold(size: 26, width: 160, align: EAlign.End).At(152, 0)),
            _FightRoot = new Node().At(FightX, -28).With(
                _MonsterImage = Style.Picture(null, 98).At(-105, 40),
                _BuildingPreHpText = NewFact(y: 62, SKColors.White),
                _GoldCntText1 = NewFact(y: 24, Palette.Gold),
                _CardbonDescText = Style.Caption(size: 22).At(0, -54),
                _PassedText = Style.Ticked("已通过", 30).At(0, -54),
                _Btn = Style.MainButton("战斗", OnBtnClicked, width: 280, height: 72).At(0, -54).Hidden()),
            _SkipRoot = NewSideArea().With(
                Style.Caption("跳过奖励").At(-18, 72),
                new SoundButton(OnSkipInfoBtnClicked) { Style.Badge(Style.Bold("?", 18)) }.Sized(52, 52).At(52, 72),
                _LabelContent = new Node().Zoomed(0.75f),
                _SkipBtn = Style.Button("跳过", OnSkipBtnClicked, width: 136, height: 54).At(0, -60).Hidden()),
            _ConditionRoot = NewSideArea().With(
                Style.Caption("BOSS能力").At(0, 72),
                _ConditionContent = new GridLayout(columns: 2, new Vector2(72), lastRow: EAlign.Center).At(0, -18)),
            _AdPhoneBtn = new AdPhoneBtn().Zoomed(0.9f).At(70, 110).Hidden());
        // The event holds a reference to this card from here on, so OnDestroyed has to remove the
        // same handler, or a destroyed card would still be called.
        GameMgr.AdDynamicCheckReceiveEvent += Instance_AdDynamicCheckReceiveEvent;
    }

    /// <summary>
    /// Needs both an owner that asked for buttons and the turn at which the run stands; other cards
    /// show a caption in place of the fight button.
    /// </summary>
    private bool IsPlayable => mParam is { IsWithBtn: true, IsCurLevel: true };

    public void SetData(Param param)
    {
        mParam = param;
        Refresh(param);
        AdDynamicCheckManagerCheck(param);
    }

    /// <summary>
    /// Only the current turn gets the gold border and grows from 0.9 to full size; calling this on
    /// the other cards does nothing, so owners can call it on every card.
    /// </summary>
    public void ShowScale()
    {
        if (mParam is { IsCurLevel: true })
        {
            _Plate.Border = Palette.Gold;
            this.TweenScale(1, 0.3f);
        }
    }

    /// <summary>
    /// Kept apart from SetData so that the owner can finish its dealing animation before anything
    /// can be pressed. Skipping also depends on the game allowing it at this moment.
    /// </summary>
    public void ShowBtn()
    {
        _Btn.IsVisible = IsPlayable;
        _SkipBtn.IsVisible = IsPlayable && GameMgr.CanSkipTurn();
    }

    protected override void OnDestroyed() => GameMgr.AdDynamicCheckReceiveEvent -= Instance_AdDynamicCheckReceiveEvent;

    /// <summary>The picture is of a monster that the fight holds: its toughest.</summary>
    private static Monster Toughest(Level level) =>
        CurRun.WaveMonsters(level).MaxBy(monster => monster.OriginHp) ?? new Monster(0, originHp: 1);

    private static string GetLevelName(Level level) => Kinds[level.Turn].Name;

    private static Text NewFact(float y, SKColor color) => Style.Bold("", 22, color, width: 200, EAlign.Start).At(56, y);

    private static Box NewSideArea() => Style.Well(160, 198).At(164, -27);

    private void Refresh(Param param)
    {
        var level = param.Level;
        var isPassed = level.State == ELevelState.Passed;
        // Falls back to 1 when the run's card bag has no configuration, which leaves the wave
        // health unscaled by the bag.
        var hardFactor = Cfgs.GetCardBagCfg(CurRun.CardBagCfgId, 0)?.MonsterHpHardFactor ?? 1;
        _Band.Fill = isPassed ? Palette.Panel : Kinds[level.Turn].Color;
        _MonsterImage.Sprite = MonsterArt.Get(Toughest(level).IconId());
        // One flag drives both: a passed turn has a grey picture and shows its passed mark.
        _MonsterImage.IsGray = _PassedText.IsVisible = isPassed;
        // Round and Turn count from zero, so Round 2 with Turn 0 reads "3-1".
        _TitleText.Content = $"{level.Round + 1}-{level.Turn + 1}";
        _BuildingCntText.Content = GetLevelName(level);
        _BuildingPreHpText.Content = string.Format(DefString.DiRenZongXueLiang, LevelManager.LevelWaveHp(level.Id, hardFactor));
        _GoldCntText1.Content = string.Format(DefString.HuiHeJiangLiJinBi, level.Info.RewardGoldCnt);
        // This caption, the passed mark and the fight button share one spot, so it stays empty
        // when either of the others is to appear there. A current card without buttons says that
        // it is current, and a remaining one that it is still to come.
        _CardbonDescText.Content = isPassed || IsPlayable ? "" : param.IsCurLevel ? "当前回合" : "即将到来";
        RefreshSideArea(param);
    }

    private void RefreshSideArea(Param param)
    {
        // Null means that the turn has no condition manager and may offer a skip. An empty list is
        // not null and still shows the condition area, only without badges.
        var conditions = param.Level.CarbonConditionMgr?.List;
        _ConditionRoot.IsVisible = conditions is not null;
        // The two side areas lie on the same place; requiring null conditions here keeps them from
        // showing together.
        _SkipRoot.IsVisible = GameMgr.IsPassedShowSkipTurn() && conditions is null && !param.IsGuideCrabon;
        // Reads the visibility set just above, so it has to follow both assignments.
        _FightRoot.X = _SkipRoot.IsVisible || _ConditionRoot.IsVisible ? FightX : 0;
        _ConditionContent.Refill((conditions ?? []).Select(RstBossContentView.NewBadge));
        // Raises the label to leave room for the skip button below it; without buttons the label
        // sits lower in the area.
        _LabelContent.Y = IsPlayable ? 12 : -18;
        _LabelContent.DestroyChildren();
        // A label is shown only while its turn is still to be played; a turn in another state, or
        // without a label, gets an empty place of its own.
        if (param.Level is { Label: { } label, State: ELevelState.NoPassed })
        {
            _LabelContent.Add(new LabelView()).SetData(new LabelView.Param(label));
        }
        else
        {
            _LabelContent.Add(Style.Vacancy(92, 92));
        }
    }

    private void AdDynamicCheckManagerCheck(Param param)
    {
        // The offer needs a playable turn with stage conditions that follows a skipped one. The
        // tests run in this order, so the check itself is asked only when the cheaper conditions
        // hold and the run has such a check.
        if (IsPlayable && param is { IsSkip: true, Level.CarbonConditionMgr: not null }
            && CurRun.AdDynamicCheckMgr.GetCheck(EAdCheckOptionType.EnterShop) is { } check
            && check.Check(CurRun, EAdDynamicCheckTiming.SkipSocoundTurn))
        {
            _AdPhoneBtn.IsVisible = true;
            _AdPhoneBtn.Play(EnterShopKey, check.GetOptions());
        }
    }

    private void Instance_AdDynamicCheckReceiveEvent()
    {
        _AdPhoneBtn.Stop();
        _AdPhoneBtn.IsVisible = false;
    }

    // The battle screen opens only after the queued commands, and meanwhile no other way on may be taken.
    private void OnBtnClicked()
    {
        _Btn.IsVisible = _SkipBtn.IsVisible = _AdPhoneBtn.IsVisible = false;
        // Cards that are only displayed carry no callback, so the call is optional.
        mParam?.Cb?.Invoke();
    }

    private void OnSkipBtnClicked()
    {
        // Hides the button before the state changes, so that the same skip cannot be pressed
        // twice.
        _SkipBtn.IsVisible = false;
        _LabelContent.DestroyChildren();
        GameMgr.ChangeState(EGameState.SkipWin);
    }

    private static void OnSkipInfoBtnClicked() => UIMgr.Open<InfoPanel>(new InfoPanel.Param(SkipInfo));

    public sealed record Param(Level Level, bool IsCurLevel, bool IsGuideCrabon)
    {
        public Action? Cb { get; init; }

        public bool IsWithBtn { get; init; }

        /// <summary>Whether the turn before this one was skipped.</summary>
        public bool IsSkip { get; init; }
    }
}
