namespace Sumfire.Game.Engine;

/// <summary>Whether a fight's draw pool can run out.</summary>
public enum EGamePattern
{
    InfiniteCard,
    FiniteCard,
}
