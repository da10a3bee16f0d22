/*
 * Leaves everything to BasePanel and declares no members.
 */
namespace Sumfire.UI;

public sealed class SecondStoreLoginPanel : BasePanel;
