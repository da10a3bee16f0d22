namespace Sumfire.Lab;

/// <summary>Sets the battlefield for a test or a picture.</summary>
public static class FieldSetup
{
    extension(ScreenDriver driver)
    {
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
    }

    public static Card NewCard(EBulletType type, int atk, int num = 1) =>
        new(num, new Bullet(type, atk), isX: false, GameMgr.Sources);

    /// <summary>Fires a card that was never in the hand at a column.</summary>
    public static void Fire(EBulletType type, int atk, int column) => CurRun.HurtMonster([NewCard(type, atk)], column);
}
