namespace Sumfire.Game.Engine;

/// <summary>What each sticker is called.</summary>
public static class EquipFaceTypeToName
{
    public static string ByType(EEquipFaceType faceType) => EquipFaceLook.Of(faceType).Name;
}

/// <summary>The word for what each sticker raises.</summary>
public static class EquipFaceTypeToEffect
{
    public static string ByType(EEquipFaceType faceType) => EquipFaceLook.Of(faceType).Effect;
}

/// <summary>The colour of each sticker: red, green, blue and opacity.</summary>
public static class EquipFaceTypeToColor
{
    public static Vector4 ByType(EEquipFaceType faceType) => new(EquipFaceLook.Of(faceType).Rgb / 255, 1);
}

/// <summary>The shop item that carries each sticker; 0 when there is none.</summary>
public static class EquipFaceTypeToItemId
{
    private const int IdBeforeFirstSticker = 10037;

    public static int ByType(EEquipFaceType faceType) =>
        faceType is > EEquipFaceType.None and < EEquipFaceType.Max ? IdBeforeFirstSticker + (int)faceType : 0;
}

/// <summary>The words and the colour of one kind of sticker.</summary>
file readonly record struct EquipFaceLook(string Name, string Effect, Vector3 Rgb)
{
    public static EquipFaceLook Of(EEquipFaceType faceType) => faceType switch
    {
        EEquipFaceType.None => new(DefString.WeiZhi, DefString.WeiZhi, new(255, 255, 255)),
        EEquipFaceType.AddAtk => new("量子贴纸", "攻击", new(0, 255, 0)),
        EEquipFaceType.AddMultiplyAtk => new("超频贴纸", "攻击倍数", new(255, 146, 0)),
        EEquipFaceType.AddEquipSlot => new("定制贴纸", "装备牌", new(29, 203, 240)),
        _ => throw new ArgumentOutOfRangeException(nameof(faceType)),
    };
}
