/*
 * Adds no members of its own to BasePanel.
 */
namespace Sumfire.UI;

public sealed class MainMenuPanel : BasePanel;
