/*
 * Records component life-cycle steps in one list, so that tests can compare them as a single
 * string. The overrides hand their step to Note, while Take joins the list and empties it.
 */
namespace Vantor.Tests;

/// <summary>Writes down the steps it gets, as "name.step".</summary>
internal sealed class Probe : Component
{
    public Action<Probe, string>? OnStep;

    public static List<string> Steps => Runtime.Shared<List<string>>();

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void Start() => Note("start");
    protected override void Update() => Note("update");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnQuit() => Note("quit");

    /// <summary>The steps since the last call.</summary>
    public static string Take()
    {
        var steps = string.Join(' ', Steps);
        Steps.Clear();
        return steps;
    }

    private void Note(string step)
    {
        // Noted before OnStep runs, so a step whose OnStep throws is still on the list.
        Steps.Add($"{Name}.{step}");
        OnStep?.Invoke(this, step);
    }
}
