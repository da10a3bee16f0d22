namespace Sumfire.UI;

/// <summary>An area that reports the pointer's coming and going.</summary>
public sealed class PointerEnterExitBehaviour : Node, IHoverable
{
    public PointerEnterExitBehaviour() => BlocksPointer = true;

    public event Action? OnEnterEvent;

    public event Action? OnExitEvent;

    public void OnHover(bool isOver) => (isOver ? OnEnterEvent : OnExitEvent)?.Invoke();
}
