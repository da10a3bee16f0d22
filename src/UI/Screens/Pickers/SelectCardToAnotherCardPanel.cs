namespace Sumfire.UI;

public sealed class SelectCardToAnotherCardPanel : BasePanel;
