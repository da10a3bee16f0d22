/*
 * Passes each engine command to six handlers in turn, each of which acts on the kinds it knows and
 * ignores the rest. One command may thus be shown by several: StartPlayGameCommand both deals the
 * hand and brings up the buttons. OnOpen subscribes the entry method and OnClose takes it off
 * again.
 */
namespace Sumfire.UI;

// Which animation shows which command. None of them is waited for: the queue keeps its own time.
public partial class GamePlayPanel
{
    protected virtual void GameEngine_OnGameEngineEvent(GameCommand command)
    {
        ShowCardFlow(command);
        ShowFightFlow(command);
        ShowBonus(command);
        ShowCardNotice(command);
        ShowMonsterNotice(command);
        ShowProtocolNotice(command);
    }

    private void ShowFightFlow(GameCommand command)
    {
        switch (command)
        {
            case StartPlayGameCommand:
                _KillAllMonsterBtn.IsVisible = IsDeveloper;
                ShowRefreshOptionCardBtn();
                break;
            case NoCardOptionCanBeChooseGameCommand:
                RefreshOptionCardBtnShark();
                break;
            // A count of 0 clears the streak, while any other, say 3, falls to the next case and
            // goes to Add.
            case UpdateGameMechanismGameCommand { Body.Cnt: 0 }:
                _GameMechanismView.ToZero();
                break;
            case UpdateGameMechanismGameCommand streak:
                _GameMechanismView.Add(streak.Body.Cnt);
                break;
            case WinGameCommand:
                GameStateToWin(command.Duration);
                break;
            case ImmediatelyLoseNotTouchCommand:
                _Mask.Hold(EGameState.LoseBefore);
                break;
            case FsmLoseBeforeGameCommand:
                GameStateToLose();
                break;
        }
    }

    private void GameStateToWin(float duration)
    {
        RefreshOptionCardBtn.IsVisible = _KillAllMonsterBtn.IsVisible = false;
        Tasks.Start(Table.AllCardFly2Garbage());
        EndFight(EGameState.Win, duration);
    }

    private void GameStateToLose() => EndFight(EGameState.LoseBefore, delay: 2);

    private void EndFight(EGameState outcome, float delay)
    {
        _Mask.Hold(outcome);
        Tasks.After(delay, () =>
        {
            // Clears every hold, not just this outcome's, since a winning drop may have taken its
            // own in EndDragCallback.
            _Mask.ReleaseAll();
            GameMgr.ChangeState(outcome);
        });
    }
}
