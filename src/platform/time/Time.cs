namespace Vantor.Platform;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    private static Clock Clock => Runtime.Current.Clock;

    /// <summary>Game time since the last frame; inside a physics step, that step's length.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    public static int Frame => Clock.Frame;

    /// <summary>How fast game time runs: 0 pauses it. Survives scene loads.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock => DateTime.Now;
}

/// <summary>The state behind <see cref="Time"/>. Totals are doubles so that a long run does not drift.</summary>
internal sealed class Clock
{
    /// <summary>A stalled frame counts as no longer than this, so that nothing jumps through a wall after it.</summary>
    private const float LongestFrame = 0.1f;

    private double _physicsNow;

    public float Scale { get; set; } = 1;
    public bool InPhysicsStep { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    /// <summary>Enters the next physics step, if game time has got that far.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = _physicsNow + Time.PhysicsStep <= Now;
        if (InPhysicsStep)
            _physicsNow += Time.PhysicsStep;
        return InPhysicsStep;
    }
}
