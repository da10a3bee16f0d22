/*
 * Raises the attack of cards and tells the screens the resulting totals. The public methods share
 * one path: Attach changes the bullets, the gains it returns become the cells of a command, and
 * the command is queued. Except for the streak, the chips of the cards then get their turn, so
 * anything they queue lands behind the command that shows the gain.
 */
namespace Sumfire.Game.Engine;

// The four givers of attack: cards, equipment cards, protocols and the continuous-shooting streak.
public partial class GameEngine
{
    public void CardAddAtkTo(Card srcCard, IReadOnlyList<Card> descCardList, AtkWithSource atk)
    {
        // Attach has finished its loop before Select starts; only the projection waits for the
        // spread below, so each bullet is changed once.
        var cells = Attach(descCardList, atk)
            .Select(to => new CardAddAtkCell(srcCard.Guid, to.Card.Guid, atk.AtkPlusOffset, to.Plus, to.PlusRose));
        Enqueue(new CardAddAtkToCardGameCommand([.. cells]));
        TellChipsOfGain(descCardList, atk);
    }

    public void EquipAddAtkTo(Equip equip, IReadOnlyList<Card> descCardList, AtkWithSource atk)
    {
        var cells = new List<EquipAddAtkCell>();
        // One gain can yield two cells: with both offsets set, two cards give four cells, plus
        // before multiply for each card.
        foreach (var to in Attach(descCardList, atk))
        {
            if (atk.AtkPlusOffset != 0)
            {
                cells.Add(new(equip.Guid, to.Card.Guid, atk.AtkPlusOffset, to.Plus, to.Card.Bullet.GetPlusWeaknesRate() < 1));
            }

            if (atk.AtkMultiplyOffset != 0)
            {
                cells.Add(new(equip.Guid, to.Card.Guid, 0, 0, to.MultiplyRose, atk.AtkMultiplyOffset, to.Multiply));
            }
        }

        Enqueue(new EquipAddAtkToCardGameCommand(cells));
        TellChipsOfGain(descCardList, atk);
    }

    public void ProtocolAddAtkTo(Protocol protocol, IReadOnlyList<Card> descCardList, AtkWithSource atk)
    {
        var cells = AttachPlus(descCardList, atk)
            .Select(to => new ProtocolAddAtkCell(protocol.Id, to.Card.Guid, atk.AtkPlusOffset, to.Plus, to.PlusRose));
        Enqueue(new ProtocolAddAtkToCardGameCommand([.. cells]));
        TellChipsOfGain(descCardList, atk);
    }

    public void GameMechanismAddAtkTo(IReadOnlyList<Card> descCardList, AtkWithSource atk)
    {
        var cells = AttachPlus(descCardList, atk)
            .Select(to => new GameMechanismAddAtkCell(to.Card.Guid, atk.AtkPlusOffset, to.Plus, to.PlusRose));
        Enqueue(new GameMechanismAddAtkToCardGameCommand([.. cells]));
    }

    /// <summary>
    /// With a zero plus offset nothing is attached, so a multiply offset alone is dropped, and the
    /// caller queues a command without cells.
    /// </summary>
    private static List<AtkGain> AttachPlus(IReadOnlyList<Card> cards, AtkWithSource atk) =>
        atk.AtkPlusOffset == 0 ? [] : Attach(cards, atk);

    private static List<AtkGain> Attach(IReadOnlyList<Card> cards, AtkWithSource atk)
    {
        var gains = new List<AtkGain>(cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            // Totals are read on both sides of AddAtk because the flags compare totals, not
            // offsets: a total that stays at 5 has not risen, whatever the offset. A card listed
            // twice gains twice.
            var (oldPlus, oldMultiply) = (card.Bullet.GetAtkPlus(), card.Bullet.GetAtkMultiply());
            card.Bullet.AddAtk(atk);
            var (plus, multiply) = (card.Bullet.GetAtkPlus(), card.Bullet.GetAtkMultiply());
            gains.Add(new AtkGain(card, plus, plus > oldPlus, multiply, multiply > oldMultiply));
        }

        return gains;
    }

    private void TellChipsOfGain(IReadOnlyList<Card> cards, AtkWithSource atk)
    {
        // A gain that only multiplies does not set off the chips.
        if (atk.AtkPlusOffset == 0)
        {
            return;
        }

        for (var i = 0; i < cards.Count; i++)
        {
            RunChip(new ImpressionContext { Card = cards[i], Timing = ETiming.CardBeAddAtk, CardSelfAddAtkCnt = atk.AtkPlusOffset });
        }
    }

    private readonly record struct AtkGain(Card Card, int Plus, bool PlusRose, int Multiply, bool MultiplyRose);
}
