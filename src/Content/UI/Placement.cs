namespace Content.UI;

/// <summary>
/// Chained calls that place and wire UI objects. Lengths are canvas units, of which a screen is 1080 wide.
/// </summary>
public static class Placement
{
    extension(SceneObject self)
    {
        /// <summary>
        /// Puts its pivot at an offset from one point of its parent, such as <see cref="Anchor.Top"/>.
        /// </summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = self.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
            return self;
        }

        public SceneObject Sized(float side) => self.Sized(side, side);

        public SceneObject Sized(float width, float height)
        {
            self.RectTransform.SizeDelta = new Vector2(width, height);
            return self;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.RectTransform.Pivot = pivot;
            return self;
        }

        /// <summary>Fills its parent but for a margin all round.</summary>
        public SceneObject Stretched(float margin = 0) => self.Inset(margin, margin, margin, margin);

        /// <summary>Fills its parent but for a margin of its own on each side.</summary>
        public SceneObject Inset(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            var rect = self.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            rect.SizeDelta = -new Vector2(left + right, bottom + top);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return self;
        }

        /// <summary>
        /// A band as wide as its parent, held by its top, centre or bottom at the same height of the parent.
        /// </summary>
        public SceneObject Across(Vector2 anchor, float height, float y = 0)
        {
            var rect = self.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            rect.Pivot = Anchor.Centre with { Y = anchor.Y };
            (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0, height), new Vector2(0, y));
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Colours the first graphic at or below it.</summary>
        public SceneObject Tinted(Color color)
        {
            self.GetInChildren<Graphic>()!.Color = color;
            return self;
        }

        /// <summary>Wires an action to the first button at or below it.</summary>
        public SceneObject OnClick(Action action)
        {
            self.GetInChildren<Button>()!.WiredClick += action;
            return self;
        }

        /// <summary>Hands out its transform, or the first component of a kind at or below it, in mid-chain.</summary>
        public SceneObject Giving<T>(out T part) where T : Component
        {
            part = self.Get<T>() ?? self.GetInChildren<T>()
                ?? throw new InvalidOperationException($"'{self}' holds no {typeof(T).Name}.");
            return self;
        }

        public SceneObject Giving(out SceneObject itself) => itself = self;
    }
}
