namespace Sumfire.UI.Tests;

/// <summary>Makes the things that the design data describes, and fails the test on an id that names nothing.</summary>
internal static class Goods
{
    public static Equip NewEquip(int id) => Made(EquipFactory.Create(id, GameMgr.Sources));

    public static Label NewLabel(int id) => Made(LabelFactory.Create(id, GameMgr.Sources));

    public static Protocol NewProtocol(int id) => Made(ProtocolFactory.Create(id));

    public static Item NewItem(int id) => Made(ItemFactory.Create(id));

    private static T Made<T>(T? made) where T : class => Assert.IsAssignableFrom<T>(made);
}
