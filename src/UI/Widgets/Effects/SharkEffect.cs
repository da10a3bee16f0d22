namespace Sumfire.UI;

/// <summary>A shake that dies away and leaves its target where it was.</summary>
public sealed class SharkEffect(Node target, float duration = 3, float strength = 20, int vibrato = 10, float randomness = 90)
{
    public void DoShake()
    {
        target.KillTweens();
        target.ShakePosition(duration, new Vector2(strength), vibrato, randomness);
    }
}
