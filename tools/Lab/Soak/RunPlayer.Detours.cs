namespace Sumfire.Lab;

// What a player does besides playing on: answering the phone, looking things up, leaving and coming back.
public sealed partial class RunPlayer
{
    /// <summary>One lot is drawn before each move, and the first few dozen are detours.</summary>
    private const int Lots = 1500;

    private static bool IsSaved => GameMgr.PlayPattern.Pattern() == EPlayPattern.Challenge;

    /// <summary>False when the player keeps to the task in hand.</summary>
    private bool Stray()
    {
        if (driver.All<AdPhoneBtn>() is [var phone] && driver.CanReach(phone) && random.OneIn(2))
        {
            AnswerPhone(phone);
            return true;
        }

        switch (random.Next(Lots))
        {
            case < 30:
                LookSomethingUp();
                return true;
            case < 34 when CurRun.EquipMgr.EquipList is [_, ..] equips && driver.All<EquipColumn>() is not []:
                Sell(random.Any(equips));
                return true;
            case 34 or 35 when IsSaved:
                LeaveAndResume();
                return true;
            case 36 when !GameMgr.IsGuideCarbon():
                tally.Add($"gave up: in state {GameMgr.GetState()}");
                driver.GiveUpRun();
                return true;
            default:
                return false;
        }
    }

    private void AnswerPhone(AdPhoneBtn phone)
    {
        driver.Tap(phone);
        if (random.OneIn(4))
        {
            tally.Add("advert: phone hung up");
            driver.CloseDialog();
        }
        else
        {
            tally.Add(driver.IsFighting ? "advert: phone's cards taken" : "advert: phone's shop taken");
            driver.Tap(random.Any(driver.All<AdCheckOptionCell>()));
        }
    }

    private void LookSomethingUp()
    {
        tally.Add("looked something up");
        driver.Tap(random.Any(driver.Controls(driver.Panel<HeadPanel>())));
    }

    /// <summary>Leaving the shop saves the run, so this is where a resumed run must be the very same.</summary>
    private void LeaveShop()
    {
        driver.LeaveShop();
        if (IsSaved && driver.FrontPanel is SelectCarbonPanel && random.OneIn(8))
        {
            var saved = driver.GameToKeep();
            LeaveAndResume(mayCutAWrite: false);
            driver.CheckKept(saved, RunDigest.Of(GameMgr), "taking the saved run up");
        }
    }

    /// <summary>A stop of the process may cut the last write short, which leaves the save before it.</summary>
    private void LeaveAndResume(bool mayCutAWrite = true)
    {
        var isQuit = mayQuit && !random.OneIn(4);
        var isAbrupt = isQuit && random.OneIn(2);
        tally.Add("resumed: " + (isAbrupt ? "after the process died" : isQuit ? "after save and quit" : "from the menu"));
        if (isAbrupt)
        {
            driver.Kill(mayCutAWrite && random.OneIn(2) ? random.Next(SaveOnDisk.StepsOfAWrite) : int.MaxValue);
        }
        else
        {
            driver.SaveAndLeaveRun();
        }

        if (isQuit && !isAbrupt)
        {
            var records = driver.RecordsToKeep();
            driver.Restart();
            driver.CheckKept(records, RunDigest.OfRecords(GameMgr), "a quit");
        }

        if (isQuit)
        {
            driver.LogIn();
        }

        while (driver.FrontPanel is not MainMenuPanel)
        {
            driver.TapWayOn(random);
        }

        driver.Tap("继续游戏");
    }
}
