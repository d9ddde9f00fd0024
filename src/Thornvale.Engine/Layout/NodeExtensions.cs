namespace Thornvale.Engine;

/// <summary>Sets a node up in passing, so that a template stays one expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T Sized(float? width = null, float? height = null) =>
            node.With(_ => (node.Width, node.Height) = (width ?? node.Width, height ?? node.Height));

        public T Square(float side) => node.Sized(side, side);

        /// <summary>Takes the room that is left in a row or column.</summary>
        public T Grow(float weight = 1) => node.With(_ => node.Weight = weight);

        public T At(Anchor anchor, float x = 0, float y = 0) =>
            node.With(_ => (node.Anchor, node.Offset) = (anchor, new Vector2(x, y)));

        public T Padded(float all) => node.Padded(all, all);

        public T Padded(float x, float y) => node.With(_ => node.Padding = new Insets(x, y));

        public T On(Box background) => node.With(_ => node.Background = background);

        public T Hidden() => node.With(_ => node.Active = false);

        public T With(Action<T> setUp)
        {
            setUp(node);
            return node;
        }
    }
}
