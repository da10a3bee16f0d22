namespace Sumfire.Lab;

/// <summary>What a player does in a fight. A single move does not wait for what follows, so the next can come at once.</summary>
public static class FightMoves
{
    private const float ProtocolHoldSeconds = 0.15f;
    private const int MaxMovesPerFight = 1000;

    extension(ScreenDriver driver)
    {
        public GamePlayPanel Battle => driver.Panel<GamePlayFiniteCardPanel>();

        public bool IsFighting => GameMgr.GetState() == EGameState.Playing;

        public IReadOnlyList<ProtocolActiveUseView> ReadyProtocols =>
            [.. driver.All<ProtocolActiveUseView>().Where(view => view.IsLit)];

        /// <summary>The view of a card, once it lies in the hand and can be picked up.</summary>
        public CardDrag? FindHandCard(Card card)
        {
            // A loop, not a query: the bench plays with it, and what it allocates is not the game's.
            var views = driver.Battle.Table.Cards;
            for (var idx = 0; idx < views.Count; idx++)
            {
                if (views[idx] is var view && view.Card == card && view.IsCanDrag() && driver.CanReach(view))
                {
                    return view;
                }
            }

            return null;
        }

        public void PlayCard(int handIdx, int slot) => driver.Drag(
            driver.Battle.Table.Cards.Single(view => view.AnsIdx == CardDrag.InHand && view.Pamra.OptionIdx == handIdx),
            driver.Battle.Table.AnswerSlots[slot]);

        public void RefreshHand() => driver.TapAndGoOn(driver.Battle.RefreshOptionCardBtn);

        /// <summary>Aims at the card's top strip, which is all that a stacked card shows.</summary>
        public void AimProtocol(ProtocolActiveUseView protocol, CardDrag card) => driver.Drag(
            protocol.CanvasPosition,
            card.ToCanvas(new Vector2(0, (CardArt.Size.Y - CardArt.StripHeight) / 2)),
            ProtocolHoldSeconds);

        /// <summary>Places a fair card, or else refreshes. False when the screen does not allow that move just now.</summary>
        public bool TryFightMove()
        {
            var refresh = driver.Battle.RefreshOptionCardBtn;
            if (Moves.Best(CurRun, CurRun.CanRefresh && refresh.IsShown) is not { } move)
            {
                return driver.TryTap(refresh);
            }

            if (driver.FindHandCard(move.Card) is not { } view)
            {
                return false;
            }

            driver.Drag(view, driver.Battle.Table.AnswerSlots[move.Slot]);
            return true;
        }

        /// <summary>Plays until it is decided, checking the screen after every move. True for a win.</summary>
        public bool PlayFight()
        {
            for (var moveCnt = 0; driver.IsFighting; moveCnt++)
            {
                if (moveCnt == MaxMovesPerFight || !driver.TryFightMove())
                {
                    throw driver.Failure("The fight is stuck");
                }

                driver.SettleAndAudit();
            }

            return GameMgr.GetState() != EGameState.LoseBefore;
        }

        private bool TryTap(Node view)
        {
            var canReach = driver.CanReach(view);
            if (canReach)
            {
                driver.TapAndGoOn(view);
            }

            return canReach;
        }
    }
}
