namespace Sumfire.UI;

/// <summary>The opaque ground of a screen between two fights, clear of the header, its equipment and its labels.</summary>
public sealed class RunSheet : Box
{
    private readonly FadeIn _Content = new();

    public RunSheet() : base(Style.PanelBox)
    {
        this.Sized(540, 992).At(42, -22).Blocking();
        base.Add(_Content);
    }

    public override T Add<T>(T child) => _Content.Add(child);
}
