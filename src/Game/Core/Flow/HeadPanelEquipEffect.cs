namespace Sumfire.Game.Core;

/// <summary>What flies out of an equipment card.</summary>
public enum EHeadPanelEquipEffect
{
    AddAtk,
    HurtMonster,
    AddGold,
    AddAtk_MultiplyFactor,
}

/// <summary>Asks the battle header to show an effect that starts at one of its equipment cards.</summary>
public record HeadPanelEquipEffect
{
    public float Duration { get; init; }

    public string EquipGuid { get; init; } = "";

    /// <summary>Where an attack number flies to, in world units.</summary>
    public Vector2 DesPos { get; init; }

    public EHeadPanelEquipEffect Effect { get; init; }

    public EAtkSource AtkSource { get; init; }

    /// <summary>The amount of attack or gold, the multiplier, or the bullet type of the shot.</summary>
    public object? Param1 { get; init; }

    public Action? OnCompleteCallback { get; init; }

    /// <summary>False makes an attack number fall away instead of landing.</summary>
    public bool IsSucceed { get; init; }

    public MonsterUpdateHpCell? MonsterUpdateHp { get; init; }
}
