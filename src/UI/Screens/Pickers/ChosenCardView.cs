namespace Sumfire.UI;

/// <summary>A dashed place that says which card belongs on it, and shows that card once it is picked.</summary>
public sealed class ChosenCardView : Node
{
    private readonly Node _Content = new();

    public ChosenCardView(string caption)
    {
        Size = CardArt.Size;
        this.With(Style.Vacancy(Size.X - 4, Size.Y - 4), Style.Caption(caption), _Content);
    }

    public Card? Card
    {
        get;
        set
        {
            field = value;
            Pool.DeSpawnAll(_Content);
            if (value is not null)
            {
                var view = Pool.Spawn<CardView>(_Content);
                view.SetData(value);
                view.PunchScale(0.1f, 0.25f);
            }
        }
    }
}
