namespace Sumfire.Scene;

/// <summary>Keeps views that are out of use, by class, to hand them out again.</summary>
public sealed class ViewPool
{
    private readonly Dictionary<Type, Stack<Node>> mSpare = [];

    /// <summary>A view at its parent's origin, upright, opaque and at full scale.</summary>
    public T Spawn<T>(Node parent) where T : Node, new()
    {
        var view = SpareOf(typeof(T)).TryPop(out var spare) && !spare.IsDestroyed ? (T)spare : new T();
        view.Position = view.Offset = Vector2.Zero;
        view.Scale = Vector2.One;
        view.Zoom = view.Alpha = 1;
        view.Rotation = 0;
        view.IsVisible = true;
        return parent.Add(view);
    }

    /// <summary>Takes a view back and ends its tweens. One that is already back, or destroyed, is left alone.</summary>
    public void DeSpawn(Node view)
    {
        var spare = SpareOf(view.GetType());
        if (!view.IsDestroyed && !spare.Contains(view))
        {
            SceneTree.Current.Tweens.KillWhere(tween => tween.Owner.IsWithin(view));
            view.Detach();
            spare.Push(view);
        }
    }

    public void DeSpawnAll(Node parent) => parent.Children.Reverse().ToList().ForEach(DeSpawn);

    /// <summary>Destroys the views that are out of use.</summary>
    public void Clear()
    {
        var spare = mSpare.Values.SelectMany(views => views).ToList();
        mSpare.Clear();
        spare.ForEach(view => view.Destroy());
    }

    private Stack<Node> SpareOf(Type type) => mSpare.TryGetValue(type, out var spare) ? spare : mSpare[type] = [];
}
