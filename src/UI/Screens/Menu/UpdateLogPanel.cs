/*
 * Declares a panel type with no members beyond those of BasePanel.
 */
namespace Sumfire.UI;

public sealed class UpdateLogPanel : BasePanel;
