namespace Vantor.Platform;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(FramePhase phase, double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        Phase = phase;
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
    }

    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(FramePhase.End);

    public static Wait PhysicsStep => new(FramePhase.Physics);

    internal FramePhase Phase { get; }

    /// <summary>The game time before which the wait cannot be over.</summary>
    internal double GameTime => _gameTime;

    /// <summary>For so much game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(FramePhase.Routines, gameTime: Runtime.Current.Clock.Now + seconds);

    /// <summary>For so much real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(FramePhase.Routines, realTime: Runtime.Current.Clock.RealNow + seconds);

    /// <summary>Until a condition holds. It is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(FramePhase.Routines, condition: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine? routine) => routine is null ? Frame : Until(() => !routine.IsRunning);

    internal bool IsOver(Clock clock) => clock.Now >= _gameTime && clock.RealNow >= _realTime && (_condition?.Invoke() ?? true);
}

/// <summary>The places in a frame at which routines resume.</summary>
internal enum FramePhase
{
    Routines,
    Physics,
    End,
}
