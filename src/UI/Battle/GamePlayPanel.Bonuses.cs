namespace Sumfire.UI;

// Attack bonuses that fly from their giver to a card. Where the giver has gone, the card still takes its new value.
public partial class GamePlayPanel
{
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
            if (Table.GetCardDrag(cell.CardGuid) is not { } target)
            {
                continue;
            }

            var isMultiplier = cell.AtkMultiplyOffset != 0;
            Sounds.PlayAddAtkAudio_1();
            GameMgr.InvokeEquipEffectEvent(new HeadPanelEquipEffect
            {
                Duration = duration,
                DesPos = target.WorldPosition,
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
        item.SetData(RichText.Colored($"+{bonus.AtkPlusOffset}", color));
        item.Fly(giver.WorldPosition, target.WorldPosition, duration, bonus.IsSucceed, () => target.ShowAtk(bonus.FinalAtkPlus));
        Sounds.PlayAddAtkAudio_3();
    }

    private sealed record CardEffect(string CardGuid, int AtkPlusOffset, int FinalAtkPlus, bool IsSucceed);
}
