/*
 * Checks how AbilityManager raises abilities, offers them and restores them from JSON, using one
 * ability with three levels and one with a single level. The first test goes through a whole fight
 * to see the bonus on cards, while the others use a bare manager from NewManager, which also
 * installs the designs in the static CfgManager.Instance.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Tests;

/// <summary>What abilities give at each level.</summary>
public sealed class AbilityTests
{
    private const int Shells = 50001;
    private const int Strike = 9;

    private static readonly CardBulletAddAtkAbilityCfg ShellCfg =
        new() { Id = Shells, BulletType = EBulletType.Parabola, AtkCnt = [1, 3, 5] };

    [Fact]
    public void Each_level_replaces_the_bonus_on_cards_of_its_type_up_to_the_last_level()
    {
        var (held, undrawn, other) = (Parabola(1), Parabola(2), Laser(3));
        var engine = Fight.With(ShellCfg).Hand(held, other).Pool(undrawn).Engine;

        // With a base attack of 1 the parabolas go 2, 4, 6, 6. Bonuses that piled up would give 5
        // at the second level, and the fourth upgrade finds no further level.
        Assert.All([1, 3, 5, 5], bonus =>
        {
            engine.UpGradeAbility(Shells);
            Assert.Equal((1 + bonus, 1 + bonus, 1), (held.Bullet.Atk, undrawn.Bullet.Atk, other.Bullet.Atk));
        });
        Assert.Equal(3, engine.AbilityMgr.GetAbility(Shells)?.Level);
    }

    [Fact]
    public void Offers_keep_the_order_of_the_list_and_leave_out_what_is_maxed()
    {
        var manager = NewManager();
        // Three are asked for and only two exist. Shells comes first although its id is higher, so
        // the order is that of the designs and not of the ids.
        Assert.Equal([Shells, Strike], manager.GetRandomAbilityList(3).Select(ability => ability.Id));
        Assert.Equal(1, manager.GetHurtMonsterEquipMultiplier());

        // Strike has a single entry in its MultiplierList, so one upgrade already takes it out of
        // the offers.
        manager.UpGradeAbility(Strike);

        Assert.Equal([Shells], manager.GetRandomAbilityList(3).Select(ability => ability.Id));
        Assert.Equal(2.5f, manager.GetHurtMonsterEquipMultiplier());
    }

    [Fact]
    public void A_loaded_ability_has_its_kind_back_and_survives_changed_data()
    {
        // Called only for the designs it installs, which loading needs to turn each id back into
        // its kind of ability.
        NewManager();
        const string Saved = """
            {"List":[{"Level":9,"Id":50001},{"Level":1,"Id":404},{"Level":1,"Id":9}],"SrlzRandom":{"Seed":4,"CallCount":2}}
            """;

        var loaded = JsonConvert.DeserializeObject<AbilityManager>(Saved);

        Assert.NotNull(loaded);
        Assert.Equal((5, 2.5f), (loaded.GetBulletAtk(EBulletType.Parabola), loaded.GetHurtMonsterEquipMultiplier()));
        // Id 404 has no design and is dropped. Level 9 lies past the three levels, so it gives the
        // last bonus, 5, yet is written back as 9; the random state must come back unchanged as
        // well.
        Assert.Equal(Saved.Replace("""{"Level":1,"Id":404},""", ""), JsonConvert.SerializeObject(loaded));
    }

    private static AbilityManager NewManager()
    {
        var strike = new HurtMonsterEquipMultiplierAbilityCfg { Id = Strike, MultiplierList = [2.5f] };
        CfgManager.Instance = new CfgManager(new DesignData().With(ShellCfg, strike));
        return new AbilityManager(1);
    }
}
