/*
 * Pins down the order in which a scene's components are created, enabled, started, updated and
 * destroyed. Probe components write their steps into one shared list, and Probe.Take returns and
 * empties it, so a test calls Take first to drop set-up steps and again to compare what followed.
 * Enabling and scene opening act at once, whereas destruction, updates and a gradual load need
 * stage.Frames.
 */
namespace Vantor.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void ASceneIsCreatedInTreeOrderBeforeAnythingStartsAndInactiveObjectsWait()
    {
        using var stage = new Stage();
        SceneObject hidden = null!;
        Scene.Build(() =>
        {
            var a = new SceneObject("a");
            new SceneObject("b").Add<Probe>();
            // Added after b's probe on purpose: the expected order follows the tree, not the order
            // of adding.
            a.Add<Probe>();
            hidden = a.AddChild("hidden");
            hidden.AddChild("c").Add<Probe>();
            hidden.SetActive(false);
        });
        // Creation and enabling go object by object, and starts follow only once the whole scene
        // is created. The probe on c writes nothing, because its parent is inactive.
        Assert.Equal("a.create a.enable b.create b.enable a.start b.start", Probe.Take());
        Assert.Equal(2, Scene.FindAll<Probe>().Count);
        Assert.Equal(3, Scene.FindAll<Probe>(includeInactive: true).Count);

        hidden.SetActive(true);
        stage.Frames();
        // Having been created late, c still updates between a and b, where it sits in the tree.
        Assert.Equal("c.create c.enable c.start a.update c.update b.update", Probe.Take());
    }

    [Fact]
    public void ACopyMadeInAStepStartsBeforeTheNextComponentsStep()
    {
        using var stage = new Stage();
        var template = new Template("t", root => root.Add<Probe>());
        stage.Add(new Probe { OnStep = (_, step) => { if (step == "update") template.Instantiate(); } }, "a");
        stage.Add(new Probe(), "b");
        // The template's own probe is not found, even among inactive ones, so only a and b count.
        Assert.Equal(2, Scene.FindAll<Probe>(includeInactive: true).Count);
        Probe.Take();

        stage.Frames();
        // The copy is created, enabled and started inside a's update, yet its first update comes
        // after b's in the same frame.
        Assert.Equal("a.start b.start a.update t(Clone).create t(Clone).enable t(Clone).start b.update t(Clone).update", Probe.Take());
    }

    [Fact]
    public void DestructionIsDeferredHappensOnceAndReachesHeldReferences()
    {
        using var stage = new Stage();
        var parent = new SceneObject("parent");
        var probe = parent.AddChild("a").Add<Probe>();
        probe.Object.AddTag("tag");
        stage.Frames();
        Probe.Take();

        parent.Destroy();
        parent.Destroy();
        // Destroy only marks the object, so the probe lives on and gets one more update before it
        // is disabled and destroyed.
        Assert.True(probe.IsAlive());
        stage.Frames();

        Assert.Equal("a.update a.disable a.destroy", Probe.Take());
        Assert.False(probe.IsAlive() || probe.Object.IsAlive());
        Assert.Empty(Scene.FindTagged("tag"));
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void SwitchedComponentsKeepTheirTurnAfterTheDestroyedAreSweptAndWhenSwitchedMidStep()
    {
        using var stage = new Stage();
        var probes = "abcdefg".Select(name => stage.Add(new Probe(), name.ToString())).ToDictionary(probe => probe.Name);
        stage.Frames();
        probes["g"].Enabled = false;
        Probe.Take();

        // Two of seven gone is enough for the step's list to be swept, which moves the others up.
        probes["a"].Object.Destroy();
        probes["b"].Object.Destroy();
        probes["d"].Enabled = false;
        stage.Frames();
        // Switching d off is noted at once, before the frame. The destroyed a and b still update
        // and go at the frame's end.
        Assert.Equal("d.disable a.update b.update c.update e.update f.update a.disable a.destroy b.disable b.destroy", Probe.Take());

        probes["d"].Enabled = true;
        probes["c"].OnStep = (_, step) =>
        {
            if (step == "update")
                (probes["e"].Enabled, probes["g"].Enabled) = (false, true);
        };
        stage.Frames();
        // While c updates, e is switched off before its turn and so misses it, while g is switched
        // on and still gets one. The re-enabled d keeps its place after c.
        Assert.Equal("d.enable c.update e.disable g.enable d.update f.update g.update", Probe.Take());
    }

    [Fact]
    public void ALoadEndsTheOldSceneWholeKeepsPersistentObjectsAndIgnoresUnknownScenes()
    {
        var seenAtTheEnd = 0;
        SceneDefinition first = new("first", () =>
        {
            new SceneObject("a").Add<Probe>();
            // Runs on each of b's steps and overwrites the count, so the value left is the one
            // from b.destroy.
            new SceneObject("b").Add(new Probe { OnStep = (_, _) => seenAtTheEnd = Scene.FindAll<Probe>().Count });
            _ = new SceneObject("kept") { IsPersistent = true };
        });
        using var stage = new Stage(options => options with { Scenes = [first, new("second", () => new SceneObject("c").Add<Probe>())] });
        stage.Runtime.Open("first");
        stage.Runtime.Open("third");
        // The unknown "third" costs one logged error and leaves "first" open, as the steps below
        // show.
        Assert.Single(stage.Log.Errors);
        Probe.Take();

        stage.Runtime.Open("second");
        Assert.Equal("a.disable a.destroy b.disable b.destroy c.create c.enable c.start", Probe.Take());
        // Both probes are still found during b.destroy, although a has already had its own destroy
        // step.
        Assert.Equal(2, seenAtTheEnd);
        Assert.Equal(["kept", "c"], Scene.Roots.Select(root => root.Name));

        stage.Runtime.Dispose();
        Assert.Equal("c.quit c.disable c.destroy", Probe.Take());
    }

    [Fact]
    public void AGradualLoadWaitsAtNineTenthsUntilItMayFinishAndKeepsThePause()
    {
        using var stage = new Stage(options => options with { Scenes = [new("next", () => { })] });
        Time.Scale = 0;
        var load = Scene.LoadGradually("next")!;
        load.MayFinish = false;
        Assert.Equal(0, load.Progress);

        stage.Frames(10);
        // Ten frames are plenty, so only MayFinish holds the load back, and the old scene with its
        // empty name stays open meanwhile.
        Assert.Equal((0.9f, ""), (load.Progress, Scene.Name));

        load.MayFinish = true;
        stage.Frames();
        // One frame completes the load, and the time scale of 0 survives it.
        Assert.Equal((true, "next", 0f), (load.IsDone, Scene.Name, Time.Scale));
    }

    [Fact]
    public void AFailingStepIsLoggedAndTheFrameGoesOn()
    {
        using var stage = new Stage();
        stage.Add(new Probe { OnStep = (_, step) => { if (step == "update") throw new InvalidOperationException("boom"); } }, "a");
        stage.Add(new Probe(), "b");
        stage.Frames();

        // The exception from a's update ends that step only; b still gets its turn.
        Assert.Contains("b.update", Probe.Take());
        Assert.Contains("boom", Assert.Single(stage.Log.Errors));
    }
}
