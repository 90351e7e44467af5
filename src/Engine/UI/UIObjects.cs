namespace Engine.UI;

/// <summary>Makes scene objects for the UI, and gets at their rectangles.</summary>
public static class UIObjects
{
    extension(SceneObject self)
    {
        public RectTransform RectTransform => self.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{self}' is not a UI object: it has no rectangle.");

        /// <summary>A new template with a rectangle, on the UI layer.</summary>
        public static SceneObject ForUI(string name) => new(name, new RectTransform()) { Layer = Layers.UI };
    }
}
