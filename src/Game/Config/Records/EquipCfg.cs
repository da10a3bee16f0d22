namespace Sumfire.Game.Config;

/// <summary>An equipment card; kinds with parameters have a record of their own.</summary>
public record EquipCfg(EEquipType EquipType = EEquipType.None) : EffectCfg
{
    /// <summary>Left out of every random offer.</summary>
    public bool IsBan { get; init; }

    public ECardRarity CardRarity { get; init; } = ECardRarity.White;
    public int Price { get; init; }
    public EEquipUnlockedStyle UnlockedStyle { get; init; }
    public string UnlockedDesc { get; init; } = "";
    public IReadOnlyList<EEquipGroupTag> EquipGroupTagList { get; init; } = [];
}
