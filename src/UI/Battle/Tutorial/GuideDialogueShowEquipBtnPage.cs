/*
 * Uses the default bubble, with no spotlight and no words until given some.
 */
namespace Sumfire.UI;

public sealed class GuideDialogueShowEquipBtnPage : GuideDialoguePage;
