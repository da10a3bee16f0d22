/*
 * Shows the question from Param and runs its callback only on confirmation; cancelling just closes
 * the panel.
 */
namespace Sumfire.UI;

/// <summary>Asks before something is done that cannot be undone.</summary>
public sealed class DoubleConfirmPanel : BasePanel<DoubleConfirmPanel.Param>
{
    private readonly Text _DescText;
    private Action? mCallback;

    public DoubleConfirmPanel() => Add(new Dialog(width: 520)
    {
        (_DescText = Style.Body(size: 28, width: 440, height: 130)),
        new Row { Style.Button("取消", OnCancelBtnClicked), Style.MainButton("确定", OnConfirmBtnClicked) },
    });

    /// <summary>
    /// Deconstructs the record by position, so the order of Param's members matters.
    /// </summary>
    protected override void OnOpen(Param param) => (_DescText.Content, mCallback) = param;

    private void OnConfirmBtnClicked()
    {
        // Runs while the panel is still open. A null callback leaves only the closing.
        mCallback?.Invoke();
        Close();
    }

    private void OnCancelBtnClicked() => Close();

    public sealed record Param(string DescStr, Action? Callback);
}
