namespace Vantor.Platform;

/// <summary>A scene that can be loaded: its name, and the code that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>A folder under the data folder, for a scene whose saves must stay apart from the game's.</summary>
    public string? OwnDataFolder { get; init; }
}

/// <summary>
/// Looks things up in the running scene, and loads another. Lookups go in scene order and skip inactive objects unless asked.
/// </summary>
public static class Scene
{
    private static World World => Runtime.Current.World;
    private static SceneLoader Loader => Runtime.Current.Loader;

    public static SceneDefinition? Current => Loader.Current;
    public static string Name => Current?.Name ?? "";

    /// <summary>The running scene's index, or -1 before the first load.</summary>
    public static int Index => Loader.IndexOf(Name);

    /// <summary>How many scenes there are to load.</summary>
    public static int Count => Runtime.Current.Options.Scenes.Count;

    /// <summary>Whether the scene is being built and not yet played.</summary>
    public static bool IsBuilding => World.IsBuilding;

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    /// <summary>
    /// Grows whenever objects or components come, go, move in the tree, are renamed or switched. A search of the tree that is
    /// repeated every frame can be skipped while it stays the same.
    /// </summary>
    public static long TreeVersion => World.TreeVersion;

    /// <summary>Whether the tree may have changed at an object or anywhere under it since a <see cref="TreeVersion"/>.</summary>
    public static bool ChangedUnder(SceneObject target, long since) => World.ChangedAtOrUnder(target, since);

    public static T? Find<T>(bool includeInactive = false) where T : Component
    {
        foreach (var component in Each<T>(includeInactive))
            return component;
        return null;
    }

    /// <summary>A list of its own, safe to keep.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component
    {
        List<T> found = [];
        foreach (var component in Each<T>(includeInactive))
            found.Add(component);
        return found;
    }

    /// <summary>Walks the components of a class without allocating, for work done every frame.</summary>
    public static ComponentWalk<T> Each<T>(bool includeInactive = false) where T : Component => new(
        World.IsBuilding ? [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))] : World.OfType(typeof(T)),
        includeInactive);

    public static SceneObject? FindObject(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.SelectMany(root => root.Tree()).Where(found => includeInactive || found.IsActiveInScene);

    public static List<SceneObject> FindTagged(string tag) => World.Tagged(tag).FindAll(static found => found.IsActiveInScene);

    public static bool Exists(string name) => Loader.IndexOf(name) >= 0;

    /// <summary>Loads a scene at the end of this frame. An unknown one logs an error and loads nothing.</summary>
    public static void Load(string name) => Loader.Request(name, gradually: false);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Load(Loader.NameAt(index));

    /// <summary>Loads a scene over the next few frames. An unknown one logs an error and gives null.</summary>
    public static SceneLoad? LoadGradually(string name) => Loader.Request(name, gradually: true);

    /// <inheritdoc cref="LoadGradually(string)"/>
    public static SceneLoad? LoadGradually(int index) => LoadGradually(Loader.NameAt(index));

    /// <summary>Adds objects to the running scene as a load would: all settings first, then creation and enable, then start.</summary>
    public static void Build(Action build)
    {
        World.Build(build);
        World.RunStarts();
    }
}
