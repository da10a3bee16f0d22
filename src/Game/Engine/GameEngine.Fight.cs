namespace Sumfire.Game.Engine;

// Setting a fight up, its waves, and how it ends.
public partial class GameEngine
{
    private const int WaveMonsterId = 40100;

    public CarbonContext CarbonCtx { get; private set; } = new();

    public CardAnswerManager CardAnswerMgr { get; private set; } = new(host.Sources.Random);

    public Map MapMgr { get; private set; } = new(Map.ROW, Map.COLUMN);

    /// <summary>Whether the last wave of this fight is dead.</summary>
    public bool IsWin { get; private set; }

    /// <summary>Whether this fight was won. Choosing endless play clears <see cref="IsWin"/>, yet the fight stays over.</summary>
    protected bool IsOver { get; private set; }

    /// <summary>Whether the first hand of this fight has been dealt.</summary>
    protected bool HasBegun { get; private set; }

    /// <summary>Builds the fight of the current level, from its first wave even if it has been built before.</summary>
    public virtual void FightInit()
    {
        IsWin = IsOver = HasBegun = false;
        CardOptionMgr.ResetDrawCardPool();
        GuideRefreshCardOptionMgr();

        var level = CurLevel;
        CarbonCtx = new CarbonContext { Timing = ETiming.FightInit };
        level.CarbonConditionMgr?.Run(this, CarbonCtx);
        CardOptionMgr.OptionCnt = CarbonCtx.CardOptionCnt;
        level.CurWave = 0;
        level.MaxWave = 1 + CarbonCtx.ExtraWaveCnt;
        WeakenCardsForThisTurn();

        CardAnswerMgr = new CardAnswerManager(level.Info, CarbonCtx, Sources.Random);
        GuideRefreshCardAnswerMgr();
        MapMgr = new Map(Map.ROW, Map.COLUMN);
        NewCreateMonsterWave(isCmd: false);
    }

    public void ChooseFight() => RunEquips(ETiming.ChooseFight);

    /// <summary>Lets the opening effects act and deals the hand.</summary>
    public void Begin()
    {
        if (CarbonCtx.IsMoveHpFromColumnMonsterToOneMonsterCarbonCondition)
        {
            MoveHpFromColumnMonsterToOneMonster();
        }

        RunEquips(ETiming.TransformEquip);
        RunEquipsAndProtocols(ETiming.BeforePlay);
        CarbonCtx.Timing = ETiming.BeforePlay;
        CurLevel.CarbonConditionMgr?.Run(this, CarbonCtx);
        RunProtocols(ETiming.FaceOrderCardBag);

        var hand = CardOptionMgr.InitPop(CardOptionMgr.OptionCnt);
        Enqueue(new StartPlayGameCommand(0, [.. hand.Select(slot => new CardWithIdx(slot.Key, slot.Value))]));
        HasBegun = true;
        CheckCornered();
    }

    public GuideCfg? GetGuideCfg() => PlayPattern.GetGuideCfg(this);

    public void GuideRefreshCardOptionMgr()
    {
        if (GetGuideCfg() is { } guide)
        {
            CardOptionMgr.GuideCardList = [.. guide.GuideCardList];
        }
    }

    public void GuideRefreshCardAnswerMgr()
    {
        foreach (var (slot, sum) in CardAnswerMgr.Dic.Values.Zip(GetGuideCfg()?.GuideAnswerNumList ?? []))
        {
            slot.SumNum = sum;
        }
    }

    public void NewCreateMonsterWave(bool isCmd)
    {
        var level = CurLevel;
        level.CurWave++;
        var monsters = WaveMonsters(level, CarbonCtx);
        foreach (var (pos, monster) in LevelManager.GetMonsterPosDistribution[monsters.Count].Zip(monsters))
        {
            MapMgr.GridDic[pos.ToId()].SetMonster(monster);
        }

        if (isCmd)
        {
            Enqueue(new WaveCreateMonsterGameCommand(WaveMonsterCell.AllOf(MapMgr)));
        }
    }

