using Newtonsoft.Json;
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>Writes down every command that a game shows, with the gold, the bag and the grid at that moment.</summary>
public static class CommandLog
{
    public static List<string> Of(HeadlessGame game) => Into([], game);

    /// <summary>Adds to a log that may have followed other games before.</summary>
    public static List<string> Into(List<string> log, HeadlessGame game)
    {
        game.Manager.TaskManager.OnGameCommandEvent += command => log.Add(JsonConvert.SerializeObject(new
        {
            Head = command.Head.ToString(),
            game.Engine.GoldMgr.Gold,
            Bag = game.Engine.CardOptionMgr.AllCards.Select(card => $"{card.Num}:{card.Bullet.Atk}"),
            Hp = game.Engine.MapMgr.MonsterGrids.Select(grid => grid.Monster?.Hp),
        }));
        return log;
    }
}
