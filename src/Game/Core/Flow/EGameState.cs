/*
 * Gives each state of the game flow a value, numbered from 0 in listed order, so an insertion
 * shifts the later ones.
 */
namespace Sumfire.Game.Core;

/// <summary>The states of the game flow.</summary>
public enum EGameState
{
    Ready,
    PlayRestart,
    PlayContinue,
    SelectDeifficult,
    SelectChallenge,
    Shop,
    PlayBegin,
    Playing,
    Win,
    SkipWin,
    SkipToReward,
    LoseBefore,
    Lose,
    GameLoad,
    GameSave,
    EndLessWin,
    EndLessLose,
}
