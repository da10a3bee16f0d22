/*
 * Picks the list of values that fits the kind of ability and formats each into the config's
 * description.
 */
namespace Sumfire.UI;

/// <summary>Puts the levels of an ability into words.</summary>
public static class AbilityLevels
{
    /// <summary>What each level gives, level 1 first.</summary>
    public static IEnumerable<string> LevelDescs(this AbilityCfg cfg)
    {
        // A kind not listed here gives no descriptions, so a new kind needs its own arm.
        return cfg switch
        {
            CardBulletAddAtkAbilityCfg it => Describe(it.AtkCnt),
            EquipHurtAddPercentAbilityCfg it => Describe(it.HurtPercentList),
            HurtMonsterEquipMultiplierAbilityCfg it => Describe(it.MultiplierList),
            ContinuousShootingAddAtkCntAbilityCfg it => Describe(it.AddAtkCntList),
            ContinuousShootingAddTargetCntAbilityCfg it => Describe(it.AddTargetCntList),
            _ => [],
        };

        // Each value fills {0} in Desc: "+{0}" with 3 gives "+3".
        IEnumerable<string> Describe<T>(IEnumerable<T> values) => values.Select(value => string.Format(cfg.Desc, value));
    }
}
