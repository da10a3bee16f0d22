/*
 * Fires shots at monsters with chosen hit points and compares what the battlefield shows with what
 * the run's map holds. The run takes a hit as soon as it is dealt, while the screen shows it over
 * later frames, so the tests look at three moments: before the hit lands, during the flight and at
 * rest. Watch collects what is seen on the way, and AssertAtRestLikeTheModel makes the final
 * comparison. Monsters passed to SetMonsters fill the columns three at a time, so the fourth one
 * is the first of column 1.
 */
namespace Sumfire.UI.Tests;

/// <summary>Shots and monsters on the battlefield.</summary>
public sealed class MapViewTests : ScreenTest
{
    /// <summary>
    /// The protocols have to be in the run, and the screen settled, before the fight is chosen.
    /// xUnit builds a new instance for each test case, so no case sees the monsters of another.
    /// </summary>
    public MapViewTests() : base(ScreenDriver.InChallenge())
    {
        Loadout.AddProtocols(
            EProtocolType.ChangeBulletTypeStraightLineHurtRange, EProtocolType.ChangeBulletTypeParabolaHurtRange);
        Driver.Settle();
        Driver.ChooseFight();
    }

    /// <summary>
    /// Each read builds a new dictionary, so a copy held in a local keeps the old hit points when
    /// the run changes. A grid without a monster counts as 0.
    /// </summary>
    private static Dictionary<string, int> Model =>
        CurRun.MapMgr.MonsterGrids.ToDictionary(grid => grid.Id, grid => grid.Monster?.Hp ?? 0);

    /// <summary>
    /// Column 1 holds 4, 5 and 6. A straight shot of 12 spends 4, then 5, and has 3 left for the
    /// last, hence "4 5 3". The laser shows its full 5 at each monster, even at the one with 4. Six
    /// monsters leave column 2 empty, so no number appears and the join gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(EBulletType.StraightLine, 12, 1, "4 5 3")]
    [InlineData(EBulletType.StraightLine, 0, 1, "0")]
    [InlineData(EBulletType.Parabola, 8, 1, "6 2 2")]
    [InlineData(EBulletType.Laser, 5, 1, "5 5 5")]
    [InlineData(EBulletType.StraightLine, 5, 2, "")]
    [InlineData(EBulletType.Parabola, 5, 2, "")]
    [InlineData(EBulletType.Laser, 5, 2, "")]
    public void A_shot_flies_and_shows_each_of_its_hits_in_turn(EBulletType type, int atk, int column, string damage)
    {
        Driver.SetMonsters(9, 9, 1234, 4, 5, 6);
        var before = Model;

        FieldSetup.Fire(type, atk, column);
        Driver.WaitUntil(() => Shots().Any(), longest: 1);
        // The shot is in the air and the run has already taken the damage, yet the monsters must
        // still show their old hit points.
        Assert.Equal(before, Driver.ShownMonsters());

        // The words are read in the frame in which the number is on screen. Pairing them with
        // their view keeps three equal numbers apart, as in "5 5 5", which Distinct would
        // otherwise fold into one.
        var numbers = Watch(() => Driver.All<HurtView>().Select(view => (view, Words: Driver.Texts(view).Single())));
        Assert.Equal(damage, string.Join(' ', numbers.Select(number => number.Words)));
        AssertAtRestLikeTheModel();
    }

    [Fact]
    public void A_hit_number_that_comes_back_from_the_pool_shows_the_new_hit_from_its_start()
    {
        // A monster of 999 survives both hits (999 - 120 - 5 = 874), so neither a death nor a new
        // wave disturbs the numbers.
        Driver.SetMonsters(999);
        var heavy = ShownNumbers(atk: 120);
        var light = ShownNumbers(atk: 5);

        // The second number must reuse the very same view, or the checks below would say nothing
        // about leftovers of the first hit.
        Assert.Same(heavy.View, light.View);
        Assert.Equal(("120", 70f), (heavy.Words, heavy.FontSize));
        Assert.Equal(("5", 46f), (light.Words, light.FontSize));
        Assert.InRange(light.FirstScale, 0, 0.5f);
        Assert.Empty(Driver.All<HurtView>());
        Assert.Empty(Driver.All<Burst>());

        (HurtView View, string Words, float FontSize, float FirstScale) ShownNumbers(int atk)
        {
            FieldSetup.Fire(EBulletType.StraightLine, atk, column: 0);
            // The scale is part of the tuple, so a growing number gives several distinct entries;
            // First takes the look of the frame in which it was first seen.
            return Watch(() => Driver.All<HurtView>().Select(view =>
                (view, Driver.Texts(view).Single(), view.Children.OfType<Text>().Single().Look.FontSize, view.Scale.X))).First();
        }
    }

