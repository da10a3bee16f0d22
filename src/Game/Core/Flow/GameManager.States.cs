namespace Sumfire.Game.Core;

// The states that lead into and out of a run.
public sealed partial class GameManager
{
    /// <summary>Returns when the change, and every change that its handlers ask for, is complete.</summary>
    public void ChangeState(EGameState state)
    {
        if (CanEnter(state))
        {
            mFsm.ChangeState(state);
        }
    }

    public EGameState GetState() => mFsm.State ?? EGameState.Ready;

    /// <summary>A skip needs a turn to go on to, and only a won fight brings a new round.</summary>
    public bool CanSkipTurn() =>
        GameEngine?.LevelMgr is { } levels && levels.GetCurLevel() is { } level && level != levels.GetCurGroupLevelList()[^1];

    private bool CanEnter(EGameState state) => state switch
    {
        EGameState.SkipWin => CanSkipTurn(),

        // A run can be given up while its fight is still opening or ending on screen.
        EGameState.PlayBegin or EGameState.Win => GetState() != EGameState.LoseBefore,
        _ => true,
    };

    private StateMachine<EGameState> CreateStateMachine() => new StateMachine<EGameState>()
        .On(EGameState.Ready, Ready_Enter)
        .On(EGameState.GameSave, GameSave_Enter)
        .On(EGameState.SelectDeifficult, SelectDeifficult_Enter)
        .On(EGameState.SelectChallenge, SelectChallenge_Enter)
        .On(EGameState.PlayRestart, PlayRestart_Enter)
        .On(EGameState.PlayContinue, PlayContinue_Enter)
        .On(EGameState.PlayBegin, PlayBegin_Enter)
        .On(EGameState.GameLoad, GameLoad_Enter)
        .On(EGameState.Win, Win_Enter, Win_Exit)
        .On(EGameState.SkipWin, SkipWin_Enter, SkipWin_Exit)
        .On(EGameState.SkipToReward, SkipToReward_Enter)
        .On(EGameState.Shop, Shop_Enter, Shop_Exit)
        .On(EGameState.LoseBefore, LoseBefore_Enter)
        .On(EGameState.Lose, Lose_Enter);

    private void Ready_Enter()
    {
        TaskManager.QueueClear();
        ReturnToMainMenu();
    }

    // There is nothing to write: the run was saved at its last turn choice.
    private void GameSave_Enter() => ReturnToMainMenu();

    private void SelectDeifficult_Enter()
    {
        ReturnToMainMenu();
        Screens.Open(EPanel.DifficultyDetialPanel);
    }

    private void SelectChallenge_Enter()
    {
        ReturnToMainMenu();
        Screens.Open(EPanel.ChallengeDetialPanel);
    }

    private void PlayRestart_Enter()
    {
        SaveCarbonMgr();
        ReplaceRun();
        mPlayingCarbonId = CarbonMgr.GetSelectedId();
        GameEngine = Pattern == EGamePattern.FiniteCard ? new GameEngine_FiniteCard(this) : new GameEngine_InfiniteCard(this);
        Run.GameInit();
        Run.FightInit();
        OpenRunScreens();
        SaveGame();
    }

    private void PlayContinue_Enter()
    {
        SaveGame();
        Run.LabelMgr.FreeBoxIdList.Clear();
        Run.FightInit();
        OpenTurnChoice(TmpCarbonReward.IsSkip);
        InvokeAdDynamicCheckReceiveEvent();
    }

    private void PlayBegin_Enter()
    {
        Run.Begin();
        ChangeState(EGameState.Playing);
    }

    private void GameLoad_Enter()
    {
        ReplaceRun();
        Pattern = EGamePattern.FiniteCard;
        if (TryResumeRun())
        {
            OpenRunScreens();
            Run.LabelMgr.ShowSavedFreeBoxes(Run);
        }
        else
        {
            // A half-read run would lend its figures to the descriptions that the menus show.
            GameEngine = null;
            ShowError(EErrorCode.GameLoadError);
            Screens.Open(EPanel.MainMenuPanel);
        }
    }

    private void ReturnToMainMenu()
    {
        CloseAllPanels();
        Screens.Open(EPanel.MainMenuPanel);
        GameEngine = null;
    }

    /// <summary>No popup waits for a panel that closing all of them has destroyed.</summary>
    private void CloseAllPanels()
    {
        Screens.ColseAllPanel();
        mUsedCardPopups.Release();
        mAchievePopups.Release();
    }

    /// <summary>
    /// A new or resumed run starts on a clear screen, without the commands of the run it replaces. No screen of a
    /// run covers the whole canvas, so the menu or the last run's screens would show and answer taps through the new
    /// run's, and these would play the old run's commands, or wait for them.
    /// </summary>
    private void ReplaceRun()
    {
        CloseAllPanels();
        TaskManager.Reset();
        GameEngine = null;
    }

    private void OpenRunScreens()
    {
        Screens.Open(EPanel.HeadPanel, new HeadPanelParam(Run.CurLevel, Run.GoldMgr.Gold));
        OpenTurnChoice(isSkip: false);
    }

    private void OpenTurnChoice(bool isSkip) => Screens.Open(
        EPanel.SelectCarbonPanel, new SelectCarbonPanelParam(Run.LevelMgr.GetCurGroupLevelList(), Run.CurLevel, isSkip));
}
