/*
 * Announces an ability's new level on a banner that slides in from the left, rests for a second
 * and leaves on the right. SetData fills the banner and plays the clip, for which the animator
 * uses DriveBy to build the tween.
 */
namespace Sumfire.UI;

/// <summary>The banner that drives across the screen when an ability gains a level.</summary>
public sealed class AbilityLevelUpDisplay : Node
{
    private const string PlayClip = "AbilityLevelUpDisplay_play";
    private const float Offstage = 620;

    private readonly Text _DescText = Style.Bold(size: 32, width: 320);
    private readonly Image _CarImage = new();
    private readonly Animator _Animator = new();
    private readonly Frame _Banner;

    public AbilityLevelUpDisplay()
    {
        _Banner = Add(new Frame(Style.GildedBox, new Row { _CarImage, _DescText }, new Vector2(18)).Hidden());
        _Animator[PlayClip] = DriveBy;
    }

    public void SetData(AbilityBase ability)
    {
        _DescText.Content = $"{ability.Cfg.Name}: {Markup.Green($"Lv.{ability.Level}")}";
        _CarImage.Sprite = Icons.Plate(ability.Cfg.IconName);
        _Animator.Play(PlayClip);
    }

    private Tween DriveBy()
    {
        // The last drive left the banner hidden at x = 620, so each one first puts it back at -620
        // and shows it.
        _Banner.At(-Offstage, 0).IsVisible = true;
        return this.Sequence()
            .Then(_Banner.TweenLocalMove(Vector2.Zero, 0.3f).WithEase(Ease.OutBack))
            .Wait(1)
            .Then(_Banner.TweenLocalMove(new Vector2(Offstage, 0), 0.3f).WithEase(Ease.InBack))
            .Call(() => _Banner.IsVisible = false);
    }
}
