namespace Vantor.Content;

/// <summary>
/// The art of an employee, facing left with the feet at the origin. Figures, walkers, cards and previews all use it, because
/// saved looks are keyed by the names of its parts.
/// </summary>
public static class EmployeeRig
{
    public const string ArtName = "Vantor公司员工2D";

    /// <summary>From the feet to the top of the hair, in world units.</summary>
    public const float Height = 1.65f;

    // Parts are found by the first name that contains a keyword, so no name below may contain one.
    internal const string Trunk = "躯干";
    internal const string Head = "头部";
    internal const string NearHand = "近手";
    internal const string FarHand = "远手";
    internal const string NearFoot = "近脚";
    internal const string FarFoot = "远脚";

    private const float FaceHeight = 1.1f;
    private static readonly Vector3 Neck = new(0, 0.66f, 0);
    private static readonly Color PlainHair = Color.Hex(0x8A6F5A);

    /// <summary>The parts whose sprites make an employee's look. A new list each time.</summary>
    public static List<string> Keywords => ["身体", "眼睛", "头发", "眉毛", "嘴巴"];

    public static SpriteLibrary Library { get; } = BuildLibrary();

    /// <summary>Puts the art under an object and the hair component on it, and returns the art's own object.</summary>
    public static SceneObject AddTo(SceneObject root) => Build(root, root);

    /// <summary>Stands the whole figure in the middle of a rectangle of a canvas. The hair component goes on the root.</summary>
    /// <param name="pixelsPerUnit">The figure is 1.2 units wide and <see cref="Height"/> tall.</param>
    public static SceneObject AddPortrait(SceneObject root, SceneObject holder, float pixelsPerUnit) =>
        Build(root, Stand(holder, pixelsPerUnit, Height / 2));

    /// <summary>As <see cref="AddPortrait"/>, but centred on the head (1.1 units across) and cut off at the holder's edge.</summary>
    public static SceneObject AddFace(SceneObject root, SceneObject holder, float pixelsPerUnit)
    {
        holder.GetOrAdd<RectMask>();
        return Build(root, Stand(holder, pixelsPerUnit, FaceHeight));
    }

    /// <summary>Gives an object that has the art under it the states "idle", "run" and "work".</summary>
    public static Animator Animate(SceneObject root) =>
        root.Add(new Animator { States = [EmployeeMotions.Idle, EmployeeMotions.Run, EmployeeMotions.Work] });

    private static SceneObject Stand(SceneObject holder, float pixelsPerUnit, float centredHeight)
    {
        var stand = holder.AddChild("立绘");
        var middle = new Vector2(0.5f);
        stand.EnsureRect().Set(middle, middle, middle, new(0, -centredHeight * pixelsPerUnit), default);
        stand.LocalScale = new(pixelsPerUnit, pixelsPerUnit, 1);
        return stand;
    }

    private static SceneObject Build(SceneObject root, SceneObject parent)
    {
        var art = parent.AddChild(ArtName);
        art.Add<SortingGroup>();
        var trunk = art.AddChild(Trunk);
        var head = trunk.AddChild(Head, Neck);

        // Back to front. The head's parts share the body's canvas, so they are moved back down from the neck.
        var order = 0;
        Fixed(art, "影子", "shadow", new(0, 0.02f, 0));
        var backHair = Fixed(head, "后发", "back-hair", -Neck);
        Fixed(trunk, FarHand, "hand", new(-0.28f, 0.42f, 0));
        Fixed(art, FarFoot, "foot", new(-0.14f, 0, 0));
        Fixed(art, NearFoot, "foot", new(0.09f, 0, 0));
        Chosen(trunk, "身体", "身体", default);
        Fixed(head, "脸", "head", -Neck);
        Chosen(head, "嘴巴", "嘴巴", -Neck);
        Chosen(head, "眼睛", "眼睛", -Neck);
        Chosen(head, "眉毛", "眉毛", -Neck);
        var frontHair = Chosen(head, "头发前发", "头发", -Neck);
        Fixed(trunk, NearHand, "hand", new(0.25f, 0.4f, 0));

        // With the shared colour file on, everybody would get the same hair.
        root.Add(new zept员工头发颜色调整 { 前发对象 = frontHair, 后发对象 = backHair, 启动时自动加载 = false, 颜色改变时自动保存 = false })
            .Dye(PlainHair, PlainHair);
        return art;

        SceneObject Fixed(SceneObject group, string name, string picture, Vector3 place) =>
            Part(group, name, Art.Get($"employees/{picture}"), place);

        SceneObject Chosen(SceneObject group, string name, string category, Vector3 place)
        {
            var label = Library.Labels(category)[0];
            return Part(group, name, Library.Sprite(category, label), place)
                .Add(new SpriteResolver { Library = Library, Category = category, Label = label }).Object;
        }

        SceneObject Part(SceneObject group, string name, Sprite? sprite, Vector3 place) =>
            group.AddChild(name, place).Add(new SpriteView { Sprite = sprite, SortingOrder = order++ }).Object;
    }

    /// <summary>The labels end up in saved games, so they must not change.</summary>
    private static SpriteLibrary BuildLibrary()
    {
        (string Category, string Picture, int Count)[] series =
            [("身体", "body", 3), ("嘴巴", "mouth", 8), ("眼睛", "eyes", 8), ("眉毛", "brows", 6), ("头发", "hair", 8)];

        var library = new SpriteLibrary();
        foreach (var (category, picture, count) in series)
        {
            for (var number = 1; number <= count; number++)
                library.Add(category, $"{category}{number}", Art.Get($"employees/{picture}-{number}"));
        }

        foreach (var armour in (string[])["Drossel", "Tovvin", "Mirrow"])
            library.Add("QVA防具", armour, Art.Get($"employees/armour-{armour.ToLowerInvariant()}"));
        return library;
    }
}
