/*
 * Shows each attack bonus as a number flying from its giver to the card, which displays its new
 * value when the number arrives. ShowBonus picks the handler by command. Bonuses from cards,
 * protocols and the game mechanism are brought to one shape and meet in OnCardEffectEvent, which
 * plans the way with BonusRoute, while those from equipment are handed on through a GameMgr event.
 * BonusRoute treats the number as a point, and KeepOutOfTargets widens the targets to make up for
 * its size.
 */
namespace Sumfire.UI;

// Attack bonuses that fly from their giver to a card. Where the giver has gone, the card still takes its new value.
public partial class GamePlayPanel
{
    private const float TargetClearance = 3;
    private const float RouteStep = 4;

    // A bonus finds its way with every number that flies, so the rectangles it avoids are kept for the next.
    private readonly List<SKRect> mKeepOut = [];

    /// <summary>
    /// The way of a bonus number, in world units, to the attack that it changes. A straight line that would cover a slot's
    /// target crosses their row where the number fits between or beside them instead.
    /// </summary>
    public Vector2[] BonusRoute(Vector2 from, Vector2 to, Vector2 size)
    {
        // The rectangles are in canvas units, so the search runs in those and the result is
        // divided back into world units.
        var unit = GameApp.WorldUnit;
        var (start, end) = (from * unit, to * unit);
        var keepOut = KeepOutOfTargets(size);
        if (keepOut.Count == 0 || !Crosses(start, end))
        {
            return [from, to];
        }

        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var rect in keepOut)
        {
            (low, high) = (Math.Min(low, rect.Top), Math.Max(high, rect.Bottom));
        }

        // Where the straight line meets the middle of the row. From (0, 300) to (200, -100) with
        // the middle at 100, the share is 200 / 400 = 0.5 and the crossing is x = 100. A level
        // line divides by zero: the clamp turns an infinity into one of the ends, and a NaN makes
        // every later comparison false, so the first gap stays.
        var crossing = float.Lerp(start.X, end.X, Math.Clamp((start.Y - (low + high) / 2) / (start.Y - end.Y), 0, 1));
        var x = float.NaN;
        for (var i = 0; i + 1 < keepOut.Count; i++)
        {
            // The rectangles already include half the number's width, so any space left between
            // them is wide enough. Plates at 0 to 40 and 100 to 140 with a number 30 wide grow by
            // 18, leaving 58 to 82 and a gap at 70; a number 60 wide leaves none.
            if (keepOut[i].Right < keepOut[i + 1].Left)
            {
                Consider((keepOut[i].Right + keepOut[i + 1].Left) / 2);
            }
        }

        // The outer sides are open whatever the gaps, so x is a number by the time the route is
        // built. On a tie the gap considered earlier stays.
        Consider(keepOut[0].Left);
        Consider(keepOut[^1].Right);
        // Both middle points share x, so the number passes the row straight up or down. With the
        // row from 80 to 120, a start at 300 and an end at -100, they lie at 120 and 80; an end
        // inside the row keeps its own height.
        return [from, new Vector2(x, EdgeBeside(start.Y)) / unit, new Vector2(x, EdgeBeside(end.Y)) / unit, to];

        // The first of the nearest gaps wins.
        void Consider(float gap)
        {
            if (float.IsNaN(x) || Math.Abs(gap - crossing) < Math.Abs(x - crossing))
            {
                x = gap;
            }
        }

        float EdgeBeside(float y) => Math.Clamp(y, low, high);

