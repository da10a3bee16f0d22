namespace Sumfire.Lab;

/// <summary>What a player taps in the shop.</summary>
public static class ShopMoves
{
    extension(ScreenDriver driver)
    {
        /// <summary>The goods still for sale: the equipment row, the boxes, then the protocol.</summary>
        public IReadOnlyList<Node> ShopOffers =>
            [.. driver.All<Node>(driver.Panel<ShopPanel>()).Where(node => node is ShopCell or ShopProtocolView)];

        /// <summary>The open rows, the equipment row first.</summary>
        public IReadOnlyList<Shelf> Shelves => driver.All<Shelf>(driver.Panel<ShopPanel>());

        /// <summary>Pays for an offer, or watches its video if it has no price. False when the shop refuses.</summary>
        public bool Buy(Node offer)
        {
            driver.Tap(driver.All<LipButton>(offer)[0]);
            return offer.IsDestroyed;
        }

        public void Reroll(Shelf shelf) => driver.Tap("重掷", shelf);

        public void LeaveShop() => driver.Tap("下一回合", driver.Panel<ShopPanel>());

        /// <summary>A whole visit: perhaps a reroll, a try at every offer in a random order, and out.</summary>
        public void GoShopping(Random random)
        {
            foreach (var shelf in driver.Shelves.Where(_ => random.OneIn(4)))
            {
                driver.Reroll(shelf);
            }

            foreach (var offer in random.Shuffled(driver.ShopOffers))
            {
                driver.Buy(offer);
                driver.FinishPickers(random);
            }

            driver.LeaveShop();
        }
    }
}
