/*
 * Keeps at most one pending scene load and carries it out in steps. Request stores it, and each
 * LoadRequested call advances it until, once done, that same call unloads the old scene and builds
 * the new.
 */
namespace Vantor.Platform;

/// <summary>A scene load that is under way.</summary>
public sealed class SceneLoad
{
    private const float Ready = 0.9f;
    private const float ProgressPerFrame = 0.45f;

    internal SceneLoad(SceneDefinition scene, bool gradually)
    {
        Scene = scene;
        Progress = gradually ? 0 : Ready;
    }

    /// <summary>Runs from 0 to 0.9, where the new scene takes over.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false, the load waits at 0.9.</summary>
    public bool MayFinish { get; set; } = true;

    internal SceneDefinition Scene { get; }

    internal void Advance()
    {
        // Tested before progress grows: a gradual load shows 0.45, then 0.9, and is done on the
        // third call, an immediate one on the first.
        IsDone = Progress >= Ready && MayFinish;
        Progress = MathF.Min(Progress + ProgressPerFrame, Ready);
    }
}

/// <summary>Swaps the scene between frames.</summary>
internal sealed class SceneLoader(World world, IReadOnlyList<SceneDefinition> scenes)
{
    private SceneLoad? _requested;

    public SceneDefinition? Current { get; private set; }

    public int IndexOf(string name) => scenes.Select(scene => scene.Name).ToList().IndexOf(name);

    /// <summary>
    /// An index out of range gives a name like "#7", for Request to reject.
    /// </summary>
    public string NameAt(int index) => scenes.ElementAtOrDefault(index)?.Name ?? $"#{index}";

    public SceneLoad? Request(string name, bool gradually)
    {
        // A newer request replaces a pending one, which is then no longer advanced here.
        if (IndexOf(name) is var index and >= 0)
            return _requested = new(scenes[index], gradually);

        Log.Error($"There is no scene \"{name}\" to load.");
        return null;
    }

    public void LoadRequested()
    {
        _requested?.Advance();
        if (_requested is not { IsDone: true, Scene: var scene })
            return;

        // Cleared first, so a request made during the build survives for the next call.
        _requested = null;
        world.Unload(includingPersistent: false);
        Current = scene;
        Scene.Build(scene.Build);
    }
}
