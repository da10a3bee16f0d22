namespace Sumfire.UI;

/// <summary>The rules in motion: three sums are made, and each fires another type of bullet at its column.</summary>
public sealed class GuideCardAnswerSlotPanel : BasePanel
{
    private const float PauseBeforeReplay = 3;

    private readonly RulesLane[] _Lanes =
    [
        new(EBulletType.StraightLine, "子弹", "打最前排", nums: (4, 5), hitRows: [0]),
        new(EBulletType.Parabola, "炮弹", "打最后排", nums: (7, 3), hitRows: [2]),
        new(EBulletType.Laser, "激光", "贯穿一整列", nums: (6, 6), hitRows: [0, 1, 2]),
    ];

    private readonly Button _NextButton;

    public GuideCardAnswerSlotPanel() => Add(new Dialog(width: 600, "玩法说明", Close)
    {
        Style.Body("把手牌拖进卡槽，数字之和<color=#00FF00>正好等于</color>目标，\n卡槽里的牌就向这一列开火！", width: 536),
        new Row(spacing: 4).With(_Lanes),
        new Node
        {
            Style.Caption("在牌库用完之前消灭所有怪物", 22).At(0, 48),
            (_NextButton = Style.MainButton("知道了", Close, width: 280, height: 68).At(0, -14)),
        }.Sized(0, 96),
    });

    private float FilmDuration => _Lanes.Length * RulesLane.Duration;

    public override void OnOpen(object? param)
    {
        var round = FilmDuration + PauseBeforeReplay;
        Pose(0);
        this.TweenValue(0, round, round, Pose).Looping().WithEase(Ease.Linear);
        _NextButton.IsVisible = false;
        Tasks.After(FilmDuration, () => _NextButton.IsVisible = true);
    }

    public override void OnClose() => this.KillTweens();

    private void Pose(float time)
    {
        for (var i = 0; i < _Lanes.Length; i++)
        {
            _Lanes[i].Pose(time - i * RulesLane.Duration);
        }
    }
}
