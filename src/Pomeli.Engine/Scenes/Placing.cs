namespace Pomeli.Engine.Scenes;

/// <summary>The words that builders lay a tree out with. Each gives back what it was called on.</summary>
public static class Placing
{
    extension<T>(T thing) where T : IHasNode
    {
        public T Named(string name) => thing.Set(node => node.Name = name);

        public T At(float x, float y, float z = 0) => thing.Set(node => node.Position = new Vector3(x, y, z));

        /// <summary>Puts the node at an offset from an <see cref="Edge"/> of its parent, where it stays at any window size.</summary>
        public T Anchored(Vector2 edge, float x = 0, float y = 0) => thing.Set(node => node.Anchor = edge).At(x, y);

        public T Pivoted(Vector2 edge) => thing.Set(node => node.Pivot = edge);

        public T Sized(float width, float height) => thing.Set(node => node.Size = new Vector2(width, height));

        /// <summary>Fills the parent's rectangle, less a margin on each side; an axis given as null keeps its size.</summary>
        public T Stretched(float? marginX = 0, float? marginY = 0) => thing.Set(node => node.Margins = (marginX, marginY));

        public T Scaled(float scale) => thing.Scaled(scale, scale);

        public T Scaled(float x, float y) => thing.Set(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => thing.Set(node => node.Rotation = degrees);

        public T OnLayer(string layer) => thing.Set(node => node.Layer = layer);

        public T Hidden() => thing.Set(node => node.Active = false);

        /// <summary>Adds children.</summary>
        public T Holding(params ReadOnlySpan<IHasNode> children)
        {
            foreach (var child in children)
            {
                thing.Node.Add(child);
            }

            return thing;
        }

        /// <summary>Puts further components on the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                thing.Node.Attach(component);
            }

            return thing;
        }

        T Set(Action<Node> change)
        {
            change(thing.Node);
            return thing;
        }
    }

    extension(IHasNode thing)
    {
        /// <summary>Switches the node on or off.</summary>
        public void SetActive(bool active) => thing.Node.Active = active;
    }

    /// <summary>Reads a destroyed node, or a component of one, as none.</summary>
    public static T? OrNone<T>(this T? thing) where T : class, IHasNode => thing is { Node.IsAlive: true } ? thing : null;
}
