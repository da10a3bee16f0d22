namespace Sumfire.Game.Engine;

/// <summary>What the shot of one card did.</summary>
public sealed class HurtContext
{
    /// <summary>The column of the slot that fired.</summary>
    public int SrcColumnIdx { get; init; }

    /// <summary>The column aimed at, which the card's face may have moved.</summary>
    public int DesColumnIdx { get; init; }

    /// <summary>The card's place in its slot, in placing order.</summary>
    public int CardIdx { get; init; }

    public required Card Card { get; init; }

    public EBulletCardDes BulletCardDes { get; init; }

    public int GoldCnt { get; init; }

    /// <summary>Whether this is the slot's last shot.</summary>
    public bool IsEndCard { get; init; }

    /// <summary>False for a misfire.</summary>
    public bool IsFire { get; init; }

    public List<HurtCell> HurtCellList { get; init; } = [];
}

/// <summary>One monster hit by a shot.</summary>
public sealed record HurtCell(Grid Grid, int HurtCnt, bool IsDead);

/// <summary>One direct hit that an equipment card wants to deal.</summary>
public sealed record HurtMonsterCellContext(Grid Grid, int HurtCnt, EBulletType BulletType);

/// <summary>What becomes of a card after its shot.</summary>
public enum EBulletCardDes
{
    Tarsh,
    Recycle,
    Remove,
}
