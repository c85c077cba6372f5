namespace Holdout.Game;

/// <summary>Sizes, places and names a part of a panel, and hands the same part back so that a layout stays one expression.</summary>
public static class Placing
{
    extension<T>(T part) where T : IHasRect
    {
        /// <summary>Adds children, the last on top.</summary>
        public T With(params IHasRect[] children)
        {
            foreach (var child in children) part.RectNode.AddChild(child.RectNode);
            return part;
        }

        public T Named(string name) => part.Change(node => node.Name = name);

        public T Hidden() => part.Change(node => node.SetActive(false));

        public void SetShown(bool shown) => part.RectNode.SetActive(shown);

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Fixes the size; 0 leaves that side to the content or to the parent's layout.</summary>
        public T Sized(float width, float height) => part.Change(node =>
        {
            node.SizeDelta = new Vector2(width, height);
            node.SpansColumn &= width <= 0;
            FitContent(node, width <= 0, height <= 0);
        });

        /// <summary>Takes a share of the spare length of its row or column.</summary>
        public T Grow(float share = 1) => part.Change(node => node.Flex = share);

        /// <summary>As wide as its column.</summary>
        public T Wide() => part.Change(node => node.SpansColumn = true);

        /// <summary>Only as wide as its own size or content, even in a column.</summary>
        public T Narrow() => part.Change(node => node.SpansColumn = false);

        /// <summary>Fills the parent, less a margin, outside any layout.</summary>
        public T Fill(Insets margin = default) => part.Change(node =>
        {
            FitContent(node, false, false);
            node.Stretch(margin).IgnoreLayout = true;
        });

        /// <summary>A band along the parent's top, middle or bottom; a height of 0 is that of the content.</summary>
        public T Across(Vector2 anchor, float height = 0, float y = 0, float sideMargin = 0) => part.Change(node =>
        {
            FitContent(node, false, height <= 0);
            node.StretchAcross(anchor.Y, height, y, sideMargin).IgnoreLayout = true;
        });

        /// <summary>Inside the parent against an edge or a corner, moved by x and y (y up). Size the part first.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.Change(node =>
        {
            // Where the size is known the pivot stays in the middle, so that the part pulses and turns in place.
            var content = node.Find<IMeasurable>();
            var pivot = new Vector2(content is { FitWidth: true } ? anchor.X : 0.5f, content is { FitHeight: true } ? anchor.Y : 0.5f);
            var offset = new Vector2(x, y) + (pivot - anchor) * node.Size;
            node.Over(anchor, offset.X, offset.Y).Pivot = pivot;
        });

        /// <summary>With its middle on a point of the parent's outline, like a badge.</summary>
        public T Over(Vector2 anchor, float x = 0, float y = 0) => part.Change(node =>
        {
            node.Pin(anchor, x, y).Pivot = Anchor.Center;
            node.IgnoreLayout = true;
        });

        public T Tilted(float degrees) => part.Change(node => node.LocalEulerAngles = new Vector3(0, 0, degrees));

        /// <summary>Gives a container a background that does not catch the pointer.</summary>
        public T On(Sprite background) =>
            part.Change(node => (node.Find<Image>() ?? node.Add(new Image { RaycastTarget = false })).Sprite = background);

        public T Tinted(Color color) => part.Change(node => node.Get<Graphic>().Color = color);

        /// <summary>The space between the children of a row, column or grid.</summary>
        public T Gap(float gap) => part.Change(node =>
        {
            if (node.Find<GridLayout>() is { } grid) grid.Spacing = new Vector2(gap);
            else node.Get<StackLayout>().Spacing = gap;
        });

        public T Pad(Insets padding) => part.Change(node => node.Get<Layout>().Padding = padding);

        /// <summary>Where a text sits in its box, or a container's children in theirs.</summary>
        public T Align(Vector2 anchor) => part.Change(node =>
        {
            if (node.Find<Text>() is { } text) text.Alignment = anchor;
            else node.Get<Layout>().Alignment = anchor;
        });

        private T Change(Action<RectNode> change)
        {
            change(part.RectNode);
            return part;
        }
    }

    private static void FitContent(RectNode node, bool width, bool height)
    {
        if (node.Find<Text>() is { } text) (text.FitWidth, text.FitHeight) = (width, height);
        if (node.Find<Layout>() is { } layout) (layout.FitWidth, layout.FitHeight) = (width, height);
    }
}
