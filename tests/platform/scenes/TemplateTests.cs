/*
 * Checks what a copy shares with its source: references into the copied tree are redirected, and
 * those to outside objects are kept. Holder supplies the nested records, a Signal and a private
 * count for this.
 */
namespace Vantor.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ACopyHasItsOwnListsAndRecordsWhichPointIntoTheCopy()
    {
        var outside = new SceneObject("outside");
        var template = new Template("t", root =>
            root.Add(new Holder { Entries = [new() { Target = root.AddChild("inside") }, new() { Target = outside }] }));

        var copy = template.Instantiate(position: new(1, 2, 3));
        var entries = copy.Get<Holder>()!.Entries;

        Assert.Equal([copy.Child("inside"), outside], entries.Select(entry => entry.Target));
        // Both entries point at the same outside object, yet the record around it must be a new
        // one.
        Assert.NotSame(template.Root.Get<Holder>()!.Entries[1], entries[1]);
        // OnCreate stores Position, so the place must be set before the copy is created.
        Assert.Equal(new Vector3(1, 2, 3), copy.Get<Holder>()!.CreatedAt);
    }

    [Fact]
    public void BoundListenersFollowTheCopyButAddedOnesAndPrivateStateDoNot()
    {
        var original = _stage.Add(new Holder());
        original.Fired.Bind(original.Count);
        original.Fired.Bind(() => original.Count());
        original.Fired.Add(original.Count);
        original.Fired.Raise();

        var copy = original.Object.Copy().Get<Holder>()!;
        copy.Fired.RemoveAll();
        copy.Fired.Raise();

        // The original hears all three listeners. The copy counts from 0 and hears the two bound
        // ones, which RemoveAll leaves; had they still pointed at the original, its count would
        // exceed 3.
        Assert.Equal((3, 2), (original.Calls, copy.Calls));
    }

    private sealed class Entry
    {
        public SceneObject? Target;
    }

    private sealed class Holder : Component
    {
        public List<Entry> Entries = [];

        public Signal Fired { get; } = new();
        public int Calls { get; private set; }
        public Vector3 CreatedAt { get; private set; }

        public void Count() => Calls++;

        protected override void OnCreate() => CreatedAt = Position;
    }
}
