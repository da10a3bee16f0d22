namespace Sumfire.UI;

/// <summary>One key word with its explanation.</summary>
public sealed class KeyWordView : Column
{
    private readonly Text _DescText;

    public KeyWordView(float width = 480) => _DescText = Add(Style.Body(size: 20, width: width, align: EAlign.Start));

    /// <summary>The row of a key word, with its name picked out.</summary>
    public static KeyWordView Of(EKeyWord key)
    {
        var text = GameMgr.GetKeyWordStr(key);
        var nameEnd = text.IndexOf(':') + 1;
        return new KeyWordView().Set(view => view.SetData(RichText.Colored(text[..nameEnd], Palette.Gold) + text[nameEnd..]));
    }

    public void SetData(string desc) => _DescText.Content = desc;
}
