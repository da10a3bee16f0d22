/*
 * Runs the shop screen from opening to the next turn. OnOpen fills the rows from the panel's
 * parameter, listens for game commands and starts the tutorial. A reroll button just asks the
 * current run for new goods; they come back as a ShopReRollGameCommand, which refills the rows.
 * Purchases go through callbacks that the cells call, and a card leaves the shop when the run
 * reports success. OnClose ends the listening that OnOpen began.
 */
namespace Sumfire.UI;

/// <summary>The shop between two turns: a row of equipment, a row of boxes and one protocol.</summary>
public sealed class ShopPanel : BasePanel<ShopPanelParam>
{
    private readonly Shelf _EquipRoot;
    private readonly Shelf _ItemRoot;
    private readonly Node _ProtocolRoot;
    private readonly Node _ClosedItemRoot, _ClosedProtocolRoot;
    private readonly ShopGuide _Guide;

    public ShopPanel() => this.With(
        new RunSheet().With(
            Style.Bold("商店", 36).At(0, 462),
            new Column(spacing: 7)
            {
                (_EquipRoot = new Shelf("装备与道具", "spanner", OnReRollEquipBtnClicked)),
                (_ItemRoot = new Shelf("牌包", "cardboard-box", OnReRollItemBtnClicked)),
                (_ClosedItemRoot = NewClosedRow("牌包", _ItemRoot.Size)),
                (_ProtocolRoot = new Node { Size = ShopProtocolView.StripSize }),
                (_ClosedProtocolRoot = NewClosedRow("协议", ShopProtocolView.StripSize)),
            }.At(0, 12),
            Style.MainButton("下一回合", OnCloseBtnClicked, 300, 64).At(0, -447)),
        _Guide = new ShopGuide());

    /// <summary>
    /// Pairs with the subscription in OnOpen. Without it TaskManager would keep hold of a closed
    /// panel, and reopening the same panel would handle each command twice.
    /// </summary>
    public override void OnClose() => GameMgr.TaskManager.OnGameCommandEvent -= GameEngine_OnGameEngineEvent;

    protected override void OnOpen(ShopPanelParam param)
    {
        _ClosedItemRoot.IsVisible = !param.IsItemShopOpen;
        _ItemRoot.IsVisible = param.IsItemShopOpen;
        if (param.IsItemShopOpen)
        {
            RefreshItem(param.ItemList, isShake: false);
        }

        _EquipRoot.IsVisible = param.IsEquipShopOpen;
        if (param.IsEquipShopOpen)
        {
            RefreshEquip(param.EquipList, param.ItemInEquipList, isShake: false);
        }

        _ClosedProtocolRoot.IsVisible = !param.IsProtocolShopOpen;
        _ProtocolRoot.IsVisible = param.IsProtocolShopOpen;
        // Only the first protocol in the list is offered, and an empty list gives null, which
        // shows the sold-out caption. This also runs while the protocol shop is closed, when its
        // node is hidden.
        RefreshProtocol(param.ProtocolList.FirstOrDefault());
        GameMgr.TaskManager.OnGameCommandEvent += GameEngine_OnGameEngineEvent;
        // The order matters: ResetGuide clears old pages and steps, CheckInGuiding loads the steps
        // for this run, and GuideCheck takes the first of them. Resetting after loading would
        // throw the new steps away.
        _Guide.ResetGuide();
        _Guide.CheckInGuiding();
        _Guide.GuideCheck();
    }

    private static Box NewClosedRow(string name, Vector2 size) => Style.Vacancy(size.X, size.Y)
        .With(new Row { Style.Picture(PropArt.Lock, 44).Faded(0.6f), Style.Caption($"{name}货架本关不开放", 22) });

    /// <summary>
    /// An empty list means that its row was not rerolled and must keep its goods. A command with
    /// three items and no equipment, for example, refills the item row and leaves the equipment row
    /// alone.
    /// </summary>
    private void GameEngine_OnGameEngineEvent(GameCommand command)
    {
        if (command is not ShopReRollGameCommand { Body: var goods })
        {
            return;
        }

        if (goods.EquipList.Count + goods.ItemInEquipList.Count > 0)
        {
            RefreshEquip(goods.EquipList, goods.ItemInEquipList, isShake: true);
        }

        if (goods.ItemList.Count > 0)
        {
            RefreshItem(goods.ItemList, isShake: true);
        }
    }

