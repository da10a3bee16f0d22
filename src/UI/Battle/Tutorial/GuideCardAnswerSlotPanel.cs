/*
 * Plays three RulesLane columns one after another from a single clock, then loops the film. OnOpen
 * resets the step, poses the first picture and calls PlayStep, which hides the button until the
 * film has run once. Pose turns film time into the time of each lane.
 */
namespace Sumfire.UI;

/// <summary>The rules in motion: three sums are made, and each fires another type of bullet at its column.</summary>
public sealed class GuideCardAnswerSlotPanel : BasePanel
{
    private const string EnterState = "enter";
    private const string FilmState = "step_1";
    private const float PauseBeforeReplay = 3;

    /// <summary>
    /// The sums are 9, 10 and 12. The last entry of hitRows is where the shot's flight ends.
    /// </summary>
    private readonly RulesLane[] _Lanes =
    [
        new(EBulletType.StraightLine, "子弹", "打最前排", nums: (4, 5), hitRows: [0]),
        new(EBulletType.Parabola, "炮弹", "打最后排", nums: (7, 3), hitRows: [2]),
        new(EBulletType.Laser, "激光", "贯穿一整列", nums: (6, 6), hitRows: [0, 1, 2]),
    ];

    private readonly Animator _Animator = new();
    private readonly Button _NextButton;
    private readonly string[] mAnimaList = [FilmState];
    private int mCurAnimaIdx;

    public GuideCardAnswerSlotPanel()
    {
        _NextButton = Style.MainButton("知道了", Next, width: 280, height: 68);
        Add(new Dialog(width: 600, "玩法说明", Close)
        {
            Style.Body("把手牌拖进卡槽，数字之和<color=#00FF00>正好等于</color>目标，\n卡槽里的牌就向这一列开火！", width: 536),
            new Row(spacing: 4).With(_Lanes),
            new Node { Style.Caption("在牌库用完之前消灭所有怪物", 22).At(0, 48), _NextButton.At(0, -14) }.Sized(0, 96),
        });

        _Animator[EnterState] = () =>
        {
            Pose(0);
            return this.Sequence();
        };
        _Animator[FilmState] = () =>
            this.TweenValue(0, FilmDuration, FilmDuration, Pose).WithEase(Ease.Linear).OnComplete(Replay);
    }

    private float FilmDuration => _Lanes.Length * RulesLane.Duration;

    public override void OnOpen(object? param)
    {
        // The same instance is opened again after closing, so the step must start over.
        mCurAnimaIdx = 0;
        _Animator.Play(EnterState);
        PlayStep();
    }

    public override void OnClose() => this.KillTweens();

    private void Next()
    {
        // PlayStep has already moved the index on, so with one step in the list the first tap
        // closes.
        if (mCurAnimaIdx < mAnimaList.Length)
        {
            PlayStep();
        }
        else
        {
            Close();
        }
    }

    private void PlayStep()
    {
        _NextButton.IsVisible = false;
        var length = _Animator.Play(mAnimaList[mCurAnimaIdx++]);
        Tasks.After(length, () => _NextButton.IsVisible = true);
    }

    /// <summary>Lingers on the last picture, then shows the film again, for as long as the page is open.</summary>
    private void Replay()
    {
        var round = FilmDuration + PauseBeforeReplay;
        // With a 9-second film and a round of 12, times 0 to 3 give 9 to 12, the held last
        // picture, and 3 to 12 give 0 to 9, the film.
        this.TweenValue(0, round, round, time => Pose((FilmDuration + time) % round)).Looping().WithEase(Ease.Linear);
    }

    private void Pose(float time)
    {
        for (var i = 0; i < _Lanes.Length; i++)
        {
            // At film time 4 the lanes get 4, 1 and -2: finished, under way and still dimmed.
            _Lanes[i].Pose(time - i * RulesLane.Duration);
        }
    }
}
