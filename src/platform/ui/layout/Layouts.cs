namespace Vantor.Platform;

/// <summary>Runs layouts: at the end of a frame, and only those in which something has changed.</summary>
public static class Layouts
{
    /// <summary>One layout can upset another; a chain longer than this goes on in the next frame.</summary>
    private const int MostRounds = 8;

    private static Backlog Pending => Runtime.Shared<Backlog>();

    /// <summary>Says that an object's size or wishes have changed.</summary>
    public static void MarkDirty(SceneObject changed)
    {
        if (changed.IsActiveInScene && Outermost(changed) is var root && HasLayout(root))
            Pending.Add(root);
    }

    /// <summary>Lays out an object, and the layouts that it is part of, without waiting for the end of the frame.</summary>
    public static void RebuildNow(SceneObject target)
    {
        MarkDirty(target);
        RebuildAll();
    }

    /// <summary>Runs every layout that is due.</summary>
    public static void RebuildAll()
    {
        var pending = Pending;
        if (pending.Running is not null)
            return;

        for (var round = 0; round < MostRounds && pending.Roots.Count > 0; round++)
        {
            for (var left = pending.Roots.Count; left > 0; left--)
            {
                pending.Running = pending.Roots.Dequeue();
                Arrange(pending.Running, Axis.Horizontal);
                Arrange(pending.Running, Axis.Vertical);
                pending.Running = null;
            }
        }
    }

    /// <summary>What an object asks for: the room that its layout or text needs, or else the size it has.</summary>
    public static Extent Measure(UiRect item, Axis axis)
    {
        var natural = LayoutOf(item.Object)?.Measure(axis) ?? item.Object.Get<TextGraphic>() switch
        {
            { } text when axis == Axis.Horizontal => new(0, MathF.Ceiling(text.PreferredWidth)),
            { } text => new(text.PreferredHeight, text.PreferredHeight),
            null => new(item.Size[(int)axis], item.Size[(int)axis]),
        };
        return item.Object.Get<LayoutElement>() is { Enabled: true } element ? element.Override(natural, axis) : natural;
    }

    /// <summary>Stores a component's setting and, if it differs, asks for a new layout.</summary>
    internal static void Change<T>(Component owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (owner.IsRunning)
            MarkDirty(owner.Object);
    }

    private static void Arrange(SceneObject target, Axis axis)
    {
        if (target.Get<SizeFitter>() is { IsRunning: true } fitter)
            fitter.Guarded(axis, static (self, axis) => ((SizeFitter)self).Fit(axis));
        if (LayoutOf(target) is not { } layout)
            return;

        layout.Guarded(axis, static (self, axis) => ((Layout)self).Arrange(axis));
        for (var i = 0; i < target.Children.Count; i++)
            Arrange(target.Children[i], axis);
    }

    /// <summary>The object's layout, with its items up to date.</summary>
    private static Layout? LayoutOf(SceneObject target)
    {
        if (target.Get<Layout>() is not { IsRunning: true } layout)
            return null;

        layout.CollectItems();
        return layout;
    }

    private static bool HasLayout(SceneObject target) => target.Get<Layout>() is not null || target.Get<SizeFitter>() is not null;

    private static SceneObject Outermost(SceneObject target) =>
        target.Parent is { } parent && parent.Get<Layout>() is { Enabled: true } ? Outermost(parent) : target;

    private sealed class Backlog
    {
        public Queue<SceneObject> Roots { get; } = [];

        /// <summary>The root being laid out, whose own changes do not make it due again.</summary>
        public SceneObject? Running { get; set; }

        public void Add(SceneObject root)
        {
            if (root != Running && !Roots.Contains(root))
                Roots.Enqueue(root);
        }
    }
}
