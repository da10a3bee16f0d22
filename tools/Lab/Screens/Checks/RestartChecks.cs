namespace Sumfire.Lab;

/// <summary>What a game started again must hold: all that the one before it held, line for line.</summary>
public static class RestartChecks
{
    /// <summary>Fields that tell when the menu was last shown, which every start sets anew.</summary>
    private static readonly string[] Moments = ["\"LastAdAtMainMenuTimeStamp\":"];

    extension(ScreenDriver driver)
    {
        /// <summary>The player's records as the next start will find them: a start on a new day renews the daily ones.</summary>
        public List<string> RecordsToKeep()
        {
            GameMgr.CheckIsNewDay();
            return RunDigest.OfRecords(GameMgr);
        }

        /// <summary>The records, and the run under way as a save would write it.</summary>
        public List<string> GameToKeep()
        {
            GameMgr.CheckIsNewDay();
            return RunDigest.Of(GameMgr);
        }

        /// <summary>Throws, naming the first line that differs, unless the game holds these lines again.</summary>
        public void CheckKept(IReadOnlyList<string> before, IReadOnlyList<string> after, string how)
        {
            if (RunDigest.FirstDifference(WithoutMoments(before), WithoutMoments(after)) is var (was, now))
            {
                throw driver.Failure($"After {how}, the game holds “{now}” where it held “{was}”");
            }
        }
    }

    private static List<string> WithoutMoments(IEnumerable<string> lines) =>
        [.. lines.Where(line => !Moments.Any(moment => line.Contains(moment, StringComparison.Ordinal)))];
}
