global using static Sumfire.Game.Tests.Cards;

namespace Sumfire.Game.Tests;

/// <summary>Short ways to write the cards of a <see cref="Fight"/>.</summary>
public static class Cards
{
    private static readonly Sources Identities = new(TimeProvider.System, new Random(int.MaxValue));

    public static Card Straight(int num, int atk = 1) => Make(EBulletType.StraightLine, num, atk);

    public static Card Parabola(int num, int atk = 1) => Make(EBulletType.Parabola, num, atk);

    public static Card Laser(int num, int atk = 1) => Make(EBulletType.Laser, num, atk);

    public static Card Make(EBulletType type, int num, int atk = 1) => new(num, new Bullet(type, atk), isX: false, Identities);

    public static Card XCard(int atk = 1) => new(0, new Bullet(EBulletType.StraightLine, atk), isX: true, Identities);

    /// <summary>Straight-line cards with these numbers.</summary>
    public static Card[] Numbers(params int[] nums) => [.. nums.Select(num => Straight(num))];

    /// <summary>The chip starts to work when the card joins a fight.</summary>
    public static Card WithChip(this Card card, EImpressionType type)
    {
        card.Impression = ImpressionFactory.Create(type);
        return card;
    }

    /// <summary>The face starts to work when the card joins a fight.</summary>
    public static Card WithFace(this Card card, EFaceType type)
    {
        card.Face = FaceFactory.Create(type);
        return card;
    }
}
