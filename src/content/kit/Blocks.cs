namespace Vantor.Content;

/// <summary>Makes the flat-coloured boxes that scenes in perspective are built of.</summary>
public static class Blocks
{
    extension(SceneObject parent)
    {
        /// <summary>A box that is only seen.</summary>
        public SceneObject Block(string name, Vector3 center, Vector3 size, Color color) =>
            parent.AddChild(name, center).Add(new BoxView { Size = size, Color = color }).Object;

        /// <summary>A box that also stops bodies.</summary>
        public SceneObject SolidBlock(string name, Vector3 center, Vector3 size, Color color) =>
            parent.Block(name, center, size, color).Add(new BoxCollider3D { Size = size }).Object;
    }
}
