namespace Sumfire.UI;

/// <summary>Points at the refresh button.</summary>
public sealed class GuideDialogueShowRefreshBtnPage() : GuideDialoguePage(GuideSpotlight.RefreshBtn(), bubbleY: -216);

/// <summary>Points at the header's equipment button.</summary>
public sealed class GuideDialogueShowEquipBtnPage() : GuideDialoguePage(GuideSpotlight.EquipBtn());

/// <summary>Points at the header's ability button.</summary>
public sealed class GuideDialogueShowAbilityBtnPage()
    : GuideDialoguePage(GuideSpotlight.InHeader(x: 147, width: 70), words: "点这里可以查看\n载具的等级和效果。");

/// <summary>Points at the gold.</summary>
public sealed class GuideDialogueShowGoldPage() : GuideDialoguePage(GuideSpotlight.InHeader(x: 30, width: 136, isFromRight: true));

/// <summary>Points at the card bag.</summary>
public sealed class GuideDialogueShowCardBagBtnPage()
    : GuideDialoguePage(GuideSpotlight.CardBag(), words: "这是牌库，\n点它可以查看还剩哪些牌。");

/// <summary>Points at the hand while its cards reveal their attack.</summary>
public sealed class GuideDialogueShowCardAtkRootPage()
    : GuideDialoguePage(GuideSpotlight.Hand(), bubbleY: -120, words: "看，每张牌的右上角\n就是它的<color=#00FF00>攻击</color>。");

/// <summary>Points at the hand.</summary>
public sealed class GuideDialogueShowCardsPage() : GuideDialoguePage(GuideSpotlight.Hand(), bubbleY: -120);
