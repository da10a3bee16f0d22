/*
 * Adds nothing to BasePanel, so opening it shows no content.
 */
namespace Sumfire.UI;

public sealed class GuideDialogueShowAbilityBtnPage : BasePanel;
