namespace Sumfire.UI;

/// <summary>The heart that carries hit points from monster to monster.</summary>
public sealed class BigHeartView : Node
{
    private readonly Text _HpText = Style.Bold(size: 34, width: 84).At(0, 5);

    public BigHeartView() => this.Sized(112, 112).With(Style.Picture(PropArt.Heart, 112), _HpText);

    public void SetData(int hp) => SetStr(Numerals.Of(hp));

    public void SetStr(string str) => _HpText.Content = str;
}
