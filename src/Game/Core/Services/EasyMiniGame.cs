using Newtonsoft.Json;

namespace Sumfire.Game.Core;

/// <summary>Words the ranking reports for a mini-game platform.</summary>
public static class EasyMiniGame
{
    /// <summary>With no platform attached there is nobody to ask.</summary>
    public static void AuthorizeUserInfo() { }

    /// <summary>Returns the message as JSON; no platform is attached to send it to.</summary>
    public static string ReportRanking_Difficulty(int difficultyId)
    {
        Log.Trace($"Try ReportRanking_Difficulty difficultyId:{difficultyId}");
        var message = JsonConvert.SerializeObject(new OpenDataMessage("setUserRecord", shareTicket: "", score: difficultyId));
        Log.Trace($"ReportRanking_Difficulty difficultyId:{difficultyId}");
        return message;
    }
}

/// <summary>A message to a mini-game platform's shared ranking data.</summary>
public sealed record OpenDataMessage(string type, string shareTicket, int score);
