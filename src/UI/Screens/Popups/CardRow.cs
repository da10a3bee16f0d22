namespace Sumfire.UI;

/// <summary>A row of a list: a card, and beside it a heading over some words.</summary>
public abstract class CardRow(Node? card, Node heading, string desc) : Frame(
    UI.Style.WellBox,
    new Row(spacing: 22) { card ?? new Node(), new Column { heading, UI.Style.Body(desc, width: 316) } },
    new Vector2(16, 14));
