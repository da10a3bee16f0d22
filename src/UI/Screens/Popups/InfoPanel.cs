/*
 * Shows whatever text the caller passes in Param, in a dialog built once and given new words at
 * each opening.
 */
namespace Sumfire.UI;

/// <summary>A few lines of explanation.</summary>
public sealed class InfoPanel : BasePanel<InfoPanel.Param>
{
    private readonly Text _DescText = new Text(Style.BodyText with { Align = EAlign.Start, LineHeight = 1.6f }).Sized(448, 0);

    public InfoPanel() => Add(new Dialog(width: 560, "说明", Close) { Style.Inset(_DescText) });

    protected override void OnOpen(Param param) => _DescText.Content = param.Desc;

    public sealed record Param(string Desc);
}
