namespace Sumfire.Lab;

/// <summary>Sets the battlefield for a test or a picture, and reads it back.</summary>
public static class FieldSetup
{
    extension(ScreenDriver driver)
    {
        /// <summary>The hit points that the living monsters show, by grid id.</summary>
        public Dictionary<string, int> ShownMonsters() => (
            from place in driver.All<GridView>()
            from monster in driver.All<MonsterView>()
            where monster.Position == place.Position && monster.GetHp() > 0
            select (place.Id, int.Parse(driver.Texts(monster).Single()))).ToDictionary();

        /// <summary>Replaces the monsters, column by column from the front; 0 leaves a place empty.</summary>
        public void SetMonsters(params int[] hps)
        {
            foreach (var (idx, grid) in CurRun.MapMgr.GridDic.Values.Index())
            {
                grid.SetMonster(hps.ElementAtOrDefault(idx) is > 0 and var hp ? new Monster(0, hp) : null);
            }

            CurRun.Enqueue(new WaveCreateMonsterGameCommand(WaveMonsterCell.AllOf(CurRun.MapMgr)));
            driver.Settle();
        }

        /// <summary>Gives the run the first protocol of each of these kinds.</summary>
        public void GrantProtocols(params EProtocolType[] types)
        {
            var all = Cfgs.GetGetProtocolCfgList().Select(cfg => ProtocolFactory.Create(cfg.Id)).OfType<Protocol>().ToList();
            foreach (var type in types)
            {
                CurRun.ProtocolMgr.Add(CurRun, all.First(protocol => protocol.ProtocolType == type));
            }

            driver.Settle();
        }
    }

    public static Card NewCard(EBulletType type, int atk, int num = 1) =>
        new(num, new Bullet(type, atk), isX: false, GameMgr.Sources);

    /// <summary>Fires a card that was never in the hand at a column.</summary>
    public static void Fire(EBulletType type, int atk, int column) => CurRun.HurtMonster([NewCard(type, atk)], column);
}
