namespace Sumfire.UI;

/// <summary>A row of a list: a card, and beside it a heading over some words.</summary>
public abstract class CardRow : Frame
{
    private readonly Row _Content;

    protected CardRow() : this(new Row(spacing: 22))
    {
    }

    private CardRow(Row content) : base(Style.WellBox, content, new Vector2(16, 14)) => _Content = content;

    protected void Show(Node? card, Node heading, string desc) =>
        _Content.Refill(card ?? new Node(), new Column { heading, Style.Body(desc, width: 316) });
}
