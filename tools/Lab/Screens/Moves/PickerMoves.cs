namespace Sumfire.Lab;

/// <summary>What a player taps in the pickers and among a label's gifts.</summary>
public static class PickerMoves
{
    extension(ScreenDriver driver)
    {
        /// <summary>The frontmost of the open pickers.</summary>
        public BasePanel? Picker => driver.App.UIManager.ShownPanels
            .LastOrDefault(panel => panel is SelectCardsPanel or SelectEquipCardsPanel or SelectItemCardsPanel);

        /// <summary>The options of the frontmost picker, in the order they were dealt.</summary>
        public IReadOnlyList<EasyToggle> PickerOptions =>
            driver.Picker is { } picker ? [.. driver.All<EasyToggle>(picker).Reverse()] : [];

        public void CommitPicker() => driver.Tap("确定", driver.Picker);

        public void GiveUpPicker() => driver.Tap("放弃", driver.Picker);

        /// <summary>Answers pickers until none is open. Each takes all it may, and is given up if that is refused.</summary>
        /// <param name="random">Decides which options; without one they are the last ones.</param>
        public void FinishPickers(Random? random = null)
        {
            driver.Settle();
            while (driver.Picker is not null)
            {
                var options = driver.PickerOptions.ToArray();
                random?.Shuffle(options);
                foreach (var option in options.Where(option => !option.IsSelected))
                {
                    driver.Tap(option);
                }

                driver.CommitPicker();
                if (driver.Picker is not null && driver.PickerOptions.ToHashSet().SetEquals(options))
                {
                    driver.GiveUpPicker();
                }
            }
        }

        /// <summary>Opens and uses every gift of a label, and leaves their panel.</summary>
        public void TakeGifts(Random? random = null)
        {
            var panel = driver.Panel<LabelUseItemPanel>();
            while (driver.All<LabelUseItemView>(panel) is [var gift, ..])
            {
                driver.Tap("打开", gift);
                driver.FinishPickers(random);
            }

            driver.Tap("继续", panel);
        }
    }
}
