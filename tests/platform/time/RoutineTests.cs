/*
 * Runs routines and calls by name through simulated frames and checks when, and in what order,
 * they resume. A routine is a sequence of Wait values; most come from After, which waits once and
 * then adds its name to _done, so that list is the order of completion. The tests move time on
 * with Seconds, Frames or Runtime.Step. Owner is the component that the routines belong to and
 * that the named calls reach.
 */
namespace Vantor.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _done = [];
    private readonly Owner _owner;

    public RoutineTests() => _owner = _stage.Add(new Owner());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void APauseHoldsOnlyGameTime()
    {
        // At scale 0 frames go on but game time stands still, so the waits for game seconds and
        // for a physics step cannot end, while the other three can.
        Time.Scale = 0;
        _owner.StartRoutine(After("seconds", () => Wait.Seconds(0.5f)));
        _owner.StartRoutine(After("physics", () => Wait.PhysicsStep));
        _owner.StartRoutine(After("real", () => Wait.RealSeconds(0.5f)));
        _owner.StartRoutine(After("end", () => Wait.EndOfFrame));
        _owner.StartRoutine(After("frame", () => Wait.Frame));
        _stage.Seconds(1);
        Assert.Equal(["frame", "end", "real"], _done);

        // At scale 3, 0.2 s gives 0.6 s of game time, enough for the wait of 0.5 s; a physics step
        // comes well before that.
        Time.Scale = 3;
        _stage.Seconds(0.2f);
        Assert.Equal(["physics", "seconds"], _done[3..]);
    }

    [Fact]
    public void ARoutineOutlivesItsStarterAndADisabledOwnerButNotAnInactiveObject()
    {
        // An empty routine is over as soon as it starts, so there is nothing to hand back.
        Assert.Null(_owner.StartRoutine([]));
        // StartRoutine runs a routine up to its first wait, so "inner" is already started when
        // "outer" is stopped, and it must finish without it.
        _owner.StartRoutine(After("outer", () => Wait.For(_owner.StartRoutine(After("inner", () => Wait.Frame)))))!.Stop();
        _owner.StartRoutine(After("late", () => Wait.Seconds(1)));
        _owner.Enabled = false;
        _stage.Frames(3);

        // Going inactive drops "late" for good: it does not resume after reactivation, though the
        // two seconds below exceed its wait.
        _owner.Object.SetActive(false);
        _owner.Object.SetActive(true);
        _stage.Seconds(2);
        Assert.Equal(["inner"], _done);
    }

    [Fact]
    public void RoutinesResumeInStartOrderWhateverBecomesOfTheOthers()
    {
        Routine? quitter = null;
        // The routine stops itself in the middle of a step, so the part joined on by Concat must
        // not run.
        quitter = _owner.StartRoutine(Then(() => quitter!.Stop()).Concat(After("quitter", () => Wait.Frame)));
        _owner.StartRoutine(Then(() => throw new InvalidOperationException("boom")));
        var first = _owner.StartRoutine(After("first", () => Wait.Seconds(0.105f)));
        // This wait is 0.004 s shorter than the one before, yet "first" is expected first: both
        // come due in the same frame, where start order decides.
        _owner.StartRoutine(After("second", () => Wait.Seconds(0.101f)));
        _owner.StartRoutine(After("follower", () => Wait.For(first)));
        _stage.Seconds(1);

        Assert.Equal(["first", "second", "follower"], _done);
        Assert.Contains("boom", Assert.Single(_stage.Log.Errors));

        static IEnumerable<Wait> Then(Action action)
        {
            // Waiting a frame first lets StartRoutine return, so quitter is assigned before the
            // action uses it.
            yield return Wait.Frame;
            action();
        }
    }

    [Fact]
    public void EveryPhaseStillResumesItsWaitersAfterOthersWereStoppedFailedOrQuitMidStep()
    {
        _owner.StartRoutine(After("stopped", () => Wait.PhysicsStep))!.Stop();
        Routine? quitter = null;
        quitter = _owner.StartRoutine(QuitThenWait(() => quitter!.Stop()));
        _owner.StartRoutine(FailAtTheEnd());
        _stage.Frames(3);

        _owner.StartRoutine(After("physics", () => Wait.PhysicsStep));
        _owner.StartRoutine(After("end", () => Wait.EndOfFrame));
        _owner.StartRoutine(After("frame", () => Wait.Frame));
        _stage.Frames(5);
        // Sorted by name, because only the arrival of all three matters here, not which phase
        // comes first.
        Assert.Equal(["end", "frame", "physics"], _done.Order());

        static IEnumerable<Wait> QuitThenWait(Action quit)
        {
            yield return Wait.Frame;
            quit();
            // The body runs on to this yield after its own Stop, so a routine that has ended still
            // hands over a wait.
            yield return Wait.PhysicsStep;
        }

        static IEnumerable<Wait> FailAtTheEnd()
        {
            yield return Wait.EndOfFrame;
            throw new InvalidOperationException("failed");
        }
    }

    [Fact]
    public void EachRoutineResumesAtItsOwnTimeAfterOthersEndBeforeItOrStartWithinItsStep()
    {
        _owner.StartRoutine(After("gone", () => Wait.Frame));
        _owner.StartRoutine(After("late", () => Wait.Seconds(0.6f)));
        _owner.StartRoutine(StartingAnother());
        // "gone" ends in front of "late" in the list, which must not disturb the later one: 0.2 s
        // falls in this span, 0.6 s in the next and 0.9 s in the last.
        _stage.Seconds(0.4f);
        Assert.Equal(["gone", "early"], _done);

        _stage.Seconds(0.3f);
        Assert.Equal(["gone", "early", "late"], _done);
        _stage.Seconds(0.3f);
        Assert.Equal(["gone", "early", "late", "inner"], _done);

        IEnumerable<Wait> StartingAnother()
        {
            // Runs inside the StartRoutine call for the enclosing routine, so one start is nested
            // in another.
            _owner.StartRoutine(After("inner", () => Wait.Seconds(0.9f)));
            yield return Wait.Seconds(0.2f);
            _done.Add("early");
        }
    }

    [Fact]
    public void CallsByNameComeLaterAndRepeatUntilCancelled()
    {
        // Even a delay of 0 does not call at once; the tick comes when the stage next moves on.
        _owner.CallLater(nameof(Owner.Tick), 0);
        Assert.Equal(0, _owner.Ticks);

        // Within the first second this ticks at 0.25 and 0.75 s, which with the single call makes
        // 3; the tick at 1.25 s is cancelled.
        _owner.CallRepeating(nameof(Owner.Tick), 0.25f, 0.5f);
        _stage.Seconds(1);
        _owner.CancelCalls(nameof(Owner.Tick));
        _stage.Seconds(1);
        Assert.Equal(3, _owner.Ticks);
    }

    [Fact]
    public void AStalledFrameIsCapped()
    {
        _stage.Runtime.Step(30);
        Assert.InRange(Time.Delta, 0, 0.5f);
    }

    /// <summary>
    /// The wait is passed as a function because it must be made when the routine first runs, not
    /// when the test builds it; "outer" starts its inner routine that way.
    /// </summary>
    private IEnumerable<Wait> After(string name, Func<Wait> wait)
    {
        yield return wait();
        _done.Add(name);
    }

    private sealed class Owner : Component
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }
}
