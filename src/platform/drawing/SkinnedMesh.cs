namespace Vantor.Platform;

/// <summary>The bone-driven mesh that a layered figure may come with. Figures are drawn from their sprites, so it shows nothing.</summary>
public sealed class SkinnedMesh : Component;