    /// <summary>The monsters that a wave of the level's fight brings, as the opening conditions of the fight set them.</summary>
    public List<Monster> WaveMonsters(Level level)
    {
        // The opening conditions only set figures of the fight, so they may be read ahead of it.
        var ctx = new CarbonContext { Timing = ETiming.FightInit };
        level.CarbonConditionMgr?.Run(this, ctx);
        return WaveMonsters(level, ctx);
    }

    /// <summary>Gathers the hit points of each column in one of its monsters, picked at random.</summary>
    public void MoveHpFromColumnMonsterToOneMonster()
    {
        foreach (var column in MapMgr.MonsterGrids.GroupBy(grid => grid.Pos.X).ToList())
        {
            var target = column.ElementAt(Data.SrlzRandom.Next(0, column.Count()));
            var cells = new List<MoveHpCell>();
            foreach (var source in column.Where(grid => grid != target))
            {
                cells.Add(new MoveHpCell(target.Id, source.Id, HpOf(source)));
                MapMgr.MoveHpFromMonsterToMonster(source, target);
            }

            if (cells.Count > 0)
            {
                Enqueue(new MoveHpFromMonsterToMonsterGameCommand(cells));
            }
        }
    }

    /// <summary>Replaces a dead wave by the next one, or declares the win.</summary>
    public void CheckPassed()
    {
        // An equipment hit and the shots of the same move may both find the grid empty.
        if (IsWin || !MapMgr.IsAllEnemyDead())
        {
            return;
        }

        if (CurLevel.CurWave < CurLevel.MaxWave)
        {
            NewCreateMonsterWave(isCmd: true);
            return;
        }

        IsWin = IsOver = true;
        Enqueue(new WinGameCommand());
    }

    /// <summary>Whether the hand is stuck: no card of it fits any slot's sum or sets off a damaging equipment card.</summary>
    public virtual bool CheckLose() =>
        !IsWin
        && !Hand.Any(card => card.IsX)
        && IsLose_HurtMonsterEquip_And_BulletCard()
        && !CardAnswerMgr.Dic.Values.Any(slot => Hand.Any(card => slot.CurSum() + card.Num <= slot.SumNum));

    public bool IsLose_HurtMonsterEquip_And_BulletCard() =>
        !EquipMgr.EquipList.OfType<HurtMonsterEquip>().Where(equip => equip.HasCfg)
            .Any(equip => Hand.Any(card => card.Bullet.Type == equip.Cfg.BulletType));

    /// <summary>Ends a fight in which the player is left with no move, though none has just been made.</summary>
    protected virtual void CheckCornered()
    {
    }

    private static int HpOf(Grid grid) => grid.Monster?.Hp ?? 0;

    private void WeakenCardsForThisTurn()
    {
        const EAtkEffectRange range = EAtkEffectRange.OneTurn;

        // The advert's shop may have changed cards since this level was first set up.
        foreach (var card in CardOptionMgr.AllCards)
        {
            card.Bullet.CleanAtkBySource(EAtkSource.LevelDifficult, range);
        }

        var (bulletType, bulletRate) = CarbonCtx.WeakenAtkByTypeRate;
        var (numType, numRate) = CarbonCtx.WeakenAtkByNumRate;
        CardOptionMgr.WeakenAtkByBulletType(this, bulletType, bulletRate > 0, range);
        CardOptionMgr.WeakenAtkByNum(this, numType, numRate > 0, range);
        CardOptionMgr.WeakenAtkByImpressionTypeList(this, CarbonCtx.WeakenImpressionTypeList, range);
        CardOptionMgr.WeakenAtkByFaceTypeList(this, CarbonCtx.WeakenFaceTypeList, range);
    }

    private List<Monster> WaveMonsters(Level level, CarbonContext ctx)
    {
        var bag = CfgManager.Instance.GetCardBagCfg(CardBagCfgId, 0)
            ?? throw new InvalidOperationException($"There is no card bag {CardBagCfgId}.");
        return LevelManager.GetLevelMonsterHpList(level.Id, bag.MonsterHpHardFactor)
            .ConvertAll(hp => new Monster(WaveMonsterId, (int)(hp * ctx.BuildingHpRate)));
    }
}
