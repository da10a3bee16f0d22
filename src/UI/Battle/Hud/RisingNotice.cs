namespace Sumfire.UI;

/// <summary>A few signs that pop up, drift a little way and remove themselves.</summary>
public abstract class RisingNotice : Node
{
    protected void Play(Node content, Vector2 drift)
    {
        Add(content).Scale = new Vector2(0.4f);
        this.Sequence()
            .Then(content.TweenScale(1, 0.2f).WithEase(Ease.OutBack))
            .Join(content.TweenOffset(drift, 0.65f).WithEase(Ease.OutCubic))
            .Then(content.TweenFade(0, 0.25f))
            .OnComplete(OnAnimatorComplete);
    }

    private void OnAnimatorComplete() => Destroy();
}

/// <summary>Gold that has just been earned: one coin, unless it is told otherwise.</summary>
public sealed class Add1GoldView : RisingNotice
{
    private readonly Amount _Gold = new(34, Palette.Gold);

    public Add1GoldView()
    {
        _Gold.Text.Content = "+1";
        Play(_Gold, drift: new Vector2(0, 70));
    }

    public void SetData(int goldCnt)
    {
        _Gold.Text.Content = $"{goldCnt:+0;-0}";
        Sounds.PlayGoldAudio();
    }
}

/// <summary>Marks a counter of the header going up. It drifts down, because the screen ends just above.</summary>
public sealed class Add1TurnView : RisingNotice
{
    public Add1TurnView() => Play(Style.Bold("+1", 36, Palette.Hint), drift: new Vector2(0, -44));
}
