namespace Sumfire.Scene;

/// <summary>
/// Chainable setters, so that a tree can be declared in one expression. Each sets its property without a delegate: the views
/// that a fight makes as it goes are built with them.
/// </summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Zoomed(float zoom)
        {
            node.Zoom = zoom;
            return node;
        }

        public T Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Tinted(SKColor tint)
        {
            node.Tint = tint;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Hidden()
        {
            node.IsVisible = false;
            return node;
        }

        public T Blocking()
        {
            node.BlocksPointer = true;
            return node;
        }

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
}