    /// <summary>
    /// The rows of 49 and 50 lie on the two sides of a change of style and expect different
    /// colours.
    /// </summary>
    [Theory]
    [InlineData(5, 255, 255, 102)]
    [InlineData(10, 255, 105, 180)]
    [InlineData(49, 255, 0, 64)]
    [InlineData(50, 29, 127, 255)]
    [InlineData(100, 255, 255, 255)]
    public void A_laser_beam_takes_the_colour_of_its_attacks_style(int atk, byte red, byte green, byte blue)
    {
        Driver.SetMonsters(999);

        FieldSetup.Fire(EBulletType.Laser, atk, column: 0);

        // Beside the beam, a faint halo of its colour and a white core.
        var colors = Watch(() => Driver.All<LaserView>().SelectMany(view => view.Children.OfType<Line>()).Select(line => line.Color));
        // This colour is opaque, so a halo line of the same red, green and blue but lower alpha
        // cannot satisfy the Contains below.
        var beam = new SKColor(red, green, blue);
        Assert.Contains(beam, colors);
        Assert.All(colors.Where(color => color.Alpha == 255), color => Assert.True(color == beam || color == SKColors.White));
    }

    /// <summary>
    /// The two rows pin the threshold: 10 leaves the field still and 11 moves it.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void Only_a_hit_above_ten_shakes_the_field(int atk, bool shakes)
    {
        Driver.SetMonsters(99);
        var map = Driver.All<MapView>().Single();

        FieldSetup.Fire(EBulletType.Laser, atk, column: 0);

        // The offset is wrapped in an array of one because Watch gathers sequences. The highest
        // value of the whole run counts, since the shake is over by the time the scene rests.
        Assert.Equal(shakes, Watch(() => new[] { map.Offset.Y }).Max() > 5);
        Assert.Equal(Vector2.Zero, map.Offset);
    }

    [Fact]
    public void A_monster_shows_its_hit_points_from_its_first_hit_on_even_a_hit_of_nothing()
    {
        // Only the 4 stands in column 1, so the shot of nothing touches it alone and the other
        // three must stay without a text.
        Driver.SetMonsters(9, 8, 7, 4);
        Assert.All(Driver.All<MonsterView>(), view => Assert.Empty(Driver.Texts(view)));

        FieldSetup.Fire(EBulletType.StraightLine, atk: 0, column: 1);
        Driver.Settle();

        Assert.Equal(["4"], Driver.All<MonsterView>().SelectMany(Driver.Texts));
    }

    [Fact]
    public void The_last_beams_at_one_wave_never_hurt_the_next()
    {
        CurRun.CurLevel.MaxWave = 2;
        Driver.SetMonsters(50, 50, 50);
        var first = Driver.All<MonsterView>();
        var map = Driver.All<MapView>().Single();
        // AtkMonster takes the hit points from the run here, before the beam is shown, so the wave
        // is already dead in the model when CheckPassed is called.
        var hits = CurRun.MapMgr.GetColumnMonsterGrids(0)
            .ConvertAll(grid => new HurtCell(grid, 50, CurRun.MapMgr.AtkMonster(grid, 50)));

        map.Shoot(FieldSetup.NewCard(EBulletType.Laser, atk: 50), new Vector2(0, -2), 0, hits);
        CurRun.CheckPassed();

        // Hit points are part of each entry, so a second-wave monster hurt by a late beam would be
        // listed twice, with its old and its new value, and the comparison with the model would
        // fail.
        var second = Watch(() => Driver.All<MonsterView>().Except(first).Select(view => (view, Hp: view.GetHp())));
        Assert.Equal(Model.Values.Order(), second.Select(seen => seen.Hp).Order());
        AssertAtRestLikeTheModel();
    }

