namespace Sumfire.UI;

public sealed class GamePlayInfiniteCardPanel : GamePlayPanel;
