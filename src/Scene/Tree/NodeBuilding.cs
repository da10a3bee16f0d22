namespace Sumfire.Scene;

/// <summary>
/// Chainable setters, so that a tree can be declared in one expression. Each sets its property through a lambda that captures
/// nothing, so none allocates: the views that a fight makes as it goes are built with them.
/// </summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => Put(node, static (it, value) => it.Position = value, position);

        public T Sized(float width, float height) => Put(node, static (it, value) => it.Size = value, new Vector2(width, height));

        public T Zoomed(float zoom) => Put(node, static (it, value) => it.Zoom = value, zoom);

        public T Turned(float degrees) => Put(node, static (it, value) => it.Rotation = value, degrees);

        public T Tinted(SKColor tint) => Put(node, static (it, value) => it.Tint = value, tint);

        public T Faded(float alpha) => Put(node, static (it, value) => it.Alpha = value, alpha);

        public T Hidden() => Put(node, static (it, value) => it.IsVisible = value, false);

        public T Blocking() => Put(node, static (it, value) => it.BlocksPointer = value, true);

        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }

        /// <summary>Destroys the children and puts these in their place.</summary>
        public T Refill(params IEnumerable<Node> children)
        {
            node.DestroyChildren();
            return node.With(children);
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    private static T Put<T, TValue>(T node, Action<T, TValue> set, TValue value) where T : Node
    {
        set(node, value);
        return node;
    }
}