    [Fact]
    public void A_wave_that_was_hit_before_it_could_be_shown_still_arrives_whole()
    {
        CurRun.CurLevel.MaxWave = 2;
        Driver.SetMonsters(1);
        FieldSetup.Fire(EBulletType.StraightLine, atk: 1, column: 0);
        // The only monster died of the shot above, so the model already holds the second wave
        // although the screen has yet to show it.
        var wave = Model;

        FieldSetup.Fire(EBulletType.Laser, atk: 999, column: 0);

        // The first wave had a single monster, so more than one on screen means that the second
        // has arrived. It must show the hit points from before the laser.
        Driver.WaitUntil(() => Driver.ShownMonsters().Count > 1, longest: 3);
        Assert.Equal(wave, Driver.ShownMonsters());
        AssertAtRestLikeTheModel();
    }

    [Fact]
    public void A_hit_of_an_equipment_card_sold_since_still_lands_so_that_no_dead_monster_stays_on_the_field()
    {
        Driver.SetMonsters(9, 3);

        // No card has the id "sold". The hit of 4 leaves the first monster with 5 and kills the
        // one with 3.
        CurRun.EquipHurtMonster(
            "sold", [.. CurRun.MapMgr.MonsterGrids.Select(grid => new HurtMonsterCellContext(grid, 4, default))]);

        AssertAtRestLikeTheModel();
    }

    [Fact]
    public void Merging_and_sharing_bring_the_hit_points_to_their_monsters_before_the_queue_moves_on()
    {
        Driver.SetMonsters(1, 2, 3, 10, 20, 0);
        CurRun.MoveHpFromColumnMonsterToOneMonster();
        // The check comes before Settle on purpose: the monsters must be right by the time the
        // next command may start, not just at rest.
        Driver.Wait(1.9f);
        Assert.Equal(Model, Driver.ShownMonsters());
        Driver.Settle();

        // The hearts show the column sums, 1 + 2 + 3 = 6 and 10 + 20 + 0 = 30. Together they make
        // the total of 36, or 18 for each of the two monsters that are left.
        CurRun.Enqueue(new MonsterEqualHpCommand(null, totalHp: 36, preHp: 18, [.. Model.Keys]));
        Driver.Wait(0.5f);
        Assert.Empty(Driver.ShownMonsters());
        Assert.Equal(["6", "30"], Driver.All<BigHeartView>().SelectMany(Driver.Texts));

        Driver.Wait(3);
        Assert.Equal([18, 18], Driver.ShownMonsters().Values);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_column_marker_stops_on_the_chosen_column_and_goes(int column)
    {
        var map = Driver.All<MapView>().Single();
        map.PlayRandomTargetColumnAnimation(column);
        // The marker is picked up while its animation runs, because the same image is checked
        // again after it has been hidden.
        var marker = Driver.All<Image>(map).Single(image => image.Sprite == FxArt.ColumnMarker);

        Driver.Settle();

        Assert.Equal(map.GetMidColumnPos(column).X, marker.WorldPosition.X, tolerance: 0.001);
        Assert.False(marker.IsShown);
    }

    private IEnumerable<Node> Shots() => Driver.All<Node>().Where(node => node is BulletView or LaserView);

    /// <summary>Everything that a look finds in any frame from now until rest, in the order of first sight.</summary>
    private List<T> Watch<T>(Func<IEnumerable<T>> look)
    {
        List<T> seen = [];
        Driver.WaitUntil(() =>
        {
            // Looking comes before asking for rest, so the last frame is included and one look is
            // made even if the scene is already still.
            seen.AddRange(look());
            return Driver.App.Scene.IsAtRest;
        });
        return [.. seen.Distinct()];
    }

    private void AssertAtRestLikeTheModel()
    {
        Driver.Settle();
        Assert.Equal(Model, Driver.ShownMonsters());
        // The count is checked on top of the hit points so that a view left over without a monster
        // in the model fails as well.
        Assert.Equal(Model.Count, Driver.All<MonsterView>().Count);
        Assert.Empty(Shots());
    }
}
