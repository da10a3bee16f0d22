namespace Sumfire.Game.Tests;

/// <summary>The first fight of a challenge run, for a test to set the table, play and look.</summary>
public sealed partial class Fight
{
    public const int BagId = 900;
    public const int SturdyHp = 1000;

    private const int FirstId = 900_001;
    private const int FarTarget = 20;

    private static readonly CardBagCfg PlainBag = new()
    {
        BulletTypeList = [EBulletType.StraightLine, EBulletType.Parabola, EBulletType.Laser],
    };

    private readonly List<object> mRecords = [];

    private Fight(int seed, IEnumerable<object> records)
    {
        Host = new RecordingHost(seed);
        Register(PlainBag);
        var own = records.Select(Register).ToList();
        Engine.GameInit();
        own.ForEach(Gain);
        if (own.OfType<CarbonConditionCfg>().Select(cfg => cfg.Id).ToList() is [_, ..] conditionIds)
        {
            Engine.CurLevel.CarbonConditionMgr = new CarbonConditionManager(conditionIds);
        }

        Engine.FightInit();
        Host.Forget();
    }

    public RecordingHost Host { get; }

    public GameEngine_FiniteCard Engine => Host.Engine;

    /// <summary>
    /// A quiet table: an empty hand, 24 plain cards in the pool, targets of 20 and one sturdy monster in each column.
    /// Equipment, protocol and label records are gained, conditions apply, a bag record is played, any other joins the data.
    /// </summary>
    public static Fight With(params object[] records) =>
        Dealt(records).Column(0, SturdyHp).Column(1, SturdyHp).Column(2, SturdyHp).Targets(FarTarget, FarTarget, FarTarget);

    /// <summary>Like <see cref="With"/>, but with the wave and the targets that the engine dealt.</summary>
    public static Fight Dealt(params object[] records) => Seeded(1, records);

    /// <summary>Like <see cref="Dealt"/>, with other luck.</summary>
    public static Fight Seeded(int seed, params object[] records) => new(seed, records);

    /// <summary>Adds a record to the shipped design data; an effect record without an id is given one.</summary>
    public T Register<T>(T record) where T : notnull
    {
        var id = FirstId + mRecords.Count;
        mRecords.Add(record switch
        {
            EquipCfg { Id: 0 } cfg => cfg with { Id = id },
            ProtocolCfg { Id: 0 } cfg => cfg with { Id = id },
            LabelCfg { Id: 0 } cfg => cfg with { Id = id },
            ItemCfg { Id: 0 } cfg => cfg with { Id = id },
            AbilityCfg { Id: 0 } cfg => cfg with { Id = id },
            CarbonConditionCfg { Id: 0 } cfg => cfg with { Id = id },
            CardBagCfg cfg => cfg with { GroupId = BagId },
            _ => record,
        });
        CfgManager.Instance = CfgManager.With(mRecords);
        return (T)mRecords[^1];
    }

    /// <summary>An equipment card that the run does not own yet.</summary>
    public Equip NewEquip(EquipCfg cfg) => Assert.IsAssignableFrom<Equip>(EquipFactory.Create(Register(cfg).Id, Host.Sources));

    public Protocol NewProtocol(ProtocolCfg cfg) => Assert.IsAssignableFrom<Protocol>(ProtocolFactory.Create(Register(cfg).Id));

    public Label NewLabel(LabelCfg cfg) => Assert.IsAssignableFrom<Label>(LabelFactory.Create(Register(cfg).Id, Host.Sources));

    public Item NewItem(ItemCfg cfg) => Assert.IsAssignableFrom<Item>(ItemFactory.Create(Register(cfg).Id));

    /// <summary>Fills a column from the front row; 0 leaves a place empty.</summary>
    public Fight Column(int column, params int[] hp)
    {
        foreach (var grid in Engine.MapMgr.GridDic.Values.Where(grid => grid.Pos.X == column))
        {
            grid.SetMonster(hp.ElementAtOrDefault(grid.Pos.Y) is > 0 and var points ? new Monster(40100, points, 0) : null);
        }

        return this;
    }

    /// <summary>Leaves these as the only monsters on the grid.</summary>
    public Fight OnlyColumn(int column, params int[] hp) => Column(0).Column(1).Column(2).Column(column, hp);

    public Fight Target(int slot, int sum)
    {
        Engine.CardAnswerMgr.Dic[slot].SumNum = sum;
        return this;
    }

    public Fight Targets(int left, int middle, int right) => Target(0, left).Target(1, middle).Target(2, right);

    /// <summary>Adds cards to the bag as the whole hand; null leaves an option slot empty.</summary>
    public Fight Hand(params Card?[] cards)
    {
        Engine.CardOptionMgr.OptionCardDic.Clear();
        foreach (var (idx, card) in cards.Index())
        {
            Engine.CardOptionMgr.OptionCardDic[idx] = card == null ? null : Adopt(card, Engine.CardOptionMgr.UsedCardPool);
        }

        return this;
    }

    /// <summary>Adds cards to the bag as already lying in a slot, with no effect run.</summary>
    public Fight Placed(int slot, params Card[] cards)
    {
        Engine.CardAnswerMgr.Dic[slot].CardList.AddRange(cards.Select(card => Adopt(card, Engine.CardOptionMgr.UsedCardPool)));
        return this;
    }

    /// <summary>Replaces the undrawn cards of the bag; these are drawn in the order given.</summary>
    public Fight Pool(params Card[] cards)
    {
        var bag = Engine.CardOptionMgr;
        bag.DrawCardPool.Clear();
        bag.TopCardList.Clear();
        bag.TopCardList.AddRange(cards.Select(card => Adopt(card, bag.DrawCardPool).Guid));
        return this;
    }

    public Fight Gold(int gold)
    {
        Engine.GoldMgr.Gold = gold;
        return this;
    }

    private Card Adopt(Card card, List<Card> pool)
    {
        if (!pool.Contains(card))
        {
            pool.Add(card);
            Engine.FiletAbility(card);
            card.SetImpressionType(Engine, card.GetImpressionType());
            card.SetFaceType(Engine, card.GetFaceType());
        }

        return card;
    }

    private void Gain(object record)
    {
        switch (record)
        {
            case EquipCfg cfg:
                Assert.Equal(EErrorCode.Succeed, Engine.EquipMgr.AddEquip(Engine, new EquipAndPosition(NewEquip(cfg))));
                break;
            case ProtocolCfg cfg:
                Assert.Equal(EErrorCode.Succeed, Engine.ProtocolMgr.Add(Engine, NewProtocol(cfg)));
                break;
            case LabelCfg cfg:
                Engine.AddLabel(NewLabel(cfg));
                break;
        }
    }
}
