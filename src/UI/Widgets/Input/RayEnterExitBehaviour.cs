namespace Sumfire.UI;

/// <summary>Finds everything that takes the pointer at a point, not only the topmost.</summary>
public static class RayEnterExitBehaviour
{
    /// <summary>From the front to the back.</summary>
    public static List<Node> NodesAt(Vector2 canvasPoint) =>
    [
        .. SceneTree.Current.Root.Descendants()
            .Where(node => node.IsShown && node.BlocksPointer && node.Contains(canvasPoint))
            .Reverse(),
    ];
}
