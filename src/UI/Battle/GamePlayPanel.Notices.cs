/*
 * Shows the commands that leave cards where they are: marks on card faces, monster health,
 * protocol cells and gold pop-ups. Three handlers, one each for cards, monsters and protocols,
 * sort the commands; simple ones act at once, and those with several steps run as coroutines or
 * timers in Tasks. Views are looked up by id when the notice is shown, and a card or protocol cell
 * that is not found is passed over. Floating effects go into _Effects, while changes to the board
 * go through MapView.
 */
namespace Sumfire.UI;

// What happens to cards, monsters and protocols without a card changing its place.
public partial class GamePlayPanel
{
    private const float MisfireDropDelay = 1.2f;

    private void ShowCardNotice(GameCommand command)
    {
        switch (command)
        {
            case TransformXCardGameCommand transform:
                Sounds.PlayXCardAudio();
                // The sound above plays even when the card has no view to animate.
                FaceOf(transform.Body.CardGuid)?.PlayTransformXAnimation();
                break;
            case CardShowFinalAtkCommand { Body: var final }:
                FaceOf(final.Guid)?.PlayAtkMultiplierAnimation(final.AtkMultiply, final.Atk);
                break;
            case UpdateTransferAtkImpressionGameCommand { Body: var chip }:
                // The face shows what is left, not what is used: with a maximum of 5 and 2
                // transferred, it gets 3.
                FaceOf(chip.CardGuid)?.UpdateTransferAtkImpression(chip.MaxTransferCnt - chip.CurTransferCnt);
                break;
            // Only chips that act on a refresh of the hand pop up gold here; a notice with another
            // timing matches no case.
            case ImpressionNoticeGameCommand { Body: { Timing: ETiming.RefreshCardOption } chip }:
                ImpressionCardAddGold(chip);
                break;
            case FaceNoticeGameCommand notice:
                ShowFaceNotice(notice.Body);
                break;
            case CalProcess_CardsShapeCommand { Body: var shapes }:
                _CardsSharpView.IsVisible = true;
                _CardsSharpView.SetData(new CardsSharpView.Param(shapes.SharpList, shapes.ShapeMultiplier));
                Tasks.After(command.Duration, () => _CardsSharpView.IsVisible = false);
                break;
        }
    }

    private void ShowMonsterNotice(GameCommand command)
    {
        switch (command)
        {
            case WaveCreateMonsterGameCommand wave:
                Tasks.Start(MapView.CreateMonster(wave.Body.List));
                break;
            case MonsterUpdateHpGameCommand hits:
                EquipHurtToMonster(hits.Body.UpdateList);
                break;
            case MoveHpFromMonsterToMonsterGameCommand merge:
                Tasks.Start(MoveHpFromMonsterToMonster(merge.Body.List));
                break;
            case MonsterEqualHpCommand share:
                Tasks.Start(MonsterEqualHp(share.Body));
                break;
            case MonsterUpdateHpByCarbonConditionCommand boost:
                MonsterUpdateHpByCarbonCondition(boost.Body);
                break;
        }
    }

    private void ShowProtocolNotice(GameCommand command)
    {
        switch (command)
        {
            // The command carries only an id, so the protocol is fetched from the run, and nothing
            // is added if the run does not hold it.
            case UpdateProtocolGameCommand added when CurRun.ProtocolMgr.GetProtocol(added.Body.AddProtocolId) is { } protocol:
                _DisplayableProtocolContentView.AddProtocol(protocol);
                break;
            case UpdateProtocolStateCommand { Body: var state }:
                // State 0 shows the protocol as unable to act, and 1 or more as able.
                ProtocolCell(state.Id)?.ActiveSetAble(state.StateIdx > 0);
                break;
            case UpdateProtocolAccumulateCommand { Body: var counter }:
                ProtocolCell(counter.Id)?.UpdateAccumulateCnt(counter.CurCnt);
                break;
            // Gold from other sources, or from a protocol without a cell on the screen, matches
            // nothing here and gets no pop-up.
            case UpdateGoldGameCommand { Body.AddGoldCtx: { Reason: EAddGoldReason.ProtocolSaleCard } sale }
                when ProtocolCell(sale.ProtocolId) is { } cell:
                PopUpGold(sale.Offset, cell, -120);
                break;
        }
    }

    private CardView? FaceOf(string cardGuid) => Table.GetCardDrag(cardGuid)?.CardView;

    private void PopUpGold(int gold, Node source, float offsetX) =>
        _Effects.Add(new Add1GoldView().At(source.CanvasPosition + new Vector2(offsetX, 0))).SetData(gold);

    private void ImpressionCardAddGold(ImpressionNoticeBody chip) =>
        PopUpGold(chip.RefreshCardOptionAddGoldImpression_AddGoldCnt, Table.OptionSlots[chip.OptionSlotIdx], -100);

