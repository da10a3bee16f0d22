namespace Sumfire.Lab;

// What the player can do, each as the real screen does it. All of them return once the game has come to rest.
public sealed partial class HeadlessGame
{
    /// <summary>Whether the turn choice would show its skip button.</summary>
    public bool IsSkipOffered =>
        Manager.CanSkipTurn() && Manager.IsPassedShowSkipTurn() && !Manager.IsGuideCarbon()
        && Engine.CurLevel.CarbonConditionMgr is null;

    public void StartChallenge(int bagId = 1, int hardId = 0)
    {
        Manager.StartChallenge(new Challenge(bagId, hardId));
        Settle();
    }

    public void StartStage(int stageId = 1)
    {
        Manager.StartStage(stageId);
        Settle();
    }

    /// <summary>Any button that only asks for a state: continue, save and leave, skip, give up, restart, main menu.</summary>
    public void Request(EGameState state)
    {
        Manager.ChangeState(state);
        Settle();
    }

    public void ChooseFight()
    {
        Engine.ChooseFight();
        Engine.Enqueue(new ActionFunctionGameCommand(Screens.OpenBattle));
        Settle();
    }

    /// <summary>Drags a card from the hand to a slot; false when the slot refuses it.</summary>
    public bool Play(int handIdx, int slot)
    {
        var card = Engine.CardOptionMgr.OptionCardDic[handIdx] ?? throw new ArgumentException("No card there.", nameof(handIdx));
        var isPlaced = Engine.IsPutAnswerCard(slot, card);
        if (isPlaced)
        {
            Engine.PutAnswerCard(slot, handIdx, card);
            Engine.CheckEliminatAnswerCards(slot);
        }

        Settle();
        return isPlaced;
    }

    public void RefreshHand()
    {
        Engine.RefreshCardOptions();
        Settle();
    }

    /// <summary>The button beside the bag; false when the gold falls short.</summary>
    public bool BuyCardBag()
    {
        var gold = Engine.GoldMgr.Gold;
        (Engine as GameEngine_FiniteCard)?.BuyCardBag();
        Settle();
        return Engine.GoldMgr.Gold != gold;
    }

    public void CollectWinnings()
    {
        Screens.Close(EPanel.WinPanel);
        Request(EGameState.Shop);
    }

    public void PlayOnEndless()
    {
        Screens.Close(EPanel.PassedAllLevelPanel);
        Manager.EnterEndLess();
        Settle();
    }

    public bool Buy(Equip equip) => TakeOffShelf(Engine.BuyEquip(equip), shop => shop.EquipList.Remove(equip));

    public bool Buy(Item item) =>
        TakeOffShelf(Engine.BuyItem(item), shop => shop.ItemList.Remove(item) || shop.ItemInEquipList.Remove(item));

    public bool Buy(Protocol protocol) =>
        TakeOffShelf(Engine.BuyProtocol(protocol, isAd: false), shop => shop.ProtocolList.Remove(protocol));

    public bool Sell(Equip equip) => Succeeds(Engine.SellEquip(equip));

    public bool RerollEquips() => Succeeds(Engine.ReRollEquipShop(isFree: false));

    public void LeaveShop()
    {
        Screens.Close(EPanel.ShopPanel);
        Request(EGameState.PlayContinue);
    }

    /// <summary>Answers a picker and closes it; with no choice, or one that is refused, its box is given up.</summary>
    public void Commit(EPanel picker, Item item, UseItemContext? choice)
    {
        Screens.Close(picker);
        if (choice is null || !Engine.UseItem(item, choice))
        {
            (item as BoxItem)?.GiveUp(Engine);
        }

        Settle();
    }

    /// <summary>Opens one of the free boxes that labels have handed out.</summary>
    public void OpenFreeBox(Item box)
    {
        var boxes = Screens.ParamOf<LabelUseItemPanelParam>(EPanel.LabelUseItemPanel).List;
        boxes.Remove(box);
        if (boxes.Count == 0)
        {
            Screens.Close(EPanel.LabelUseItemPanel);
        }

        Engine.OpenUseItemPanel(box);
        Settle();
    }

    private bool TakeOffShelf(EErrorCode result, Func<ShopPanelParam, bool> remove) => Succeeds(result) && remove(Screens.Shop);

    private bool Succeeds(EErrorCode result)
    {
        Settle();
        return result == EErrorCode.Succeed;
    }
}
