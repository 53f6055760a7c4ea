namespace Vantor.Platform;

/// <summary>One physics step: bodies move, and then triggers notice.</summary>
internal sealed class Simulation
{
    public Contacts<Collider3D> Triggers3D { get; } = new();

    public void Step()
    {
        foreach (var body in Scene.Each<Body2D>())
            body.Step();
        foreach (var body in Scene.Each<Body3D>())
            body.Step();

        Space2D.Current.Step();

        // A scene has a handful of 3D triggers at most, so each is simply tried against every solid.
        foreach (var trigger in Scene.Each<Collider3D>())
        {
            if (!trigger.IsTrigger)
                continue;

            foreach (var other in Scene.Each<Collider3D>())
            {
                if (!other.IsTrigger && Touch(trigger, other))
                    Triggers3D.Touch(trigger, other);
            }
        }

        Triggers3D.Raise(static (a, b) => Touch(a, b));
    }

    private static bool Touch(Collider3D a, Collider3D b) => a.IsRunning && b.IsRunning && a.Bounds.Intersects(b.Bounds);
}
