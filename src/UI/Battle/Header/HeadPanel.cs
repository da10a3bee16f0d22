namespace Sumfire.UI;

public sealed class HeadPanel : BasePanel
{
    public static float GetAnimationDuration_PerCardFly(int remainCardCnt) => 0;

    public static float GetAnimationDuration_PerAddGold(int remainCardCnt) => 0;

    public Vector2 GetEquipPos(string equipGuid) => default;
}
