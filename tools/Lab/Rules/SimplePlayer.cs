namespace Sumfire.Lab;

/// <summary>Plays whole runs by plain rules of thumb. A better player overrides the decisions and keeps the routine.</summary>
public class SimplePlayer(HeadlessGame game)
{
    private const int MaxStepsPerRun = 50_000;

    public HeadlessGame Game { get; } = game;

    public bool IsRunOver => Game.Screens.IsOpen(EPanel.LosePanel) || Game.Screens.IsOpen(EPanel.PassedAllLevelPanel);

    protected GameEngine Engine => Game.Engine;

    /// <summary>Plays until the run is lost or cleared, and tells whether it was cleared.</summary>
    public bool PlayRun()
    {
        PlayUntil(() => false);
        return Game.Screens.IsOpen(EPanel.PassedAllLevelPanel);
    }

    /// <summary>Also stops when the run is over.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        for (var step = 0; !IsRunOver && !isDone(); step++)
        {
            if (step == MaxStepsPerRun)
            {
                throw new InvalidOperationException($"The run is stuck in state {Game.Manager.GetState()}.");
            }

            Step();
        }
    }

    /// <summary>Takes one decision on the screen that is in front.</summary>
    public void Step()
    {
        if (AnswerPicker())
        {
            return;
        }

        var screens = Game.Screens;
        if (screens.IsOpen(EPanel.LabelUseItemPanel))
        {
            Game.OpenFreeBox(screens.ParamOf<LabelUseItemPanelParam>(EPanel.LabelUseItemPanel).List[0]);
        }
        else if (screens.IsOpen(EPanel.WinPanel))
        {
            Game.CollectWinnings();
        }
        else if (screens.IsOpen(EPanel.ShopPanel))
        {
            Shop(screens.Shop);
        }
        else if (screens.IsOpen(EPanel.SelectCarbonPanel))
        {
            ChooseTurn();
        }
        else
        {
            Fight();
        }
    }

    protected virtual void ChooseTurn() => Game.ChooseFight();

    /// <summary>Makes one move. With no card to place and no refresh to be had, gives the run up.</summary>
    protected virtual void Fight()
    {
        if (Moves.Best(Engine, Engine.CanRefresh) is { } move)
        {
            Game.Play(move.HandIdx, move.Slot);
        }
        else if (Engine.CanRefresh)
        {
            Game.RefreshHand();
        }
        else
        {
            Game.Request(EGameState.LoseBefore);
        }
    }

    /// <summary>Buys one thing, equipment before all else, or leaves.</summary>
    protected virtual void Shop(ShopPanelParam shop)
    {
        var items = (shop.IsEquipShopOpen ? shop.ItemInEquipList : []).Concat(shop.IsItemShopOpen ? shop.ItemList : []);
        var hasBought =
            (shop.IsEquipShopOpen && shop.EquipList.Where(equip => Engine.IsGoldEnough(equip.GetBuyPrice())).Any(Game.Buy))
            || (shop.IsProtocolShopOpen && shop.ProtocolList.Where(each => Engine.IsGoldEnough(each.GetBuyPrice())).Any(Game.Buy))
            || items.Where(item => !item.IsAdReward && Engine.IsGoldEnough(item.GetBuyPrice())).Any(Game.Buy);
        if (!hasBought)
        {
            Game.LeaveShop();
        }
    }

    /// <summary>Puts the offers of a picker in the order in which they are wanted.</summary>
    protected virtual IEnumerable<Card> Rank(Item item, IReadOnlyList<Card> offers) => offers;

    protected virtual IEnumerable<Equip> Rank(IReadOnlyList<Equip> offers) => offers;

    protected virtual IEnumerable<Item> Rank(IReadOnlyList<Item> offers) => offers;

    private bool AnswerPicker()
    {
        foreach (var panel in Game.Screens.OpenPanels)
        {
            if (ChoiceFor(panel) is var (item, choice))
            {
                Game.Commit(panel, item, choice);
                return true;
            }
        }

        return false;
    }

    private (Item, UseItemContext?)? ChoiceFor(EPanel panel) => Game.Screens.ParamOf(panel) switch
    {
        SelectCardsPanelParam offer => (offer.Item, PickerChoices.Of(offer, Rank(offer.Item, offer.OptionCardList))),
        SelectEquipCardsPanelParam offer => (offer.Item, PickerChoices.Of(offer, Rank(offer.OptionEquipCardList))),
        SelectItemCardsPanelParam offer => (offer.Item, PickerChoices.Of(offer, Rank(offer.OptionItemCardList))),
        _ => null,
    };
}
