namespace Vantor.Platform;

/// <summary>The named clips that one kind of figure can play. Its bones are the objects that their tracks name.</summary>
public sealed class Skeleton(params AnimationClip[] clips) : IAsset
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    internal IEnumerable<string> Bones => clips.SelectMany(clip => clip.Tracks).Select(track => track.Part).Distinct();

    public AnimationClip? Find(string name) => Array.Find(clips, clip => clip.Name == name);
}
