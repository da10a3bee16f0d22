namespace Sumfire.UI;

/// <summary>An equipment card's sticker with its few words; hidden when there is none.</summary>
public sealed class EquipFaceView : Image
{
    private readonly Text _EquipFaceText;

    public EquipFaceView() => _EquipFaceText = Add(Style.Print(size: 25, width: 40));

    public void SetData(EquipFace? face)
    {
        IsVisible = face is not null;
        _EquipFaceText.Content = face?.ShowWords() ?? "";
        if (face is not null)
        {
            Sprite = ItemArt.Sticker(face.EquipFaceType());
            _EquipFaceText.Color = EquipFaceTypeToColor.ByType(face.EquipFaceType()).ToColor();
        }
    }
}
