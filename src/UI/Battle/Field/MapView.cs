namespace Sumfire.UI;

/// <summary>The battlefield with its monsters and all that happens to them; its origin is the front middle place.</summary>
public sealed partial class MapView : Node
{
    private const float WIDTH = 120;
    private const float HEIGHT = 120;
    private const float SPACING_X = 15;
    private const float SPACING_Y = 10;
    private const float BoardMargin = 6;
    private const int HeaviestQuietHit = 10;

    private const float PunchDuration = 0.3f;

    private static readonly Vector2 Pitch = new(WIDTH + SPACING_X, HEIGHT + SPACING_Y);

    /// <summary>
    /// A punch moves the whole field, so it is posed 30 times a second rather than at every frame, and its first pose is where
    /// the field rests, so that the frame of the hit, with its burst, does not also move the field.
    /// </summary>
    private static readonly Easing PunchPoses = t => MathF.Floor(t * PunchDuration * 30) / (PunchDuration * 30);

    private readonly Node _GridContent = new();
    private readonly Node _MonsterContent = new();
    private readonly Node _EffectContent = new();

    /// <summary>Whatever is still on its way to change a monster: shots, hearts and merging monsters.</summary>
    private readonly Node _FlightContent = new();

    private readonly Node _HurtContent = new();
    private readonly Image _TargetColumnImage = new(FxArt.ColumnMarker);
    private readonly FireOrMisFireView _FireOrMisFireGo = new();
    private readonly Dictionary<string, GridView> mGridDic = [];
    private readonly Dictionary<string, MonsterView> mMonsterDic = [];
    private Map mMap = new(Map.ROW, Map.COLUMN);

    public MapView() => this.With(
        Style.Well(2 * (Pitch.X + BoardMargin) + WIDTH, 2 * (Pitch.Y + BoardMargin) + HEIGHT).At(0, Pitch.Y),
        _GridContent,
        _TargetColumnImage.Hidden(),
        _MonsterContent,
        _EffectContent,
        _FlightContent,
        _HurtContent,
        _FireOrMisFireGo);

    private bool IsAnythingFlying => _FlightContent.Children.Count > 0;

    public void SetData(Map map) => mMap = map;

    public IEnumerable<Wait> CreateGrid()
    {
        foreach (var layer in (Node[])[_GridContent, _MonsterContent, _EffectContent, _FlightContent, _HurtContent])
        {
            layer.DestroyChildren();
        }

        mGridDic.Clear();
        mMonsterDic.Clear();
        yield return Wait.Frame;

        var evenShift = new Vector2(mMap.Column % 2 == 0 ? WIDTH / 2 : 0, 0);
        foreach (var grid in mMap.GridDic.Values)
        {
            var view = new GridView { Size = new Vector2(WIDTH, HEIGHT) };
            view.Position = evenShift + Pitch * new Vector2(grid.Pos.X - mMap.Column / 2, grid.Pos.Y);
            mGridDic[grid.Id] = _GridContent.Add(view);
            view.SetData(grid);
        }

        yield return Wait.Seconds(0.4f);
    }

    /// <param name="wave">The monsters as they arrived, which may have died since; by default those on the map.</param>
    public IEnumerable<Wait> CreateMonster(IReadOnlyList<WaveMonsterCell>? wave = null)
    {
        // The last shots at the wave before must not land on this one.
        while (IsAnythingFlying)
        {
            yield return Wait.Frame;
        }

        mMonsterDic.Keys.ToList().ForEach(RemoveMonster);
        foreach (var cell in (wave ?? WaveMonsterCell.AllOf(mMap)).OrderByDescending(cell => cell.Grid.Pos.Y))
        {
            AddMonster(cell.Grid, cell.IconId, cell.Hp);
        }

        yield return Wait.Seconds(MonsterView.GrowDuration);
    }

    public GridView? GetGridView(string gridId) => mGridDic.GetValueOrDefault(gridId);

    public float GetNoTargetPosY() => GetNoTargetPos(0).Y;

    public Vector2 GetNoTargetPos(int desColumnIdx) => PosOf(new MyVector2(desColumnIdx, Map.ROW - 1));

    public Vector2 GetMidColumnPos(int columnIdx) => PosOf(new MyVector2(columnIdx, Map.ROW / 2));

    public void MonsterBeHurt(Bullet bullet, Grid? desGrid, int hurtCnt, bool isDead)
    {
        if (desGrid is null || !mMonsterDic.TryGetValue(desGrid.Id, out var monster))
        {
            return;
        }

        Sounds.PlayHit(bullet.Type);
        var random = SceneTree.Current.Random;
        var scatter = new Vector2(random.Next(-20, 21), random.Next(-10, 11));
        HurtView.Show(_HurtContent, hurtCnt).At(monster.Position + scatter);
        monster.Hurt(hurtCnt, isDead, bullet.Type);
        if (hurtCnt > 0)
        {
            Burst.Hit(_EffectContent, bullet.Type, hurtCnt).At(monster.Position - scatter / 2);
        }

        if (isDead)
        {
            mMonsterDic.Remove(desGrid.Id);
        }

        PalySharkAnimation(hurtCnt);
    }

    public void PalySharkAnimation(int hurtCnt)
    {
        if (hurtCnt > HeaviestQuietHit)
        {
            this.PunchPosition(new Vector2(0, 10), PunchDuration).WithEase(PunchPoses);
        }
    }

    /// <summary>The marker runs to and fro over the columns, and stops on this one in its third sweep.</summary>
    public void PlayRandomTargetColumnAnimation(int columnIdx)
    {
        const float moveDuration = 0.05f;
        const float stayDuration = 0.1f;
        int[] sweep = [0, 1, 2, 1];
        int[] columns = [.. sweep, .. sweep, .. sweep.Take(columnIdx + 1)];

        _TargetColumnImage.KillTweens();
        _TargetColumnImage.IsVisible = true;
        _TargetColumnImage.WorldPosition = GetMidColumnPos(0);
        var sequence = _TargetColumnImage.Sequence();
        foreach (var column in columns)
        {
            sequence.Call(Sounds.PlayFaceRandomAudio)
                .Then(_TargetColumnImage.TweenMove(GetMidColumnPos(column), moveDuration))
                .Wait(stayDuration);
        }

        sequence.Wait(Math.Max(0, FaceNoticeGameCommand.DURATION - sequence.Length))
            .Call(() => _TargetColumnImage.IsVisible = false);
    }

    public void PlayIsFireAnimation(int columnIdx, bool isFire)
    {
        _FireOrMisFireGo.WorldPosition = GetMidColumnPos(columnIdx);
        _FireOrMisFireGo.Play(isFire);
    }

    private void AddMonster(Grid grid, int iconId, int hp) =>
        mMonsterDic[grid.Id] = _MonsterContent.Add(new MonsterView(iconId, hp)).At(mGridDic[grid.Id].Position);

    private void RemoveMonster(string gridId)
    {
        if (mMonsterDic.Remove(gridId, out var monster))
        {
            monster.Die();
        }
    }

    private Vector2 PosOf(MyVector2 place) => GetGridView(place.ToId())?.WorldPosition ?? Vector2.Zero;
}
