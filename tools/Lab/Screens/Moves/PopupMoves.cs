namespace Sumfire.Lab;

/// <summary>What a player taps on the popups of a run.</summary>
public static class PopupMoves
{
    extension(ScreenDriver driver)
    {
        /// <summary>Closes the frontmost dialog that has a close button.</summary>
        public void CloseDialog() => driver.Tap("×");

        /// <summary>Confirms the list of newly unlocked cards, if it is shown.</summary>
        public void AcknowledgeUnlocks()
        {
            if (driver.IsOpen<ShowUnlockedCardPanel>())
            {
                driver.Tap("确定", driver.Panel<ShowUnlockedCardPanel>());
            }
        }

        /// <summary>Leaves the front panel by any of its ways out.</summary>
        public void TapWayOn(Random random)
        {
            driver.CheckWayOn();
            driver.Tap(random.Any(driver.WaysOn));
        }

        public void OpenOwnedEquips() => driver.Tap(driver.All<SoundButton>(driver.All<EquipColumn>().Single())[0]);

        /// <summary>Sells one of the cards in the open list of owned equipment.</summary>
        public void Sell(int idx) => driver.Tap(driver.All<LipButton>(driver.All<OwnerEquipView>()[idx])[0]);
    }
}
