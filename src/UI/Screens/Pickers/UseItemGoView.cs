/*
 * Builds the frame, divider and empty texts once, and SetData then fills them, so one view can
 * show item after item. The picture comes from an ItemView with its own words hidden, as the
 * larger texts beside it carry them.
 */
namespace Sumfire.UI;

/// <summary>The item in use, beside its name and what it does.</summary>
public sealed class UseItemGoView : Node
{
    private const float TextWidth = 300;
    private const float TextX = 88;

    private readonly Node _ItemContent;
    private readonly Text _NameText;
    private readonly Text _DescText;

    public UseItemGoView() => this.With(
        Style.Well(Shelf.Width, 264),
        _ItemContent = new Node().At(-170, 0),
        _NameText = Style.Bold(size: 38, width: TextWidth, align: EAlign.Start).At(TextX, 76),
        Style.Divider(TextWidth).At(TextX, 40),
        _DescText = Style.Body(size: 23, width: TextWidth, height: 140, align: EAlign.Start).At(TextX, -44));

    public void SetData(Item item)
    {
        _ItemContent.Refill(ItemView.Create(new(item)).Set(view => view.HideNameAndDescText()));
        _NameText.Content = item.Cfg.Name;
        // Worded for the current run at this moment; later changes show only after another
        // SetData.
        _DescText.Content = item.GetDynamicDesc(CurRun);
    }
}
