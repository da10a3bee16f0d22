/*
 * Copies what matters for attack from a card into an immutable value, so that bots can try out
 * changes without touching the card. Of takes the snapshot; With and Gaining return altered
 * copies.
 */
namespace Sumfire.Lab;

/// <summary>What a player reads off a card. A wildcard has number 0; <c>Kept</c> is the share that weakening leaves.</summary>
public readonly record struct Ammo(
    EBulletType Type,
    int Num,
    float Plus,
    float Times = 1,
    float Kept = 1,
    EImpressionType Chip = EImpressionType.None,
    EFaceType Face = EFaceType.None)
{
    public const int Wild = 0;

    public static Ammo Of(Card card) => new(
        card.Bullet.Type,
        NumOf(card),
        card.Bullet.GetAtkPlus(),
        card.Bullet.GetAtkMultiply(),
        1 - card.Bullet.GetPlusWeaknesRate(),
        card.GetImpressionType(),
        card.GetFaceType());

    public static int NumOf(Card card) => card.IsX ? Wild : card.Num;

    /// <summary>
    /// Takes off the old chip's bonus as it adds the new one, so putting the same chip on twice
    /// changes nothing. The face overload does this for Times.
    /// </summary>
    public Ammo With(EImpressionType chip) => this with { Chip = chip, Plus = Plus + PlusOf(chip) - PlusOf(Chip) };

    public Ammo With(EFaceType face) => this with { Face = face, Times = Times + TimesOf(face) - TimesOf(Face) };

    /// <summary>
    /// Weakening cuts added attack but not the multiplier: with Kept at 0.5, a gain of 4 adds 2.
    /// </summary>
    public Ammo Gaining(float plus, float times = 0) => this with { Plus = Plus + plus * Kept, Times = Times + times };

    private static int PlusOf(EImpressionType chip) => chip == EImpressionType.Atk ? AddAtkImpression.ATK_CNT : 0;

    private static int TimesOf(EFaceType face) => face switch
    {
        EFaceType.RandomColumn => RandomColumnFace.AtkMultiplyOffset,
        EFaceType.Misfire => MisfireFace.AtkMultiplyOffset,
        EFaceType.Remove => RemoveFace.AtkMultiplyOffset,
        _ => 0,
    };
}
