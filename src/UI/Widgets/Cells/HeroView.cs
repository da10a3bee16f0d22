namespace Sumfire.UI;

/// <summary>The hero's place in the header. Heroes have no picture, so it stays empty.</summary>
public sealed class HeroView : Node
{
    public Hero? Hero { get; private set; }

    public void SetHero(Hero hero) => Hero = hero;
}
