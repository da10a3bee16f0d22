/*
 * Inherits the parameterless constructor's plain tinted backdrop, so Ring and Hand are null.
 */
namespace Sumfire.UI;

public sealed class GuideDialogueShowGoldPage : GuideDialoguePage;
