namespace Vantor.Content;

/// <summary>Makes the flat-coloured boxes that scenes in perspective are built of.</summary>
public static class Blocks
{
    private const float Lid = 0.1f;

    private static readonly Color Timber = Color.Lerp(Theme.Departments[0], Theme.Line, 0.3f);

    extension(SceneObject parent)
    {
        /// <summary>A box that is only seen.</summary>
        public SceneObject Block(string name, Vector3 center, Vector3 size, Color color) =>
            parent.AddChild(name, center).Add(new BoxView { Size = size, Color = color }).Object;

        /// <summary>A box that also stops bodies.</summary>
        public SceneObject SolidBlock(string name, Vector3 center, Vector3 size, Color color) =>
            parent.Block(name, center, size, color).Add(new BoxCollider3D { Size = size }).Object;

        /// <summary>A solid cube with a lid, standing on a point.</summary>
        public SceneObject Crate(Vector3 foot, float edge)
        {
            var crate = parent.AddChild("货箱", foot);
            crate.Block("箱体", Vector3.Up * (edge - Lid) / 2, new(edge - Lid), Timber);
            crate.Block("箱盖", Vector3.Up * (edge - Lid / 2), new(edge, Lid, edge), Color.Lerp(Timber, Theme.Ground, 0.35f));
            return crate.Add(new BoxCollider3D { Center = Vector3.Up * edge / 2, Size = new(edge) }).Object;
        }
    }
}
