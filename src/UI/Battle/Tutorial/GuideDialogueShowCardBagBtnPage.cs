/*
 * An empty panel of canvas size that opens and closes as BasePanel does.
 */
namespace Sumfire.UI;

public sealed class GuideDialogueShowCardBagBtnPage : BasePanel;
