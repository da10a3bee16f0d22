/*
 * Keeps the number, bullet, chip and face of a card, and swaps the chip or face when asked.
 * Replacing either one follows the same path: the old effect is cleaned off, the factory makes the
 * new one, and its Run applies it through the engine. The equipment then sets the strength of a
 * new chip, and a face that pays for equipment slots makes the engine count those again. The Guid
 * is fixed at construction, and the bag and the answer slots find a card by it.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>An ammunition card: a number or a wildcard, a bullet, and at most one chip and one face.</summary>
public sealed class Card
{
    /// <summary>Numbers below this one are small.</summary>
    public const int SMALL_NUM = 4;

    /// <summary>Numbers above this one are big.</summary>
    public const int BIG_NUM = 5;

    public Card(int num, Bullet bullet, bool isX, Sources sources)
        : this(sources.NewGuid(), num, bullet, isX)
    {
    }

    /// <summary>
    /// Loading goes through here, so a saved card keeps its Guid; the public constructor draws a
    /// new one.
    /// </summary>
    [JsonConstructor]
    private Card(string guid, int num, Bullet bullet, bool isX)
    {
        Guid = guid;
        Bullet = bullet;
        Num = num;
        IsX = isX;
    }

    [JsonRequired]
    public string Guid { get; }

    [JsonRequired]
    public Bullet Bullet { get; private set; }

    /// <summary>For a wildcard, the value it last took in a slot.</summary>
    public int Num { get; set; }

    public bool IsX { get; set; }

    public Impression? Impression { get; set; }

    public Face? Face { get; set; }

    public EImpressionType GetImpressionType() => Impression?.GetImpressionType() ?? EImpressionType.None;

    public EFaceType GetFaceType() => Face?.GetFaceType() ?? EFaceType.None;

    public void Clean(GameEngine engine, EAtkEffectRange range)
    {
        Impression?.Clean(engine, new ImpressionContext { Card = this }, range);
        Face?.Clean(engine, new FaceContext { Card = this }, range);
        Bullet.Clean(range);
    }

    public void ToXCard()
    {
        // With Num at 0 the wildcard has no value until CardAnswer.AddCard writes in the number
        // that its slot still lacks.
        IsX = true;
        Num = 0;
    }

    /// <summary>Takes the other card's number and a fresh copy of its bullet; identity, chip and face stay.</summary>
    public void ChangeToCard(Card desCard)
    {
        Num = desCard.Num;
        IsX = desCard.IsX;
        Bullet = new Bullet(desCard.Bullet.Type, desCard.Bullet.OrigineAtk);
    }

    public void SetImpressionType(GameEngine engine, EImpressionType type)
    {
        // The old chip must be cleaned while Impression still refers to it; after the next line
        // nothing here could reach it.
        Impression?.Clean(engine, new ImpressionContext { Card = this }, EAtkEffectRange.AddOrRemove);
        Impression = ImpressionFactory.Create(type);
        if (Impression is null)
        {
            return;
        }

        Impression.Run(engine, new ImpressionContext { Card = this, Timing = ETiming.SetImpression });
        // Comes after the null check because the equipment's answer only matters for a chip that
        // exists.
        TakeImpressionCnt(engine.RunEquips(ETiming.SetImpression));
    }

    public void SetFaceType(GameEngine engine, EFaceType type)
    {
        // Read before Face is replaced, so that taking a Weaken face away refreshes the slots just
        // as putting one on does.
        var oldType = GetFaceType();
        Face?.Clean(engine, new FaceContext { Card = this }, EAtkEffectRange.AddOrRemove);
        Face = FaceFactory.Create(type);
        Face?.Run(engine, new FaceContext { Card = this, Timing = ETiming.SetFace });

        // Weakening faces pay for extra equipment slots.
        if (oldType == EFaceType.Weaken || GetFaceType() == EFaceType.Weaken)
        {
            engine.RefreshEquipMaxCnt();
        }
    }

    /// <summary>
    /// Overwrites the chip's count with what the equipment answered, where 0 becomes 1: an answer
    /// of 3 gives 3, no answer gives 1. Chips of other types have no such count and pass through
    /// untouched.
    /// </summary>
    private void TakeImpressionCnt(EquipContext ctx)
    {
        switch (Impression)
        {
            case EliminatAnswerCardRecycleImpression chip:
                chip.MaxRecycleCnt = OneIfZero(ctx.CardRecycleImpression);
                break;
            case RefreshCardOptionAddGoldImpression chip:
                chip.AddGoldCnt = OneIfZero(ctx.AddGoldImpression);
                break;
            case ToOtherCardInAnsSlotAddAtkImpression chip:
                chip.AddAtkCnt = OneIfZero(ctx.ToAtkImpression);
                break;
            case TransferAtkWhenBeAddAtkImpression chip:
                chip.MaxTransferCnt = OneIfZero(ctx.AddTransferCntImpression);
                break;
        }

        static int OneIfZero(int cnt) => cnt == 0 ? 1 : cnt;
    }
}
