namespace Sumfire.Lab;

/// <summary>What must hold whenever the screen is at rest.</summary>
public static class ScreenChecks
{
    extension(ScreenDriver driver)
    {
        /// <summary>
        /// The hit points of the living monsters, by grid id: those they show, or for a monster not hit yet, those
        /// it would show.
        /// </summary>
        public Dictionary<string, int> ShownMonsters() => (
            from place in driver.All<GridView>()
            from monster in driver.All<MonsterView>()
            where monster.Position == place.Position && monster.GetHp() > 0
            select (place.Id, monster.IsHpShown ? int.Parse(driver.Texts(monster).Single()) : monster.GetHp()))
            .ToDictionary();

        /// <summary>Throws if the screen differs from the model.</summary>
        public void Audit()
        {
            if (new ScreenAudit(driver).Differences() is [_, ..] differences)
            {
                throw new ScreenException(string.Join(Environment.NewLine, differences));
            }
        }

        public void SettleAndAudit()
        {
            driver.Settle();
            driver.Step();
            driver.Audit();
        }

        /// <summary>Waits for rest, and throws unless the screen then shows the model and leaves the player a way on.</summary>
        public void CheckRest()
        {
            driver.SettleAndAudit();
            driver.CheckWayOn();
        }
    }
}
