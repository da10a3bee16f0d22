namespace Sumfire.UI;

/// <summary>The builds that an equipment card belongs to, in a row.</summary>
public sealed class EquipGroupTagContentView(float spacing = 6) : Row(spacing)
{
    public void SetData(IEnumerable<EEquipGroupTag> tagList) =>
        this.Refill(tagList.Select(tag => new EquipGroupTagView().Set(view => view.SetData(tag))));
}

/// <summary>The name of one build.</summary>
public sealed class EquipGroupTagView : Pill
{
    public void SetData(EEquipGroupTag tag) => Show(EquipGroupTag2Name.GetName(tag), Palette.Raised);
}
