namespace Vantor.Game;

/// <summary>A marker that a scene may put on a figure. It does nothing.</summary>
public sealed class 移动 : Component;
