namespace Sumfire.Game.Engine;

/// <summary>Makes equipment cards from their design records.</summary>
public static class EquipFactory
{
    private static readonly EffectRegistry<EEquipType, Equip> Registry = new(equip => equip.EquipType);

    /// <summary>A new card with an identity of its own; none for an id that has no record.</summary>
    public static Equip? Create(int id, Sources sources) =>
        CfgManager.Instance.GetEquipCfg(id) is { } cfg ? Create(cfg.EquipType, id, sources) : null;

    public static Equip? Create(EEquipType type, int id, Sources sources)
    {
        var equip = Registry.Create(type);
        equip?.Init(id, sources);
        return equip;
    }
}
