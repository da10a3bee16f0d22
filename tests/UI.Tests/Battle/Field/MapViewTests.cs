namespace Sumfire.UI.Tests;

public sealed class MapViewTests : IDisposable
{
    private readonly ScreenDriver mDriver = ScreenDriver.InChallenge();

    public MapViewTests()
    {
        Loadout.AddProtocols(
            EProtocolType.ChangeBulletTypeStraightLineHurtRange, EProtocolType.ChangeBulletTypeParabolaHurtRange);
        mDriver.Settle();
        mDriver.ChooseFight();
    }

    private static Dictionary<string, int> Model =>
        CurRun.MapMgr.MonsterGrids.ToDictionary(grid => grid.Id, grid => grid.Monster?.Hp ?? 0);

    public void Dispose() => mDriver.Dispose();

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
        mDriver.SetMonsters(9, 9, 1234, 4, 5, 6);
        var before = Model;

        FieldSetup.Fire(type, atk, column);
        mDriver.WaitUntil(() => Shots().Any(), longest: 1);
        Assert.Equal(before, mDriver.ShownMonsters());

        var numbers = Watch(() => mDriver.All<HurtView>().Select(view => (view, Words: mDriver.Texts(view).Single())));
        Assert.Equal(damage, string.Join(' ', numbers.Select(number => number.Words)));
        AssertAtRestLikeTheModel();
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void Only_a_hit_above_ten_shakes_the_field(int atk, bool shakes)
    {
        mDriver.SetMonsters(99);
        var map = mDriver.All<MapView>().Single();

        FieldSetup.Fire(EBulletType.Laser, atk, column: 0);

        Assert.Equal(shakes, Watch(() => new[] { map.Offset.Y }).Max() > 5);
        Assert.Equal(Vector2.Zero, map.Offset);
    }

    [Fact]
    public void The_last_beams_at_one_wave_never_hurt_the_next()
    {
        CurRun.CurLevel.MaxWave = 2;
        mDriver.SetMonsters(50, 50, 50);
        var first = mDriver.All<MonsterView>();
        var map = mDriver.All<MapView>().Single();
        var hits = CurRun.MapMgr.GetColumnMonsterGrids(0)
            .ConvertAll(grid => new HurtCell(grid, 50, CurRun.MapMgr.AtkMonster(grid, 50)));

        map.Shoot(FieldSetup.NewCard(EBulletType.Laser, atk: 50), new Vector2(0, -2), 0, hits);
        CurRun.CheckPassed();

        var second = Watch(() => mDriver.All<MonsterView>().Except(first).Select(view => (view, Hp: view.GetHp())));
        Assert.Equal(Model.Values.Order(), second.Select(seen => seen.Hp).Order());
        AssertAtRestLikeTheModel();
    }

    [Fact]
    public void A_wave_that_was_hit_before_it_could_be_shown_still_arrives_whole()
    {
        CurRun.CurLevel.MaxWave = 2;
        mDriver.SetMonsters(1);
        FieldSetup.Fire(EBulletType.StraightLine, atk: 1, column: 0);
        var wave = Model;

        FieldSetup.Fire(EBulletType.Laser, atk: 999, column: 0);

        mDriver.WaitUntil(() => mDriver.ShownMonsters().Count > 1, longest: 3);
        Assert.Equal(wave, mDriver.ShownMonsters());
        AssertAtRestLikeTheModel();
    }

    [Fact]
    public void A_hit_with_no_equipment_card_left_to_shoot_it_still_shows()
    {
        mDriver.SetMonsters(9, 3);

        CurRun.EquipHurtMonster(
            "sold", [.. CurRun.MapMgr.MonsterGrids.Select(grid => new HurtMonsterCellContext(grid, 4, default))]);

        AssertAtRestLikeTheModel();
    }

    [Fact]
    public void Merging_and_sharing_bring_the_hit_points_to_their_monsters_before_the_queue_moves_on()
    {
        mDriver.SetMonsters(1, 2, 3, 10, 20, 0);
        CurRun.MoveHpFromColumnMonsterToOneMonster();
        mDriver.Wait(1.9f);
        Assert.Equal(Model, mDriver.ShownMonsters());
        mDriver.Settle();

        CurRun.Enqueue(new MonsterEqualHpCommand(null, totalHp: 36, preHp: 18, [.. Model.Keys]));
        mDriver.Wait(0.5f);
        Assert.Empty(mDriver.ShownMonsters());
        Assert.Equal(["6", "30"], mDriver.All<BigHeartView>().SelectMany(mDriver.Texts));

        mDriver.Wait(3);
        Assert.Equal([18, 18], mDriver.ShownMonsters().Values);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_column_marker_stops_on_the_chosen_column_and_goes(int column)
    {
        var map = mDriver.All<MapView>().Single();
        map.PlayRandomTargetColumnAnimation(column);
        var marker = mDriver.All<Image>(map).Single(image => image.Sprite == FxArt.ColumnMarker);

        mDriver.Settle();

        Assert.Equal(map.GetMidColumnPos(column).X, marker.WorldPosition.X, tolerance: 0.001);
        Assert.False(marker.IsShown);
    }

    private IEnumerable<Node> Shots() => mDriver.All<Node>().Where(node => node is BulletView or LaserView);

    /// <summary>Everything that a look finds in any frame from now until rest, in the order of first sight.</summary>
    private List<T> Watch<T>(Func<IEnumerable<T>> look)
    {
        List<T> seen = [];
        mDriver.WaitUntil(() =>
        {
            seen.AddRange(look());
            return mDriver.App.Scene.IsAtRest;
        });
        return [.. seen.Distinct()];
    }

    private void AssertAtRestLikeTheModel()
    {
        mDriver.Settle();
        Assert.Equal(Model, mDriver.ShownMonsters());
        Assert.Equal(Model.Count, mDriver.All<MonsterView>().Count);
        Assert.Empty(Shots());
    }
}
