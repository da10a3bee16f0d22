namespace Sumfire.UI;

public sealed class GamePlayFiniteCardPanel : GamePlayPanel;
