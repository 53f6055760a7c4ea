using System.Diagnostics.CodeAnalysis;

namespace Vantor.Platform;

/// <summary>What objects and components share: they can be destroyed while others still hold them.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys it at the end of this frame. Asking twice is harmless.</summary>
    public void Destroy() => Runtime.Current.World.Doom(this);

    public abstract void DestroyNow();
}

public static class Liveness
{
    /// <summary>Whether the reference is set and what it refers to has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The reference itself while it is alive, otherwise null: makes <c>?.</c> and <c>??</c> safe.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