    private void RefreshItem(IEnumerable<Item> itemList, bool isShake)
    {
        // Builds new cells rather than updating old ones, then asks the run for the reroll cost
        // again, so the button shows the price as it stands after the refill.
        _ItemRoot.Goods.Fill([.. itemList.Select(item => NewCell(item, isShake))]);
        RefreshItemCost();
    }

    private void RefreshEquip(IEnumerable<Equip> equipList, IEnumerable<Item> itemList, bool isShake)
    {
        // The equipment row can also hold items; they come after the equipment and use the same
        // cells and purchase callback as the item row.
        _EquipRoot.Goods.Fill(
            [.. equipList.Select(equip => NewCell(equip, isShake)), .. itemList.Select(item => NewCell(item, isShake))]);
        RefreshEquipCost();
    }

    private void RefreshItemCost() => _ItemRoot.OfferReroll(CurRun.ShopMgr.GetItemRerollCost());

    private void RefreshEquipCost() => _EquipRoot.OfferReroll(CurRun.ShopMgr.GetEquipRerollCost());

    /// <summary>
    /// Null stands for sold out. It comes from an empty list on opening and from
    /// BuyProtocolCallback after a purchase.
    /// </summary>
    private void RefreshProtocol(Protocol? protocol) => _ProtocolRoot.Refill(protocol is null
        ? Style.Vacancy(_ProtocolRoot.Size.X, _ProtocolRoot.Size.Y).With(Style.Caption("协议已售完"))
        : new ShopProtocolView().Set(view => view.SetData(new(protocol, BuyProtocolCallback))));

    private static ShopCell NewCell(Equip equip, bool isShake)
    {
        var cell = new ShopEquipView();
        cell.SetData(new(equip, BuyEquipCallback));
        return Arriving(cell, isShake, isFromLabel: equip.Label_IsSellFree_Animation || equip.Label_IsWithFace_Animation);
    }

    private static ShopCell NewCell(Item item, bool isShake)
    {
        var cell = new ShopItemView();
        cell.SetData(new(item, BuyItemCallback));
        return Arriving(cell, isShake, isFromLabel: item.Label_IsSellFree);
    }

    /// <summary>
    /// The two causes are independent, so a rerolled card with a label gets both shakes. When the
    /// shop first opens isShake is false, and only labelled cards move and play the sound.
    /// </summary>
    private static ShopCell Arriving(ShopCell cell, bool isShake, bool isFromLabel)
    {
        if (isShake)
        {
            cell.ShakeRotation(1, degrees: 5);
        }

        if (isFromLabel)
        {
            cell.ShakeRotation(1.5f, degrees: 10);
            Sounds.PlayGetLabel();
        }

        return cell;
    }

    private static void BuyEquipCallback(ShopEquipView view, Equip equip)
    {
        // Any result other than Succeed leaves the card on offer, so the player can try again.
        if (CurRun.BuyEquip(equip, view.WorldPosition) == EErrorCode.Succeed)
        {
            view.Destroy();
        }
    }

    private static void BuyItemCallback(ShopItemView view, Item item, Vector2 position)
    {
        if (CurRun.BuyItem(item, position) == EErrorCode.Succeed)
        {
            view.Destroy();
        }
    }

    private void BuyProtocolCallback(ShopProtocolView view, Protocol protocol, bool isAd)
    {
        if (CurRun.BuyProtocol(protocol, isAd) == EErrorCode.Succeed)
        {
            // The slot is refilled with the sold-out caption instead of just losing its view, so
            // the strip never stands empty.
            RefreshProtocol(null);
        }
    }

    private static EErrorCode OnReRollEquipBtnClicked() => CurRun.ReRollEquipShop(isFree: false);

    private static EErrorCode OnReRollItemBtnClicked() => CurRun.ReRollItemShop(isFree: false);

    private void OnCloseBtnClicked()
    {
        // This is what moves the game on: the state changes to PlayContinue first, then the panel
        // closes.
        GameMgr.ChangeState(EGameState.PlayContinue);
        Close();
    }
}
