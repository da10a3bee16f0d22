namespace Sumfire.Game.Config;

/// <summary>How a card shoots; <c>Max</c> is the number of real types.</summary>
public enum EBulletType
{
    None = -1,
    StraightLine = 0,
    Parabola = 1,
    Laser = 2,
    Max = 3,
    AtomicBomb = 100,
}

/// <summary>The two classes of card numbers.</summary>
public enum ECardNumBigSmall
{
    None = -1,
    Small = 0,
    Big = 1,
    Max = 2,
}

/// <summary>Rules under which one class of numbers also counts as the other.</summary>
public enum ECardStatus
{
    None = -1,
    Num_BigIsSmall = 1,
    Num_SmallIsBig = 2,
}

/// <summary>The chips that can be set into a card.</summary>
public enum EImpressionType
{
    None = -1,
    Gold = 0,
    Recycle = 1,
    Atk = 2,
    ToAtk = 3,
    TransferAtkWhenBeAddAtk = 4,
    MAX = 5,
}

/// <summary>The faces that a card can have; random draws stay below <c>MAX</c>.</summary>
public enum EFaceType
{
    None = -1,
    RandomColumn = 0,
    Weaken = 1,
    Misfire = 2,
    Remove = 3,
    MAX = 4,
    OnceRemove = 100,
}
