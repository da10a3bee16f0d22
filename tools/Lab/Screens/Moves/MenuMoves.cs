namespace Sumfire.Lab;

/// <summary>What a player does with the pointer in the menus before and around a run.</summary>
public static class MenuMoves
{
    extension(ScreenDriver driver)
    {
        public void LogIn()
        {
            driver.Settle();
            driver.Tap("登录");
        }

        /// <summary>From the main menu of a player who is past the tutorial.</summary>
        public void OpenNewChallenge()
        {
            driver.Tap(DefString.TiaoZhanMoShi);
            driver.Tap("新的挑战");
        }

        public void ChooseBag(int groupId) => driver.StepTo<ChallengeSelectCardBag>(groupId, picker => picker.CurBagGroupId);

        public void ChooseDifficulty(int hardId) => driver.StepTo<ChallengeSelectDifficult>(hardId, picker => picker.CurHardId);

        /// <summary>From the main menu to the first turn choice.</summary>
        public void StartChallenge(int bagGroupId = 1, int hardId = 0)
        {
            driver.OpenNewChallenge();
            driver.ChooseBag(bagGroupId);
            driver.ChooseDifficulty(hardId);
            driver.Tap("开始挑战");
        }

        /// <summary>By the cog in a run's header.</summary>
        public void OpenRunSettings() =>
            driver.Tap(driver.All<Image>(driver.Panel<HeadPanel>()).First(image => image.Sprite == Icons.Get("cog")));

        public void GiveUpRun()
        {
            driver.OpenRunSettings();
            driver.Tap("放弃本局");
            driver.Tap("确定");
        }

        public void SaveAndLeaveRun()
        {
            driver.OpenRunSettings();
            driver.Tap("保存并退出");
        }

        private void StepTo<T>(int id, Func<T, int> idOf) where T : StepPicker
        {
            var picker = driver.All<T>().Single();
            while (idOf(picker) != id)
            {
                var arrow = driver.All<ArrowButton>(picker).Single(button => button.IsLeft == id < idOf(picker));
                driver.Tap(arrow.IsInteractable ? arrow : throw new ScreenException($"{typeof(T).Name} stops before {id}."));
            }
        }
    }
}
