namespace Sumfire.UI;

/// <summary>
/// The damage of one hit, which pops up larger and hotter the heavier it is. A fight shows one with every hit, so it goes
/// back to the pool once it has shrunk away, and poses itself from one tween.
/// </summary>
public sealed class HurtView : Node
{
    private const int StepCnt = 4;
    private const float StepDuration = 0.2f;
    private const float Rise = 0.1f * GameApp.WorldUnit;

    private static readonly SKColor[] Heat = [SKColors.White, Palette.Gold, Palette.Gold, Palette.MainAction, Palette.Alert];

    // By style, as a hit grows its number; one that does no harm is dim.
    private static readonly TextStyle[] Looks =
        [.. Enumerable.Range(0, ShotArt.StyleCnt).Select(style => Style.Bold(size: 46 + 6 * style, color: Heat[style]).Look)];

    private static readonly TextStyle HarmlessLook = Style.Bold(size: 46, color: Palette.DimText).Look;

    private readonly Text mCount;
    private Action<float>? mPose;
    private Action? mGoBack;

    public HurtView() => mCount = Add(Style.Bold().At(0, 16));

    /// <summary>Pops up at the parent's origin.</summary>
    public static HurtView Show(Node parent, int hurtCnt) => Pool.Spawn<HurtView>(parent).Play(hurtCnt);

    private HurtView Play(int hurtCnt)
    {
        var style = ShotArt.GetStyle(hurtCnt);
        mCount.Look = hurtCnt > 0 ? Looks[style] : HarmlessLook;
        mCount.Content = Numerals.Of(hurtCnt);
        Rotation = SceneTree.Current.Random.Next(-8, 9);
        Pose(0);
        this.TweenProgress(StepCnt * StepDuration, mPose ??= Pose)
            .WithEase(Ease.Linear)
            .OnComplete(mGoBack ??= () => Pool.DeSpawn(this));
        return this;
    }

    /// <summary>It swells in, holds, rises, and its number shrinks away, a step each.</summary>
    private void Pose(float progress)
    {
        Scale = new Vector2(Ease.OutBack(Step(progress, 0)));
        Offset = new Vector2(0, Rise * Ease.OutQuad(Step(progress, 2)));
        mCount.Scale = new Vector2(1 - Ease.InBack(Step(progress, 3)));
    }

    /// <summary>How far through its step the whole has come, from naught before the step to one after it.</summary>
    private static float Step(float progress, int step) => Math.Clamp(StepCnt * progress - step, 0, 1);
}
