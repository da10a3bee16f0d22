namespace Sumfire.Game.Engine;

/// <summary>One modifier of a bullet's attack. Several bullets may share it, so they never change it.</summary>
public sealed class AtkWithSource
{
    public int AtkPlusOffset { get; set; }

    public float AtkMultiplyOffset { get; set; }

    public bool IsPlusWeakness { get; set; }

    /// <summary>The fraction of the plus part that is lost.</summary>
    public float PlusWeakness { get; set; }

    public bool IsMultiplyWeakness { get; set; }

    /// <summary>The fraction of the multiplier that is lost.</summary>
    public float MultiplyWeakness { get; set; }

    public EAtkSource Source { get; set; }

    public EAtkEffectRange EffectRange { get; set; }
}

/// <summary>Who granted a modifier.</summary>
public enum EAtkSource
{
    Equip,
    Impression,
    Ability,
    Face,
    LevelDifficult,
    Hero,
    Protocol,
    GameMechanism,
}

/// <summary>How long a modifier lives, shortest first: a clean at one range also removes all shorter ones.</summary>
public enum EAtkEffectRange
{
    None,
    Once,
    OneTurn,
    AddOrRemove,
    Forever,
}
