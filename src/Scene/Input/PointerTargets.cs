namespace Sumfire.Scene;

/// <summary>A node that can be pressed. Every pointer event goes to the nearest taker above the node that is hit.</summary>
public interface IPressable
{
    void OnPointerDown();

    /// <param name="isClick">True when the pointer is still on the node and no drag has taken it away.</param>
    void OnPointerUp(bool isClick);
}

/// <summary>A node that follows a drag.</summary>
public interface IDraggable
{
    void OnBeginDrag();

    /// <param name="delta">In canvas units.</param>
    void OnDrag(Vector2 delta);

    void OnEndDrag();
}

/// <summary>A node that knows when the pointer is over it.</summary>
public interface IHoverable
{
    void OnHover(bool isOver);
}

/// <summary>A node that the wheel moves.</summary>
public interface IScrollable
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
