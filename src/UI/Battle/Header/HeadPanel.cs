namespace Sumfire.UI;

public sealed class HeadPanel : BasePanel
{
    public Vector2 GetEquipPos(string equipGuid) => default;
}
