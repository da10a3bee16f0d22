namespace Sumfire.Game.Core;

/// <summary>Remembers the calendar day on which the daily counts were last reset.</summary>
public sealed class GamePlayer(Sources sources)
{
    public DateTime Today { get; set; }

    public void NewDay() => Today = sources.Now;
}
