/*
 * Drives a run as a loop of single moves, each chosen afresh from the panel in front. Play repeats
 * Move and checks the screen until no game engine is left and the main menu shows. Move tries the
 * picker, the end of the run and the tutorial's guide in that order, then may let Stray make a
 * detour, and otherwise hands the panel to Answer. Fights share mFight from card to card, and the
 * one Random drives the choices, so the order of its draws decides the course of a run.
 */
namespace Sumfire.Lab;

/// <summary>Plays one run by pointer, as a good player who is easily distracted, and checks the screen at every rest.</summary>
public sealed partial class RunPlayer(ScreenDriver driver, Random random, Tally tally, bool mayQuit)
{
    /// <summary>
    /// A bound on the moves of one Play call, so that a screen which no move gets past ends in a
    /// failure instead of an endless loop.
    /// </summary>
    private const int MaxMoves = 20_000;

    private FightMemory mFight = new();

    /// <summary>Ends at the main menu.</summary>
    public void Play()
    {
        // Both conditions are needed: the loop goes on while an engine exists, even with the menu
        // in front, and while another panel covers the menu after the engine is gone.
        for (var moveCnt = 0; GameMgr.GameEngine is not null || driver.FrontPanel is not MainMenuPanel; moveCnt++)
        {
            if (moveCnt == MaxMoves)
            {
                throw driver.Failure("The run does not end");
            }

            Move();
            driver.CheckRest();
            tally.Add("rests checked");
        }
    }

    /// <summary>
    /// Makes at most one kind of move. A guide that asks for nothing returns false and lets the
    /// ordinary play below go on; a detour that returns true takes the place of the answer.
    /// </summary>
    private void Move()
    {
        var front = driver.FrontPanel;
        if (front == driver.Picker)
        {
            Pick();
        }
        else if (front is RunEndPanel)
        {
            EndRun(isWon: front is PassedAllLevelPanel);
        }
        else if (GameMgr.GameEngine is not null && GameMgr.IsGuideCarbon() && driver.FollowGuide())
        {
            tally.Add("tutorial steps");
        }
        else if (front is not (GamePlayPanel or ShopPanel or SelectCarbonPanel or WinPanel) || !Stray())
        {
            Answer(front);
        }
    }

    private void Answer(BasePanel front)
    {
        switch (front)
        {
            case GamePlayPanel:
                Fight();
                break;
            case ShopPanel:
                Shop();
                break;
            case SelectCarbonPanel:
                ChooseTurn();
                break;
            case WinPanel:
                tally.Add("turn: won");
                driver.CollectWinnings();
                break;
            case LabelUseItemPanel when driver.All<LabelUseItemView>(front) is [var gift, ..] && !random.OneIn(10):
                tally.Add("turn: gift opened");
                driver.Tap("打开", gift);
                break;
            default:
                tally.Add($"left: {front.GetType().Name}");
                driver.TapWayOn(random);
                break;
        }
    }

    private void ChooseTurn()
    {
        if (driver.IsSkipOffered && random.OneIn(8))
        {
            tally.Add("turn: skipped");
            driver.SkipTurn();
            return;
        }

        tally.Add(CurRun.LevelMgr.IsEndLess ? "turn: fought, endless" : $"turn: fought, round {CurRun.CurLevel.Round + 1}");
        // What was remembered of the last fight must not steer the new one, so the memory is
        // replaced before the fight opens.
        mFight = new FightMemory();
        driver.ChooseFight();
    }

    /// <summary>
    /// A ready protocol is aimed one time in six; otherwise a card is played if the memory finds a
    /// move. With no move left the hand is refreshed, or equipment is sold when the refresh cannot
    /// be paid.
    /// </summary>
    private void Fight()
    {
        if (driver.ReadyProtocols is not [] && random.OneIn(6))
        {
            AimProtocol();
        }
        else if (mFight.NextMove(CurRun, CurRun.CanRefresh) is var (handIdx, slot))
        {
            tally.Add("fight: card played");
            driver.PlayCard(handIdx, slot);
        }
        else if (!CurRun.CanPayRefresh)
        {
            SellForRefresh();
        }
        else
        {
            tally.Add("fight: refreshed");
            driver.RefreshHand();
        }
    }

    private void AimProtocol()
    {
        tally.Add("fight: protocol aimed");
        driver.AimProtocol(random.Any(driver.ReadyProtocols), random.Any(driver.Battle.Table.Cards));
    }

    private void SellForRefresh()
    {
        tally.Add("fight: cornered");
        if (CurRun.EquipMgr.EquipList is [_, ..] equips)
        {
            Sell(random.Any(equips));
        }
        else
        {
            AimProtocol();
        }
    }

    /// <summary>
    /// Where endless mode is offered it is taken two times in three. Of the remaining third a tenth
    /// restarts, so 1 in 30 restarts and 3 in 10 go to the menu. Going on or restarting stays
    /// within the same Play call and its count of moves.
    /// </summary>
    private void EndRun(bool isWon)
    {
        tally.Add(isWon ? "end: cleared" : CurRun.LevelMgr.IsEndLess ? "end: lost, endless" : "end: lost");
        if (driver.FindButton("无尽模式") is { } endless && !random.OneIn(3))
        {
            tally.Add("end: went on endless");
            driver.Tap(endless);
        }
        else if (random.OneIn(10))
        {
            tally.Add("end: restarted");
            driver.Tap("重新开始");
        }
        else
        {
            driver.Tap("主菜单");
        }
    }
}
