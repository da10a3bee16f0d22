namespace Sumfire.Game.Engine;

/// <summary>The display names of the bullet types.</summary>
public static class BulletTypeToName
{
    public static string ByType(EBulletType type) => type switch
    {
        EBulletType.StraightLine => "子弹",
        EBulletType.Parabola => "炮弹",
        EBulletType.Laser => "激光弹",
        _ => DefString.WeiZhi,
    };
}

/// <summary>The display names of the card faces.</summary>
public static class FaceTypeToName
{
    public static string ByType(EFaceType type) => type switch
    {
        EFaceType.RandomColumn => "竹纹牌面",
        EFaceType.Weaken => "叶纹牌面",
        EFaceType.Misfire => "树纹牌面",
        EFaceType.Remove => "波纹牌面",
        EFaceType.OnceRemove => "一次牌面",
        _ => DefString.WeiZhi,
    };
}
