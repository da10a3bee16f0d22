/*
 * Declares a panel that adds nothing of its own to BasePanel.
 */
namespace Sumfire.UI;

public sealed class SelectAdCheckOptionPanel : BasePanel;
