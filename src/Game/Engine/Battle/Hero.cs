namespace Sumfire.Game.Engine;

/// <summary>A commander who could lend a run a power; no mode offers one.</summary>
public class Hero
{
    public virtual EHeroType HeroType => default;

    public virtual void Run(GameEngine engine, HeroContext ctx)
    {
    }
}

/// <summary>The hero whose power is extra attack for a chosen card.</summary>
public sealed class AssignCardAddAtkHero : Hero
{
    public override EHeroType HeroType => EHeroType.AssignCardAddAtk;

    public int AddAtk { get; } = 3;
}

/// <summary>The card that a hero's power is aimed at.</summary>
public sealed record HeroContext(string CardGuid);

/// <summary>The hero of a run.</summary>
public sealed class HeroManager
{
    public Hero? CurHero { get; set; }
}

/// <summary>The kinds of hero.</summary>
public enum EHeroType
{
    None,
    AssignCardAddAtk,
}
