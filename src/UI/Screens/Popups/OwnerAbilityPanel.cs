/*
 * Declares a sealed panel that adds no members to BasePanel.
 */
namespace Sumfire.UI;

public sealed class OwnerAbilityPanel : BasePanel;