        bool Crosses(Vector2 a, Vector2 b)
        {
            // A distance of 10 gives 3 steps, so samples are never more than RouteStep apart. The
            // added 1 also prevents a division by zero when both points coincide.
            var steps = (int)(Vector2.Distance(a, b) / RouteStep) + 1;
            for (var i = 0; i <= steps; i++)
            {
                var point = Vector2.Lerp(a, b, i / (float)steps);
                foreach (var rect in keepOut)
                {
                    if (rect.Contains(point.X, point.Y))
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    /// <summary>Around each slot's target, from left to right, as far as a number of that size must keep from it.</summary>
    private List<SKRect> KeepOutOfTargets(Vector2 size)
    {
        var slots = Table.AnswerSlots;
        // The same list is handed out on each call, so a result is good only until the next one.
        mKeepOut.Clear();
        for (var slotIdx = 0; slotIdx < slots.Count; slotIdx++)
        {
            var plate = slots[slotIdx].TotalNumText.Parent!.CanvasRect;
            var rect = SKRect.Inflate(plate, TargetClearance + size.X / 2, TargetClearance + size.Y / 2);
            var idx = mKeepOut.Count;
            // Inserts by left edge, since the slots need not come in that order and the gap search
            // compares neighbours.
            while (idx > 0 && mKeepOut[idx - 1].Left > rect.Left)
            {
                idx--;
            }

            mKeepOut.Insert(idx, rect);
        }

        return mKeepOut;
    }

    private void ShowBonus(GameCommand command)
    {
        switch (command)
        {
            case EquipAddAtkToCardGameCommand equip:
                EquipAddAtkToCard(equip.Body.CellList, command.Duration);
                break;
            case CardAddAtkToCardGameCommand card:
                CardAddAtkToCard(card.Body.CellList, command.Duration);
                break;
            case ProtocolAddAtkToCardGameCommand protocol:
                ProtocolAddAtkToCard(protocol.Body.CellList, command.Duration);
                break;
            case GameMechanismAddAtkToCardGameCommand streak:
                GameMechanismAddAtkToCard(streak.Body.CellList, command.Duration);
                break;
            case UpGradeAbilityGameCommand:
                ShowAbilityBonus();
                break;
        }
    }

    /// <summary>
    /// An ability that equipment raises in the middle of a fight also strengthens the cards on the table, which would
    /// otherwise show an attack that they no longer fire with.
    /// </summary>
    private void ShowAbilityBonus()
    {
        foreach (var view in Table.Cards)
        {
            view.CardView.RefreshAtk(view.Card.Bullet.GetAtkPlus());
        }
    }

    private void EquipAddAtkToCard(IEnumerable<EquipAddAtkCell> cells, float duration)
    {
        foreach (var cell in cells)
        {
            // A card that has left the table has nothing to show, so its cell is passed over
            // without a sound.
            if (Table.GetCardDrag(cell.CardGuid) is not { } target)
            {
                continue;
            }

            // A cell shows one kind of change: any multiplier offset takes precedence over the
            // added attack.
            var isMultiplier = cell.AtkMultiplyOffset != 0;
            Sounds.PlayAddAtkAudio_1();
            GameMgr.InvokeEquipEffectEvent(new HeadPanelEquipEffect
            {
                Duration = duration,
                DesPos = target.CardView.AtkWorldPosition,
                EquipGuid = cell.EquipGuid,
                IsSucceed = cell.IsSucceedAddAtk,
                Effect = isMultiplier ? EHeadPanelEquipEffect.AddAtk_MultiplyFactor : EHeadPanelEquipEffect.AddAtk,
                Param1 = isMultiplier ? (object)cell.AtkMultiplyOffset : cell.AtkPlusOffset,
                OnCompleteCallback = isMultiplier
                    ? () => target.ShowAtkMultiply((int)cell.FinialAtkMultiply)
                    : () => target.ShowAtk(cell.FinalAtkPlus),
            });
        }
    }

    private void CardAddAtkToCard(IEnumerable<CardAddAtkCell> cells, float duration)
    {
        foreach (var cell in cells)
        {
            var bonus = new CardEffect(cell.DesCardGuid, cell.AtkPlusOffset, cell.FinalAtkPlus, cell.IsSucceedAddAtk);
            OnCardEffectEvent(bonus, Table.GetCardDrag(cell.SrcCardGuid), duration, SKColors.Lime);
        }
    }

    private void ProtocolAddAtkToCard(IEnumerable<ProtocolAddAtkCell> cells, float duration)
    {
        foreach (var cell in cells)
        {
            var giver = ProtocolCell(cell.ProtocolId);
            var bonus = new CardEffect(cell.CardGuid, cell.AtkPlusOffset, cell.FinalAtkPlus, cell.IsSucceedAddAtk);
            OnCardEffectEvent(bonus, giver, duration, SKColors.Lime);
            // Without a giver no number flies, so there is no sound for it either.
            if (giver is not null)
            {
                Sounds.PlayAddAtkAudio_1();
            }
        }
    }

    private void GameMechanismAddAtkToCard(IEnumerable<GameMechanismAddAtkCell> cells, float duration)
    {
        foreach (var cell in cells)
        {
            var bonus = new CardEffect(cell.CardGuid, cell.AtkPlusOffset, cell.FinalAtkPlus, cell.IsSucceedAddAtk);
            OnCardEffectEvent(bonus, _GameMechanismView, duration, SKColors.White);
            Sounds.PlayAddAtkAudio_1();
        }
    }

    private void OnCardEffectEvent(CardEffect bonus, Node? giver, float duration, SKColor color)
    {
        // A bonus of 0 is dropped here, before its final value could reach the card.
        if (bonus.AtkPlusOffset == 0 || Table.GetCardDrag(bonus.CardGuid) is not { } target)
        {
            return;
        }

        if (giver is null)
        {
            target.ShowAtk(bonus.FinalAtkPlus);
            return;
        }

        var item = Pool.Spawn<EquipEffectFlyItem>(_Effects);
        // The text has to be set before TextSize is read, because the route depends on how wide
        // the number is.
        item.SetData(RichText.Colored($"+{bonus.AtkPlusOffset}", color));
        var route = BonusRoute(giver.WorldPosition, target.CardView.AtkWorldPosition, item.TextSize);
        item.Fly(route, duration, bonus.IsSucceed, () => target.ShowAtk(bonus.FinalAtkPlus));
        Sounds.PlayAddAtkAudio_3();
    }

    private sealed record CardEffect(string CardGuid, int AtkPlusOffset, int FinalAtkPlus, bool IsSucceed);
}
