namespace Vantor.Platform;

/// <summary>A switch for the pointer: while it is disabled, nothing under its object is hit. A canvas needs none to be hit.</summary>
public sealed class Raycaster : Component;
