namespace Vantor.Game;

/// <summary>Makes the mark that carries it a bad one.</summary>
public sealed class 坏评标识 : Component;
