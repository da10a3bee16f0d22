namespace Sumfire.UI;

/// <summary>One key word with its explanation.</summary>
public sealed class KeyWordView : Column
{
    private readonly Text _DescText;

    public KeyWordView(float width = 480) => _DescText = Add(Style.Body(size: 20, width: width, align: EAlign.Start));

    public void SetData(string desc) => _DescText.Content = desc;
}
