namespace Sumfire.UI;

/// <summary>A button that makes the click sound; by itself it has no look, for cards and tiles that can be tapped.</summary>
public class SoundButton(Action? onClick = null) : Button(onClick)
{
    protected override void OnClick()
    {
        Sounds.PlayButtonAudio();
        base.OnClick();
    }
}