    private void ShowFaceNotice(FaceNoticeBody notice)
    {
        switch (notice.FaceType)
        {
            case EFaceType.RandomColumn:
                MapView.PlayRandomTargetColumnAnimation(notice.TragetColumnIdx);
                break;
            case EFaceType.Misfire:
                PlayCardIsFireAnimation(notice);
                break;
            case EFaceType.Remove or EFaceType.OnceRemove:
                PlayCardIsRemoveAnimation(notice);
                break;
        }
    }

    /// <summary>
    /// Handles both results of the roll, in spite of the face type's name: IsFire picks the
    /// animation, and only a misfire drops the sword.
    /// </summary>
    private void PlayCardIsFireAnimation(FaceNoticeBody notice)
    {
        if (FaceOf(notice.CardGuid) is { } face)
        {
            face.PlayIsFireAnimation(notice.IsFire);
            if (!notice.IsFire)
            {
                // The position is taken now and kept for the delayed drop, as the card may have
                // left its slot by then.
                DealyDorpSward(face.WorldPosition, MisfireDropDelay);
            }
        }
    }

    /// <summary>
    /// Borrows the fire animation with the flag turned round: a card to be removed plays it as a
    /// misfire does, and one that stays as a shot that fires.
    /// </summary>
    private void PlayCardIsRemoveAnimation(FaceNoticeBody notice) =>
        FaceOf(notice.CardGuid)?.PlayIsFireAnimation(!notice.IsRemove);

    private void DealyDorpSward(Vector2 position, float duration) => Tasks.After(duration, () =>
    {
        Sounds.PlayMisFireAudio();
        var sword = _Effects.Add(new Image(FxArt.Sword) { WorldPosition = position });
        sword.TweenRotate(200, 1);
        // Turn and move both last 1 s, so destroying the sword at the end of the move does not cut
        // the turn short.
        sword.TweenMove(position + new Vector2(0, -5), 1).WithEase(Ease.Linear).ThenDestroy();
    });

    /// <summary>
    /// Changes no health itself: each hit is raised as an event of its own, with the equipment and
    /// bullet type that caused it.
    /// </summary>
    private static void EquipHurtToMonster(IEnumerable<MonsterUpdateHpCell> hits)
    {
        foreach (var hit in hits)
        {
            GameMgr.InvokeEquipEffectEvent(new HeadPanelEquipEffect
            {
                Effect = EHeadPanelEquipEffect.HurtMonster,
                EquipGuid = hit.EquipGuid,
                Param1 = hit.BulletType,
                MonsterUpdateHp = hit,
            });
        }
    }

    private IEnumerable<Wait> MoveHpFromMonsterToMonster(IEnumerable<MoveHpCell> moves)
    {
        foreach (var move in moves)
        {
            // The pause comes before each move, the first too, so three moves start at 0.3, 0.6
            // and 0.9 s.
            yield return Wait.Seconds(0.3f);
            MapView.MoveHpFromMonsterToMonster(move.SrcGridId, move.DesGridId, move.Hp);
        }
    }

    /// <summary>
    /// Runs in three beats: health leaves the listed monsters at once, the total shows after 1 s,
    /// and after 2 s each monster gets the same PreHp.
    /// </summary>
    private IEnumerable<Wait> MonsterEqualHp(MonsterEqualHpBody share)
    {
        foreach (var gridId in share.GridIdList)
        {
            MapView.HpToEquipCard(Vector2.Zero, gridId);
        }

        yield return Wait.Seconds(1);
        MapView.HPShowTotalCnt(Vector2.Zero, share.TotalHp);
        yield return Wait.Seconds(1);
        foreach (var gridId in share.GridIdList)
        {
            MapView.HpToMonster(Vector2.Zero, gridId, share.PreHp);
        }
    }

    private void MonsterUpdateHpByCarbonCondition(MonsterUpdateHpByCarbonConditionBody boost)
    {
        var badges = _ConditonContent.Children.OfType<CarbonConditionView>();
        // The badge is where the hearts start from. Without one the whole command is dropped here,
        // and the new health is not set on the map either.
        if (badges.FirstOrDefault(view => view.GetId() == boost.ConditionId) is not { } badge)
        {
            return;
        }

        foreach (var (grid, hp) in boost.UpdateList)
        {
            if (MapView.GetGridView(grid.Id) is { } place)
            {
                var heart = _Effects.Add(new BigHeartView { WorldPosition = badge.WorldPosition });
                heart.SetStr(Markup.Orange($"×{boost.Multiply}"));
                heart.TweenMove(place.WorldPosition, 1).WithEase(Ease.Flash).OnComplete(() =>
                {
                    // Health changes only when the heart lands, 1 s later. The value comes ready
                    // from the command; Multiply serves just the label and is not applied again.
                    // Each heart keeps the grid and hp of its own turn of the loop.
                    MapView.SetMonsterHp(grid.Id, hp);
                    heart.Destroy();
                });
            }
        }
    }
}
