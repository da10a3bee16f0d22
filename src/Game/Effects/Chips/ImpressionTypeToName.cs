/*
 * Maps a chip type to its Chinese display name by a switch; None, MAX or another unlisted value
 * gets DefString.WeiZhi.
 */
namespace Sumfire.Game.Effects;

/// <summary>The display names of the chips.</summary>
public static class ImpressionTypeToName
{
    public static string ByType(EImpressionType type) => type switch
    {
        EImpressionType.Gold => "黄色芯片",
        EImpressionType.Recycle => "绿色芯片",
        EImpressionType.Atk => "红色芯片",
        EImpressionType.ToAtk => "蓝色芯片",
        EImpressionType.TransferAtkWhenBeAddAtk => "紫色芯片",
        _ => DefString.WeiZhi,
    };
}
