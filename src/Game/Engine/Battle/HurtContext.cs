namespace Sumfire.Game.Engine;

/// <summary>What the shot of one card did.</summary>
public sealed class HurtContext
{
    private Card? mCard;

    /// <summary>The column of the slot that fired.</summary>
    public int SrcColumnIdx { get; set; }

    /// <summary>The column aimed at, which the card's face may have moved.</summary>
    public int DesColumnIdx { get; set; }

    /// <summary>The card's place in its slot, in placing order.</summary>
    public int CardIdx { get; set; }

    public Card Card
    {
        get => mCard ?? throw new InvalidOperationException("No card has been fired.");
        set => mCard = value;
    }

    public EBulletCardDes BulletCardDes { get; set; }

    public int GoldCnt { get; set; }

    /// <summary>Whether this is the slot's last shot.</summary>
    public bool IsEndCard { get; set; }

    /// <summary>False for a misfire.</summary>
    public bool IsFire { get; set; }

    public List<HurtCell> HurtCellList { get; } = [];

    public void Reset()
    {
        SrcColumnIdx = DesColumnIdx = CardIdx = GoldCnt = 0;
        IsEndCard = IsFire = false;
        BulletCardDes = EBulletCardDes.Tarsh;
        mCard = null;
        HurtCellList.Clear();
    }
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
