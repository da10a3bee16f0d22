/*
 * Holds the Chinese interface texts as constants, some of them templates. Numbers in braces are
 * places for values, which the caller must fill in the same order and count; color tags and \n are
 * markup for whatever draws the text. Being constants, they are copied into the code that uses
 * them, so every assembly that refers to one must be rebuilt after a change.
 */
namespace Sumfire.Game.Config;

/// <summary>The constant texts of the interface.</summary>
public static class DefString
{
    public const string HuiHeJiangLi = "回合奖励";
    /// <summary>
    /// {0} is the gold held per step, {1} the interest for each step and {2} the cap. With 5, 1 and
    /// 3 it promises 1 gold for every 5 held, 3 at most.
    /// </summary>
    public const string LiXiMiaoShu =
        "利息（每拥有<color=#FFD700>{0}</color>金币获得<color=#FFD700>{1}</color>金币利息，\n最高<color=#FFD700>{2}</color>金币）";
    /// <summary>
    /// Only the number of cards is a placeholder. The reward of 1 gold is written into the text, so
    /// changing the rule means changing this too.
    /// </summary>
    public const string ShengYuKaPaiMiaoShu =
        "剩余卡牌（每剩余<color=#87CEEB>{0}</color>张弹药牌获得<color=#FFD700>1</color>金币）";
    public const string WeiZhi = "未知";
    public const string ZiDongJieSuo = "自动解锁";
    public const string AdRewardWheelJieSuo = "广告奖励解锁";
    public const string ZanWu = "暂无";
    public const string HuiHe = "回合";
    public const string Lun = "轮";
    public const string DiNGuan = "第{0}关";
    public const string carbonDetial_LunShu = "轮数：{0}轮";
    public const string carbonDetial_KaZu = "牌组编号：{0}";
    public const string GetGoldCnt = "得到金币";
    public const string ZiDanShangHai = "子弹伤害";
    public const string PaoDanShangHai = "炮弹伤害";
    public const string CostGoldCnt = "消耗金币";
    public const string JiGuanDanShangHai = "激光伤害";
    public const string ShuaXinCnt = "刷新";
    public const string ReRollCnt = "重掷";
    /// <summary>
    /// The four rarity names run from common to legendary.
    /// </summary>
    public const string XiYouDu_PuTong = "普通";
    public const string XiYouDu_XiYou = "稀有";
    public const string XiYouDu_ShiShi = "史诗";
    public const string XiYouDu_ChuanShuo = "传说";
    public const string KanGuangGaoLinQuJiangLi = "看广告领取奖励";
    public const string DiRenZongXueLiang = "敌人总血量:{0}";
    public const string HuiHeJiangLiJinBi = "回合奖励：{0}金币";
    public const string State_UseFaceCardCnt = "使用牌面牌";
    public const string State_UseImpressionCardCnt = "使用芯片牌";
    public const string State_UseAbilityCardCnt = "使用载具牌";
    public const string State_FigthSkip = "回合跳过";
    public const string State_MaxHurt = "最高伤害";
    public const string State_MaxLianFa = "最高连发";
    public const string CheckInUnlockEquip = "登录奖励领取后解锁";
    public const string CardTongJi_PaiZongShu = "牌总数：{0}";
    public const string CardTongJi_ZiDanPaiZongShu = "子弹牌总数：{0}";
    public const string CardTongJi_PaoDanPaiZongShu = "炮弹牌总数：{0}";
    public const string CardTongJi_JiGuangPaiZongShu = "激光牌总数：{0}";
    public const string CardTongJi_DaPaiZongShu = "大牌总数：{0}";
    public const string CardTongJi_XiaoPaiZongShu = "小牌总数：{0}";
    public const string CardTongJi_XPaiZongShu = "X牌总数：{0}";
    public const string CardTongJi_PaiMianPaiZongShu = "牌面牌总数：{0}";
    public const string CardTongJi_XinPianPaiZongShu = "芯片牌总数：{0}";
    public const string TiaoZhanMoShi = "挑战模式";
    /// <summary>
    /// The eight tags follow the order of EEquipGroupTag from FightBack, 1, to Transform, 8.
    /// </summary>
    public const string EquipGroupTag_HuiSu = "回溯";
    public const string EquipGroupTag_JiQiRen = "机器人";
    public const string EquipGroupTag_JingJi = "经济";
    public const string EquipGroupTag_ShangRen = "商人";
    public const string EquipGroupTag_GongJi = "攻击";
    public const string EquipGroupTag_GongJiBeiShu = "倍数";
    public const string EquipGroupTag_TianDan = "填弹";
    public const string EquipGroupTag_BianHuan = "变幻";
    public const string Pattern_Gudie = "引导教学";
    public const string Pattern_Carbon_Title = "关卡模式:第{0}关";
    /// <summary>
    /// Takes two values, unlike the stage title above, which takes one.
    /// </summary>
    public const string Pattern_Challenge_Title = "挑战模式:{0}    {1}";
    public const string CardBag_Name = "牌组:{0}";
    public const string CardBag_Unlock_EquipCardCollect_Desc = "<color=#FF0000>收藏{0}张装备牌解锁</color>";
    public const string CardBag_Unlock_Ad_Desc = "<color=#FF0000>看{0}个广告解锁</color>";
    /// <summary>
    /// The five names follow EChallengeHard from 1 to 5. Normal reads the same as the common rarity
    /// but is a separate constant, so either can be reworded alone.
    /// </summary>
    public const string EChallengeHard_Easy = "简单";
    public const string EChallengeHard_Normal = "普通";
    public const string EChallengeHard_Hard = "困难";
    public const string EChallengeHard_VeryHard = "极难";
    public const string EChallengeHard_Hell = "地狱";
    public const string Game_Win = "胜利";
    public const string Game_Lose = "失败";
    /// <summary>
    /// {0} is a number of minutes, so a duration kept in seconds has to be converted first.
    /// </summary>
    public const string AdFreeStr = "【免广告】功能\n看过一次广告后，在之后的{0}分钟内，不看广告即可获得权益。";
    public const string LabelPassedTurnGoldStr = "标签奖励";
    public const string Level_normal = "前哨回合";
    public const string Level_hard = "精英回合";
    public const string Level_boss = "BOSS回合";
    public const string RandomEquipFace_Fail = "失败";
    /// <summary>
    /// {0} is the daily limit of batteries; the reset at midnight is fixed text.
    /// </summary>
    public const string EveryDayCanWatchAdCnt = "看广告每日可获得{0}个<color=#00FF00>能量电池</color>（每日24点重置）";
    /// <summary>
    /// No placeholders: the cost of 3 batteries, the 6 options and the 1 sure unlock are literal,
    /// and must be kept in step with the wheel's rules by hand.
    /// </summary>
    public const string Wheel_ShuoMing =
        "转动<color=#00FF00>1</color>次转盘需要消耗<color=#00FF00>3</color>个<color=#00FF00>能量电池</color>，"
        + "每次会从未解锁的装备牌里随机出<color=#00FF00>6</color>张作为转盘选项，"
        + "每次转动<color=#00FF00>必定</color>会解锁其中的<color=#00FF00>1</color>张。";
    public const string GiveUp_Game = "是否放弃本关卡？";
    public const string GameMechanismDesc = "{0}连发";
    /// <summary>
    /// The rule as told to players: each shot adds one to the chain, and a card gets attack equal
    /// to the chain. The third shot in a row thus gets +2, and a refresh returns the chain to 0.
    /// </summary>
    public const string GameMechanismPanelDesc =
        "连发说明：\n1.发射前，给一张弹药牌+1攻。\n2.发射后，连发次数+1。\n3.连发次数等于加攻数。\n例如：0连发时不加攻，2连发时就+2攻。\n4.【刷新】后，连发次数归0。";
    public const string GameEndlessWin = "无尽";
    /// <summary>
    /// {0} is the wave and {1} the turn, split over two lines.
    /// </summary>
    public const string Load_Level_PreviewStr = "轮：{0} \n回合：{1}";
}
