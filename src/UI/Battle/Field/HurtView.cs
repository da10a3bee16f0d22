namespace Sumfire.UI;

/// <summary>The damage of one hit, which pops up larger and hotter the heavier it is.</summary>
public sealed class HurtView : Node
{
    private const float StepDuration = 0.2f;
    private const float Rise = 0.1f * GameApp.WorldUnit;

    private static readonly SKColor[] Heat = [SKColors.White, Palette.Gold, Palette.Gold, Palette.MainAction, Palette.Alert];

    public void SetData(int hurtCnt)
    {
        var style = ShotArt.GetStyle(hurtCnt);
        var cntText = Add(Style.Bold(Numerals.Of(hurtCnt), 46 + 6 * style, hurtCnt > 0 ? Heat[style] : Palette.DimText).At(0, 16));
        Scale = Vector2.Zero;
        Rotation = SceneTree.Current.Random.Next(-8, 9);
        this.Sequence()
            .Then(this.TweenScale(1, StepDuration).WithEase(Ease.OutBack))
            .Wait(StepDuration)
            .Then(this.TweenOffset(new Vector2(0, Rise), StepDuration))
            .Then(cntText.TweenScale(0, StepDuration).WithEase(Ease.InBack))
            .ThenDestroy();
    }
}
