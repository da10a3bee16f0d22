namespace Sumfire.UI;

/// <summary>The place for a mini-game platform's own buttons, which is empty without one.</summary>
public sealed class MiniGameSystemBtns : Node;
