/*
 * Fills two places in the order of the player's taps: first the card to change, then the card it
 * becomes. CanCommit and ContextOfPicks read these places instead of the toggle group's selection.
 */
namespace Sumfire.UI;

/// <summary>Lets the player pick a card to change, and the card that it is to become.</summary>
public sealed class SelectCardToAnotherCardPanel : SelectCardsPanel
{
    private readonly ChosenCardView _SrcContent;
    private readonly ChosenCardView _DesContent;

    public SelectCardToAnotherCardPanel() => _Sheet.Add(new Row(spacing: 22)
    {
        Style.Bold("把", 30),
        (_SrcContent = new ChosenCardView("要改变\n的牌")),
        Style.Bold("变成", 30, Palette.Gold),
        (_DesContent = new ChosenCardView("目标牌")),
    }.At(0, MiddleY));

    protected override bool CanCommit => _SrcContent.Card is not null && _DesContent.Card is not null;

    public override void OnClose()
    {
        base.OnClose();
        _SrcContent.Card = _DesContent.Card = null;
    }

    protected override void SubToggleClickCallback(string guid, bool isSelected)
    {
        var card = OptionOf(guid)?.Card;
        // After picking A and B, unpicking A empties the source while B stays the target; a next
        // pick C then becomes the source.
        if (isSelected)
        {
            (_SrcContent.Card is null ? _SrcContent : _DesContent).Card = card;
        }
        else
        {
            (_SrcContent.Card == card ? _SrcContent : _DesContent).Card = null;
        }

        // Called last, because it refreshes the confirm button through CanCommit, which reads the
        // two places.
        base.SubToggleClickCallback(guid, isSelected);
    }

    protected override UseItemContext ContextOfPicks() =>
        new() { ChangeCardGuidList = _SrcContent.Card is { } source ? [source.Guid] : [], ToCardGuid = _DesContent.Card?.Guid };
}
