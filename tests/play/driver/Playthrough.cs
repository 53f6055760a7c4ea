namespace Vantor.Tests;

/// <summary>
/// Plays the real scenes as a player does. Things are named by their visible text, whole or in part, or else by their object's name.
/// </summary>
public sealed class Playthrough : Stage
{
    private const int MostWheelNotches = 400;

    private Playthrough(Func<RuntimeOptions, RuntimeOptions> adjust) : base(adjust)
    {
    }

    /// <summary>Every text that the player can read, or scroll to, for the message of a failure.</summary>
    public string ShownTexts => string.Join(" | ", Sight.Texts().Where(text => Sight.IsShown(text.Object)).Select(text => text.Reading));

    /// <param name="scene">By default the one the game starts with.</param>
    /// <param name="prepare">Runs before the scene opens, to put saves in the data folder.</param>
    public static Playthrough Start(int seed = 1, string? scene = null, Cell? size = null, Action? prepare = null)
    {
        var game = new Playthrough(options => options with
        {
            Scenes = SceneList.All,
            Seed = seed,
            ScreenSize = size ?? options.ScreenSize,
            LogLevel = LogLevel.Warning,
        });
        prepare?.Invoke();
        game.Open(scene);
        return game;
    }

    /// <summary>Quits, and starts the game again over the same data folder.</summary>
    public void Relaunch(string? scene = null)
    {
        Restart();
        Open(scene);
    }

    /// <summary>All that is shown under a name, in scene order: exact texts, or else objects, or else texts that contain it.</summary>
    public List<Shown> FindAll(string name, SceneObject? within = null)
    {
        Layouts.RebuildAll();
        var texts = Sight.Texts().ToList();
        IEnumerable<SceneObject>[] matches =
        [
            texts.Where(text => text.Reading == name).Select(text => text.Object),
            Scene.Objects().Where(found => found.Name == name || found.Name == $"{name}(Clone)"),
            texts.Where(text => text.Reading.Contains(name)).Select(text => text.Object),
        ];
        return matches
            .Select(match => match.Where(found => found.IsWithin(within ?? found) && Sight.IsShown(found)))
            .Select(match => match.Select(found => new Shown(this, found)).ToList())
            .FirstOrDefault(match => match.Count > 0, []);
    }

    /// <summary>The first match, preferring one that can be clicked. Fails the test if there is none.</summary>
    public Shown Find(string name, SceneObject? within = null) =>
        FindAll(name, within).OrderByDescending(found => Sight.IsClickable(found.Object)).FirstOrDefault()
        ?? throw Failure($"\"{name}\" is not shown");

    public bool IsShown(string name, SceneObject? within = null) => FindAll(name, within).Count > 0;

    public Shown WaitUntilShown(string name, float withinSeconds = 10)
    {
        WaitFor(() => IsShown(name), withinSeconds, $"\"{name}\" was not shown");
        return Find(name);
    }

    public void WaitUntilGone(string name, float withinSeconds = 10) => WaitFor(() => !IsShown(name), withinSeconds, $"\"{name}\" stayed");

    public void Click(string name, SceneObject? within = null) => Find(name, within).Click();

    public void Click(SceneObject target) => Click(Reach(target));

    public void Click(Component target) => Click(target.Object);

    public void Hover(string name) => Hover(Find(name).Object);

    public void Hover(SceneObject target) => Hover(Reach(target));

    public void Drag(string from, string to, float holdSeconds = 0) => Drag(Find(from).Object, Find(to).Object, holdSeconds);

    public void Drag(SceneObject from, SceneObject to, float holdSeconds = 0)
    {
        ScrollIntoView(to);
        Drag(Reach(from), PointOn(to), holdSeconds);
    }

    /// <summary>Scrolls an object into view and gives the point to aim at. Fails the test if it is off the screen or covered.</summary>
    public Vector2 Reach(SceneObject target)
    {
        ScrollIntoView(target);
        var point = PointOn(target);
        if (!target.IsActiveInScene || !Sight.ScreenArea.Contains(point))
            throw Failure($"{Sight.PathOf(target)} is not on the screen");
        if (Sight.Obstacle(target) is { } obstacle)
            throw Failure($"{Sight.PathOf(target)} is covered by {Sight.PathOf(obstacle)}");
        return point;
    }

    public void Screenshot(string path) => Platform.Screenshot.Save(path);

    /// <summary>Fails if, at either standard screen size, a text runs out of its box, leaves the screen or is too small to read.</summary>
    public void AssertTextsFit()
    {
        var (before, faults) = (Runtime.Display.Size, new List<string>());
        foreach (var size in (Cell[])[new(1280, 720), new(1920, 1080), before])
        {
            Runtime.Display.Size = size;
            Frames(2);
            faults.AddRange(Sight.TextFaults());
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>Fails if anything was logged as an error or a warning, other than warnings that contain one of the given texts.</summary>
    public void AssertCleanLog(params string[] expectedWarnings)
    {
        var complaints = Log.Errors.Concat(Log.Warnings.Where(warning => !expectedWarnings.Any(warning.Contains))).Distinct().ToList();
        Assert.True(complaints.Count == 0, string.Join('\n', complaints.Take(10)));
    }

    private void Open(string? scene)
    {
        Runtime.Open(scene ?? SceneList.All[0].Name);
        Frames(2);
    }

    private void ScrollIntoView(SceneObject target)
    {
        if (Sight.ScrollerOf(target) is not { } view)
            return;

        for (var notches = 0; notches < MostWheelNotches; notches++)
        {
            var (window, point) = (UiSpace.ScreenRect(view.Viewport ?? view.Object), PointOn(target));
            if (window.Contains(point))
                return;

            Hover(window.Center);
            Wheel(0.5f * Maths.Sign(point.Y - window.Center.Y));
        }

        throw Failure($"The wheel does not bring {Sight.PathOf(target)} into view");
    }

    private void WaitFor(Func<bool> condition, float withinSeconds, string complaint)
    {
        const float Glance = 0.1f;
        for (var waited = 0f; !condition(); waited += Glance)
        {
            if (waited >= withinSeconds)
                throw Failure($"{complaint} within {withinSeconds} s");
            Seconds(Glance);
        }
    }

    private Xunit.Sdk.FailException Failure(string complaint) =>
        Xunit.Sdk.FailException.ForFailure($"{complaint}.\nShown: {ShownTexts}\n{string.Join('\n', Log.Errors.Distinct().Take(5))}");
}
