namespace Sumfire.UI;

/// <summary>The toast that tells the player when progress cannot reach the disk, and when it can again. It takes no input.</summary>
public sealed class SaveNotice : Node
{
    public const string Failing = "存档失败，进度暂未保存";
    public const string Mended = "存档已恢复";

    private const float FailingSeconds = 4;
    private const float MendedSeconds = 2;

    private readonly Text _DescText;
    private readonly Frame _Toast;
    private bool mIsFailing;
    private float mSecondsLeft;

    public SaveNotice() => _Toast = Add(new Frame(
        new BoxStyle(Palette.Ink, 22, Palette.MainAction, Style.OutlineWidth),
        _DescText = Style.Body(size: 26, width: 480),
        new Vector2(24, 22)).At(0, 420).Hidden());

    /// <summary>Call once a frame with whether the last write has failed; the toast shows each change of it.</summary>
    public void Tell(bool isFailing)
    {
        if (isFailing == mIsFailing)
        {
            return;
        }

        mIsFailing = isFailing;
        _DescText.Content = isFailing ? Failing : Mended;
        mSecondsLeft = isFailing ? FailingSeconds : MendedSeconds;
        _Toast.IsVisible = true;
        _Toast.PunchScale(0.08f, 0.25f);
    }

    protected override void Update(float deltaTime)
    {
        if (_Toast.IsVisible && (mSecondsLeft -= deltaTime) <= 0)
        {
            _Toast.IsVisible = false;
        }
    }
}
