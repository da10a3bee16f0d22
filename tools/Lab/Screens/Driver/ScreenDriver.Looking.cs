namespace Sumfire.Lab;

// Finding what is on the screen.
public sealed partial class ScreenDriver
{
    public IEnumerable<string> ShownPanelNames => App.UIManager.ShownPanels.Select(panel => panel.GetType().Name);

    /// <summary>A failure that also tells where the player stood.</summary>
    public ScreenException Failure(string what) =>
        new($"{what}, in state {GameMgr.GetState()} with {string.Join(", ", ShownPanelNames)} open.");

    public bool IsOpen<T>() where T : BasePanel => App.UIManager.GetShownPanel<T>() is not null;

    public T Panel<T>() where T : BasePanel => App.UIManager.GetShownPanel<T>()
        ?? throw Failure($"{typeof(T).Name} is not open");

    /// <summary>The shown views of a class, on the whole screen or within one node, from the back to the front.</summary>
    public IReadOnlyList<T> All<T>(Node? within = null) where T : Node
    {
        List<T> found = [];
        Search(within ?? App.Scene.Root);
        return found;

        void Search(Node parent)
        {
            foreach (var child in parent.Children.Where(child => child.IsShown))
            {
                if (child is T view)
                {
                    found.Add(view);
                }

                Search(child);
            }
        }
    }

    /// <summary>What can be read, without colour tags.</summary>
    public IReadOnlyList<string> Texts(Node? within = null) =>
        [.. All<Text>(within).Select(text => RichText.WithoutTags(text.Content))];

    /// <summary>Whether the pointer, aimed at the middle of the view, gets to it or to the control it is part of.</summary>
    public bool CanReach(Node view) => view.IsShown
        && App.Scene.Pointer.NodeAt(view.CanvasPosition) is { } hit
        && (hit.IsWithin(view) || (hit is IPressable or IDraggable && view.IsWithin(hit)));

    /// <summary>Everything within reach that answers a press or a drag.</summary>
    public IReadOnlyList<Node> Controls(Node? within = null) => All<Node>(within)
        .Where(node => node is (IPressable or IDraggable) and not Button { IsInteractable: false } && CanReach(node))
        .ToList();

    /// <summary>The frontmost button within reach that bears exactly these words.</summary>
    public Button? FindButton(string words, Node? within = null) =>
        All<Button>(within).LastOrDefault(button => CanReach(button) && Texts(button).Contains(words));
}
