namespace Sumfire.Scene;

/// <summary>Where something sits in the room it has. The start is the left or the top.</summary>
public enum EAlign
{
    Start = -1,
    Center = 0,
    End = 1,
}
