namespace Vantor.Content;

/// <summary>The storeroom's pictures, inks and lamps, and the few pieces of it that are built of several boxes.</summary>
internal static class StoreroomLook
{
    private const float InkWidth = 4;
    private const float Lid = 0.1f;

    /// <summary>Lifts a painted surface, which the dim ambient light would otherwise leave nearly black.</summary>
    public static readonly Color Paint = (Color.White * 1.6f) with { A = 1 };

    public static readonly Color Copper = Color.Lerp(Theme.Departments[4], Theme.Ground, 0.35f);

    private static readonly Color Ink = Theme.Ground;
    private static readonly Color LampLight = Color.Lerp(Color.White, Theme.Warn, 0.35f);

    /// <summary>A shelf's box in a department's hue, soft enough that its picture still shows.</summary>
    public static Color Carton(Color hue) => (Color.Lerp(hue, Theme.Text, 0.2f) * 1.5f) with { A = 1 };

    /// <summary>Brighter than white, so that the ambient light leaves it shining.</summary>
    public static Color Glow(Color hue) => (hue * 2.2f) with { A = 1 };

    extension(SceneObject block)
    {
        /// <summary>Puts one of the storeroom's pictures on every face, repeating at the given world size, and inks the edges.</summary>
        public SceneObject Painted(string picture, Vector2 repeat)
        {
            var view = block.Get<BoxView>()!;
            (view.Material.Texture, view.TextureSize) = (Art.Get($"storeroom/{picture}"), repeat);
            return block.Inked();
        }

        public SceneObject Inked(Color? ink = null)
        {
            var view = block.Get<BoxView>()!;
            (view.Outline, view.OutlineWidth) = (ink ?? Ink, InkWidth);
            return block;
        }
    }

    extension(SceneObject room)
    {
        /// <summary>A lamp on a wall, facing into the room; its pool of light is in the wall's picture.</summary>
        public void WallLamp(Vector3 onWall, Vector3 outwards)
        {
            var across = Vector3.Abs(outwards);
            var along = new Vector3(across.Z, 0, across.X);
            room.Block("壁灯", onWall - outwards * 0.1f, along * 0.56f + across * 0.2f + Vector3.Up * 0.14f, Theme.Raised).Inked();
            room.Block("灯罩", onWall - outwards * 0.1f - Vector3.Up * 0.1f, along * 0.44f + across * 0.14f + Vector3.Up * 0.06f, Glow(LampLight))
                .Inked();
        }

        /// <summary>A solid crate of planks with a darker lid, standing on a point.</summary>
        public SceneObject StoreCrate(Vector3 foot, float edge)
        {
            var crate = room.AddChild("货箱", foot);
            crate.Block("箱体", Vector3.Up * (edge - Lid) / 2, new(edge - Lid), Paint).Painted("crate", new(edge - Lid));
            crate.Block("箱盖", Vector3.Up * (edge - Lid / 2), new(edge, Lid, edge), (Paint * 0.75f) with { A = 1 }).Painted("crate", new(edge));
            return crate.Add(new BoxCollider3D { Center = Vector3.Up * edge / 2, Size = new(edge) }).Object;
        }
    }
}
