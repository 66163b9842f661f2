namespace Quorbly.Content;

/// <summary>Stage directions: what stands where, carrying what.</summary>
public static class Make
{
    /// <summary>The place and the turn are measured in the parent.</summary>
    public static SceneObject Object(string name, Vector3 at = default, SceneObject? parent = null, Vector3 turned = default) =>
        new(name, parent) { LocalPosition = at, LocalEuler = turned };

    extension(SceneObject self)
    {
        public SceneObject AddChild(string name, Vector3 at = default, Vector3 turned = default) => Object(name, at, self, turned);

        public SceneObject With(params Component[] components)
        {
            foreach (var component in components) self.Add(component);
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        /// <summary>Of clay, unless told otherwise.</summary>
        public SceneObject Showing(Mesh mesh, Material? material = null, int sortingOrder = 0) =>
            self.With(new Renderer { Mesh = mesh, Material = material ?? Materials.Clay(), SortingOrder = sortingOrder });
    }
}
