/*
 * Takes all its behaviour from BasePanel and adds none.
 */
namespace Sumfire.UI;

public sealed class CollectionLabelPanel : BasePanel;
