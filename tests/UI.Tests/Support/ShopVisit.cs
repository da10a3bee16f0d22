namespace Sumfire.UI.Tests;

/// <summary>A challenge standing in the shop, which counts the items that are used and the boxes that are given up.</summary>
public sealed class ShopVisit : IDisposable
{
    public const int StartGold = 500;

    private readonly AddMultiplyByGiveUpBoxEquip mGiveUpCounter;

    public ShopVisit()
    {
        Driver = ScreenDriver.InChallenge();
        mGiveUpCounter = Assert.IsType<AddMultiplyByGiveUpBoxEquip>(NewEquip(EEquipType.AddMultiplyByGiveUpBox));
        CurRun.EquipMgr.AddEquip(CurRun, new EquipAndPosition(mGiveUpCounter));
        Driver.EnterShop(StartGold);
        GameMgr.TaskManager.OnGameCommandEvent += Commands.Add;
        GameMgr.OnErrorCodeEvent += Refusals.Add;
    }

    public static int Gold => CurRun.GoldMgr.Gold;

    public ScreenDriver Driver { get; }

    public List<GameCommand> Commands { get; } = [];

    public List<EErrorCode> Refusals { get; } = [];

    public int GiveUpCnt => mGiveUpCounter.GiveUpCnt;

    /// <summary>A sticker that does not stick has been used all the same.</summary>
    public int TotalUseCnt => GameMgr.GameStatisticsMgr.ItemCardUsedStatisticsDic.Values.Sum()
        + Commands.Count(command => command is RandomSetEquipFaceGameCommand { Body.IsSucceed: false });

    public static int UseCnt(Item item) => GameMgr.GameStatisticsMgr.ItemCardUsedStatisticsDic.GetValueOrDefault(item.Id);

    public static List<Item> ItemsOf(EItemType type) =>
        ItemFactory.CreateList(Cfgs.GetItemList().Where(cfg => cfg.ItemType == type).Select(cfg => cfg.Id));

    public static Equip NewEquip(EEquipType type = EEquipType.ShopRerollFree) =>
        Goods.NewEquip(Cfgs.GetEquipList().First(cfg => cfg.EquipType == type).Id);

    public void FillEquipSlots()
    {
        while (CurRun.EquipMgr.GetEmptyEquipSlotCnt() > 0)
        {
            CurRun.EquipMgr.AddEquip(CurRun, new EquipAndPosition(NewEquip()));
        }

        Driver.Settle();
    }

    /// <summary>Puts other goods on sale, and answers their cells.</summary>
    public IReadOnlyList<Node> Stock(ShopPanelParam stock)
    {
        UIMgr.Open<ShopPanel>(stock);
        Driver.Settle();
        return Driver.ShopOffers;
    }

    public Node Stock(Item item) => Stock(new ShopPanelParam { ItemList = [item] })[0];

    /// <summary>Buys the first item of a type, and waits until its picker can be answered.</summary>
    public Item Open(EItemType type)
    {
        var item = ItemsOf(type)[0];
        Assert.True(Driver.Buy(Stock(item)));
        return item;
    }

    public void Dispose() => Driver.Dispose();
}
