namespace Sumfire.Game.Tests;

// The player's moves, and what there is to see afterwards.
public sealed partial class Fight
{
    public int GoldLeft => Engine.GoldMgr.Gold;

    public IReadOnlyList<Equip> Equips => Engine.EquipMgr.EquipList;

    /// <summary>The numbers in the hand, 0 for an empty option slot.</summary>
    public int[] HandNumbers => [.. Engine.CardOptionMgr.OptionCardDic.Values.Select(card => card?.Num ?? 0)];

    public ECmdHead[] Heads => [.. Host.Commands.Select(command => command.Head)];

    public EErrorCode[] Toasts => [.. Host.Screens.Params<ErrorCodePanelParam>().Select(param => param.ErrorKey)];

    public HurtContext[] Shots => [.. Commands<HurtMonsterCommand>().Select(command => command.Body.HurtCtx)];

    /// <summary>Picks the turn and starts it, which runs the opening effects and deals a hand from the pool.</summary>
    public Fight Begin()
    {
        Engine.ChooseFight();
        Engine.Begin();
        return this;
    }

    /// <summary>Starts the turn and takes its dealt hand away again, for a test that sets the table of a fight under way.</summary>
    public Fight Begun()
    {
        Begin();
        Engine.CardOptionMgr.OptionCardDic.Clear();
        Engine.CardOptionMgr.UsedCardPool.Clear();
        Host.Forget();
        return this;
    }

    /// <summary>Drags a card of the hand onto a slot, and tells whether the slot took it.</summary>
    public bool Play(int handIdx, int slot)
    {
        var card = Assert.IsType<Card>(Engine.CardOptionMgr.OptionCardDic[handIdx]);
        if (!Engine.IsPutAnswerCard(slot, card))
        {
            return false;
        }

        Engine.PutAnswerCard(slot, handIdx, card);
        Engine.CheckEliminatAnswerCards(slot);
        return true;
    }

    /// <summary>Plays new cards into a slot, one after the other, through the first place of the hand.</summary>
    public Fight Put(int slot, params Card[] cards)
    {
        foreach (var card in cards)
        {
            Engine.CardOptionMgr.OptionCardDic[0] = Adopt(card, Engine.CardOptionMgr.UsedCardPool);
            Assert.True(Play(0, slot), $"Slot {slot} refused a {card.Num}.");
        }

        return this;
    }

    /// <summary>Makes these cards complete the slot and plays them; returns the damage of each, in placing order.</summary>
    public int[] Fire(int slot, params Card[] cards)
    {
        var earlierShots = Shots.Length;
        Target(slot, Engine.CardAnswerMgr.Dic[slot].CurSum() + cards.Sum(card => card.IsX ? 1 : card.Num)).Put(slot, cards);
        return [.. Shots.Skip(earlierShots).Reverse().Select(shot => shot.HurtCellList.Sum(cell => cell.HurtCnt))];
    }

    public Fight Refresh()
    {
        Engine.RefreshCardOptions();
        return this;
    }

    /// <summary>The hit points of a column's living monsters, from the front.</summary>
    public int[] HpLeft(int column) => [.. Engine.MapMgr.GetColumnMonsterGrids(column).Select(grid => grid.Monster?.Hp ?? 0)];

    public T[] Commands<T>() where T : GameCommand => [.. Host.Commands.OfType<T>()];

    /// <summary>The parameter of the one panel that was opened with such a parameter.</summary>
    public T Opened<T>() => Assert.Single(Host.Screens.Params<T>());

    public int Stat(EStat stat) => Engine.StatMgr.GetStat(stat).Point;
}
