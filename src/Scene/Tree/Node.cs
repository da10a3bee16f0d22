using System.Collections;

namespace Sumfire.Scene;

/// <summary>A place in the scene tree: a rectangle centred on its position, y up, whose later children lie on top.</summary>
public partial class Node : IEnumerable
{
    // Made on the first child, since most nodes (texts, images) never have one.
    private List<Node>? mChildren;
    private TaskScope? mTasks;
    private long mUpdatedFrame;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => mChildren ?? (IReadOnlyList<Node>)[];

    public bool IsVisible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                RefreshShown();
            }
        }
    } = true;

    /// <summary>True while the node and all its ancestors, up to the scene's root, are visible.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node's rectangle takes the pointer away from whatever lies under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The node's timed tasks. They end when it is hidden or destroyed.</summary>
    public TaskScope Tasks => mTasks ??= new TaskScope(SceneTree.Current.Clock, isOwnerGone: () => IsDestroyed);

    internal bool IsRoot
    {
        get;
        init => field = IsShown = value;
    }

    /// <summary>Makes the child the last one, taking it from any earlier parent. Its local position stays.</summary>
    public virtual T Add<T>(T child) where T : Node
    {
        Node node = child;
        ObjectDisposedException.ThrowIf(node.IsDestroyed, node);
        node.LeaveParent();
        node.Parent = this;
        (mChildren ??= []).Add(node);
        InvalidateLayout();
        node.RefreshShown();
        return child;
    }

    public void BringToFront()
    {
        if (Parent is { } parent && parent.mChildren![^1] != this)
        {
            parent.Add(this);
        }
    }

    /// <summary>Takes the node out of the tree, to be added again later.</summary>
    public void Detach()
    {
        LeaveParent();
        RefreshShown();
    }

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Detach();
        mTasks?.StopAll();
        OnDestroyed();
        DestroyChildren();
    }

    public void DestroyChildren()
    {
        while (mChildren is { Count: > 0 } children)
        {
            children[^1].Destroy();
        }
    }

    /// <summary>Every node below this one, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>This node or its nearest ancestor of the given type.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    // Lets a tree be declared as a collection initializer.
    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    internal void UpdateTree(Clock clock)
    {
        if (!IsShown || mUpdatedFrame == clock.Frame)
        {
            return;
        }

        mUpdatedFrame = clock.Frame;
        try
        {
            Update(clock.DeltaTime);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        VisitChildren(clock, static (child, clock) => child.UpdateTree(clock));
    }

    /// <summary>Called every frame while the node is shown.</summary>
    protected virtual void Update(float deltaTime)
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    /// <summary>Called once, while the children are still there.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void LeaveParent()
    {
        Parent?.mChildren!.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshShown()
    {
        var isShown = IsVisible && (IsRoot || Parent is { IsShown: true });
        if (isShown == IsShown)
        {
            return;
        }

        IsShown = isShown;
        if (isShown)
        {
            OnShown();
        }
        else
        {
            mTasks?.StopAll();
            OnHidden();
            ForgetPictures();
        }

        VisitChildren(this, static (child, _) => child.RefreshShown());
    }

    /// <summary>Starts over when a visit moves or removes a child, so a second visit must be harmless.</summary>
    private void VisitChildren<T>(T argument, Action<Node, T> visit)
    {
        if (mChildren is not { } children)
        {
            return;
        }

        var idx = 0;
        while (idx < children.Count)
        {
            var child = children[idx];
            visit(child, argument);
            idx = idx < children.Count && children[idx] == child ? idx + 1 : 0;
        }
    }
}
