namespace Sumfire.Scene;

/// <summary>Chainable setters, so that a tree can be declared in one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(it => it.Position = position);

        public T Sized(float width, float height) => node.Set(it => it.Size = new Vector2(width, height));

        public T Zoomed(float zoom) => node.Set(it => it.Zoom = zoom);

        public T Turned(float degrees) => node.Set(it => it.Rotation = degrees);

        public T Tinted(SKColor tint) => node.Set(it => it.Tint = tint);

        public T Faded(float alpha) => node.Set(it => it.Alpha = alpha);

        public T Hidden() => node.Set(it => it.IsVisible = false);

        public T Blocking() => node.Set(it => it.BlocksPointer = true);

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
