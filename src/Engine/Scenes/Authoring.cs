namespace Engine;

/// <summary>Chained calls that let a template be written as one expression.</summary>
public static class Authoring
{
    extension(SceneObject self)
    {
        public SceneObject At(float x = 0, float y = 0, float z = 0) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x = 0, float y = 0, float z = 0)
        {
            self.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float factor) => self.Scaled(factor, factor, factor);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }

        public SceneObject OnLayer(int layer)
        {
            self.Layer = layer;
            return self;
        }

        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }

        public SceneObject With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.AddChild(child);
            return self;
        }

        /// <summary>Takes a child, which keeps its local pose, and returns that child.</summary>
        public SceneObject AddChild(SceneObject child)
        {
            child.Transform.SetParent(self.Transform, keepWorldPose: false);
            return child;
        }
    }

    /// <summary>Makes a live copy of a component's whole object and returns that component of the copy.</summary>
    public static T Copy<T>(this T original, Transform? parent = null) where T : Component =>
        original.Object.Copy(parent).Get<T>()!;
}
