/*
 * Adds nothing to BasePanel but a type name.
 */
namespace Sumfire.UI;

public sealed class MiniGameRankCarbonPanel : BasePanel;
