namespace Sumfire.UI;

/// <summary>The toast that says for a second why something was refused. It takes no input.</summary>
public sealed class ErrorCodePanel : BasePanel<ErrorCodePanelParam>
{
    private const float ShowDuration = 1;

    private readonly Text _DescText;
    private readonly Frame _Toast;

    public ErrorCodePanel() => _Toast = Add(new Frame(
        new BoxStyle(Palette.Ink, 22, Palette.MainAction, Style.OutlineWidth),
        _DescText = Style.Body(size: 26, width: 480),
        new Vector2(24, 22)).At(0, 120));

    protected override void OnOpen(ErrorCodePanelParam param)
    {
        _DescText.Content = Cfgs.GetErrorText(param.ErrorKey);
        _Toast.PunchScale(0.08f, 0.25f);
        GameMgr.InvokeErrorCodeEvent(param.ErrorKey);
        Tasks.After(ShowDuration, Close);
    }
}
