/*
 * Declares a panel type that adds no members to BasePanel.
 */
namespace Sumfire.UI;

public sealed class StoreLoginPanel : BasePanel;
