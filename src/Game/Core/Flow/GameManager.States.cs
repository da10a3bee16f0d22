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

    private void Ready_Enter() => ReturnToMainMenu();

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
        DropRun();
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
        DropRun();
        Pattern = EGamePattern.FiniteCard;
        if (TryResumeRun())
        {
            OpenRunScreens();
            Run.LabelMgr.ShowSavedFreeBoxes(Run);
        }
        else
        {
            DropRun();
            ShowError(EErrorCode.GameLoadError);
            Screens.Open(EPanel.MainMenuPanel);
        }
    }

    private void ReturnToMainMenu()
    {
        DropRun();
        Screens.Open(EPanel.MainMenuPanel);
    }

    /// <summary>Leaves nothing behind that could act on the next run, or on none: no panel, no command, no engine.</summary>
    private void DropRun()
    {
        Screens.ColseAllPanel();
        mUsedCardPopups.Release();
        mAchievePopups.Release();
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
