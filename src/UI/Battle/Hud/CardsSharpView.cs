/*
 * Plays back a slot's score as a growing column of badges. SetData starts Refresh as a timed task,
 * which adds a cell for each shape in list order and closes with the multiplier. CardsSharpCell
 * formats either kind of line and punches its scale when it is made.
 */
namespace Sumfire.UI;

/// <summary>Lists the shapes that the cards of a slot form, one a second, and then their multiplier.</summary>
public sealed class CardsSharpView : Node
{
    private const float LineInterval = 1;

    private readonly Column _Content = new(spacing: 8);

    public CardsSharpView() => Add(_Content);

    public void SetData(Param param)
    {
        // A listing that is still running must stop before the column is cleared, or its remaining
        // lines would land among the new ones.
        Tasks.StopAll();
        _Content.DestroyChildren();
        Tasks.Start(Refresh(param));
    }

    private IEnumerable<Wait> Refresh(Param param)
    {
        foreach (var shape in param.SharpList)
        {
            _Content.Add(new CardsSharpCell()).SetData(new CardsSharpCell.Param(shape));
            yield return Wait.Seconds(LineInterval);
        }

        // The cast drops the fraction, so a multiplier of 2.5 reads ×2.
        _Content.Add(new CardsSharpCell()).SetStr((int)param.ShapeMultiplier);
        yield return Wait.Seconds(LineInterval);
    }

    public sealed record Param(IReadOnlyList<ECardsShape> SharpList, float ShapeMultiplier);
}

/// <summary>One line of the list of shapes.</summary>
public sealed class CardsSharpCell : Box
{
    private readonly Text _DescText = Style.Bold(size: 26, color: Palette.Gold, width: 210);

    public CardsSharpCell() : base(Style.BadgeBox) => this.Sized(240, 48).With(_DescText).PunchScale(0.2f, 0.3f);

    public void SetData(Param param) =>
        _DescText.Content = $"{CardsShape.GetShapeString(param.CardsShape)} +{CardsShape.GetShapeScore(param.CardsShape)}";

    public void SetStr(int shapeMultiplier) => _DescText.Content = $"×{shapeMultiplier}";

    public sealed record Param(ECardsShape CardsShape);
}
