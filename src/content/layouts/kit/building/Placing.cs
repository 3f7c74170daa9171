namespace Vellmarch.Content;

/// <summary>Sizes and places the elements of a layout. Each call returns its node, so they chain in any order.</summary>
public static class Placing
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Gives it a fixed size; one that filled its parent is now centred in it.</summary>
        public T Size(float width, float height)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = (node.Rect.AnchorMin + node.Rect.AnchorMax) / 2;
            node.Rect.Size = new Vector2(width, height);
            return node;
        }

        public T Size(float side) => node.Size(side, side);

        /// <summary>Puts its centre at (x, y) from its parent's centre.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>Puts a point of its box at (x, y) from the same point of its parent's; y is up at every anchor.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => node.At(anchor, x, y, pivot: anchor);

        /// <summary>Puts its pivot, which is its entity's origin, at (x, y) from a point of its parent's box.</summary>
        public T At(Anchor anchor, float x, float y, Anchor pivot)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = FractionOf(anchor);
            node.Rect.Pivot = FractionOf(pivot);
            node.Rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) =>
            node.Stretched(new(0, 0), new(1, 1), new(left, bottom), new(-right, -top));

        /// <summary>Fills its parent but for a margin that is a fraction of the parent's size.</summary>
        public T Within(float margin) => node.Stretched(new(margin), new(1 - margin), default, default);

        /// <summary>A strip as wide as its parent less the margins, starting some way down from the top.</summary>
        public T AlongTop(float height, float down = 0, float margin = 0) =>
            node.Stretched(new(0, 1), new(1, 1), new(margin, -down - height), new(-margin, -down));

        public T AlongBottom(float height, float up = 0, float margin = 0) =>
            node.Stretched(new(0, 0), new(1, 0), new(margin, up), new(-margin, up + height));

        public T AlongLeft(float width, float inset = 0, float margin = 0) =>
            node.Stretched(new(0, 0), new(0, 1), new(inset, margin), new(inset + width, -margin));

        public T AlongRight(float width, float inset = 0, float margin = 0) =>
            node.Stretched(new(1, 0), new(1, 1), new(-inset - width, margin), new(-inset, -margin));

        /// <summary>A strip as wide as its parent less the margins, at y from the parent's middle.</summary>
        public T Across(float height, float y = 0, float margin = 0) =>
            node.Stretched(new(0, 0.5f), new(1, 0.5f), new(margin, y - height / 2), new(-margin, y + height / 2));

        public T Scaled(float scale)
        {
            node.Entity.LocalScale = new Vector3(scale);
            return node;
        }

        /// <summary>Turns it anticlockwise about its pivot.</summary>
        public T Turned(float degrees)
        {
            node.Entity.LocalRotation = Rotations.Euler(0, 0, degrees);
            return node;
        }

        /// <summary>Sets the children that it has now in a centred row, left to right.</summary>
        public T InRow(float pitch) => node.InGrid(int.MaxValue, pitch, 0);

        /// <summary>Sets the children that it has now in a centred column, top to bottom.</summary>
        public T InColumn(float pitch) => node.InGrid(1, 0, pitch);

        public T InGrid(int columns, float pitchX, float pitchY)
        {
            var children = node.Entity.Children;
            columns = Math.Max(1, Math.Min(columns, children.Count));
            var middle = new Vector2(columns - 1, (children.Count - 1) / columns) / 2;
            for (var i = 0; i < children.Count; i++)
                new Node(children[i], node.Unit).At(
                    (i % columns - middle.X) * pitchX,
                    (middle.Y - i / columns) * pitchY
                );
            return node;
        }

        private T Stretched(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax) = (anchorMin, anchorMax);
            node.Rect.SetOffsets(offsetMin, offsetMax);
            return node;
        }
    }

    private static Vector2 FractionOf(Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
