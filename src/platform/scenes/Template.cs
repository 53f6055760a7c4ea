namespace Vantor.Platform;

/// <summary>Something that copies of an object share instead of copying, such as a sprite or a template.</summary>
public interface IAsset;

/// <summary>Marks a private field of a component as a setting, which copies take over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute;

/// <summary>An object tree outside every scene, from which objects are made. It gets no steps, and no lookup finds it.</summary>
public sealed class Template : IAsset
{
    /// <param name="build">Fills the root; it can also be filled afterwards through <see cref="Root"/>.</param>
    public Template(string name, Action<SceneObject>? build = null)
    {
        Root = new(name, null, inScene: false);
        build?.Invoke(Root);
    }

    public SceneObject Root { get; }
    public string Name => Root.Name;

    /// <summary>
    /// Copies the tree into the scene, with references inside it pointing at the copy. The creation and enable steps run inside this
    /// call. Without a world position or rotation, the copy keeps the template's local ones.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        Root.Copy(parent, position, rotation);

    public override string ToString() => Name;
}
