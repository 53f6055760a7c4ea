namespace Vantor.Platform;

/// <summary>
/// The canvases that show something to hit, each with what lay under the point when it was last asked. Most of them stand
/// still under a still pointer, so a canvas's answer is kept while the point, the mapping of its root to the screen, its own
/// place, its targets and the shape of all under it are as they were. Only the canvases that hold a hit need their order.
/// </summary>
internal sealed class HitSheets
{
    private readonly List<Answer> _shown = [];
    private readonly List<Answer> _hit = [];
    private readonly List<Graphic> _hitsAgain = [];
    private readonly List<Canvas> _reached = [];
    private readonly HashSet<Canvas> _again = [];
    private readonly HashSet<SceneObject> _looked = [];
    private Dictionary<Canvas, Answer> _byCanvas = [];
    private Dictionary<Canvas, Answer> _byCanvasBefore = [];
    private long _shownFrom = -1;

    // The world's canvases share one camera's mapping, which is turned round once for all of them.
    private Matrix3x2? _mapping;
    private (bool Inverts, Matrix3x2 ToPlane) _inverse;
    private Camera? _main;
    private Camera? _viewer;
    private Matrix3x2 _viewerMapping;

    public void Find(Vector2 screenPoint, List<Graphic> hits, int most)
    {
        var world = Runtime.Current.World;
        if (world.IsBuilding || world.TreeVersion != _shownFrom)
            FindShown(world);

        var frame = Runtime.Current.Clock.Frame;
        _hit.Clear();
        (_main, _viewer) = (Camera.Main, null);
        foreach (var answer in _shown)
        {
            if (!answer.Holds(screenPoint, most, world.IsBuilding, PlaneToScreenOf(answer.Root)))
                Ask(answer, screenPoint, most, frame, answer.Hits);
            else if (UiHits.ChecksKept)
                Check(answer, screenPoint, most, frame);

            if (answer.Hits.Count > 0)
                _hit.Add(answer.WithKey());
        }

        _hit.Sort(static (a, b) => b.Key.CompareTo(a.Key));
        foreach (var answer in _hit)
        {
            for (var i = 0; i < answer.Hits.Count && hits.Count < most; i++)
                hits.Add(answer.Hits[i]);
        }
    }

    /// <summary>Which canvases are shown, and which of those have targets, changes only with the tree.</summary>
    private void FindShown(World world)
    {
        if (world.IsBuilding || _shownFrom < 0 || !world.ChangesSince(_shownFrom, out var changes) || !FindAgainAt(changes))
            FindAll();

        _shownFrom = world.IsBuilding ? -1 : world.TreeVersion;
        if (UiHits.ChecksKept)
            CheckShown();
    }

    private void FindAll()
    {
        (_byCanvas, _byCanvasBefore) = (_byCanvasBefore, _byCanvas);
        _byCanvas.Clear();
        _shown.Clear();
        foreach (var sheet in Runtime.Shared<DrawOrder>().Canvases())
        {
            var targets = Runtime.Shared<HitTargets>().Of(sheet.Canvas);
            if (targets.Items.IsEmpty)
                continue;

            if (!_byCanvasBefore.TryGetValue(sheet.Canvas, out var answer))
                answer = new(sheet.Canvas);
            answer.ShownUnder(sheet.Root, targets);
            _byCanvas[sheet.Canvas] = answer;
            _shown.Add(answer);
        }

        _byCanvasBefore.Clear();
    }

    /// <summary>
    /// Whether a canvas is shown, and what it has to hit, changes only with the canvas, the objects above it and those under it,
    /// so only the canvases at, under or above a change are looked at again. False where a change may be anywhere.
    /// </summary>
    private bool FindAgainAt(ReadOnlySpan<SceneObject?> changes)
    {
        _reached.Clear();
        ForgetLooked();
        foreach (var where in changes)
        {
            if (where is null)
                return false;

            // An object that comes or is switched notes a change for each of its components; its tree is looked at once.
            if (!_looked.Add(where))
                continue;

            where.CollectInChildren(_reached, includeInactive: true);
            for (var above = where.Parent; above is not null; above = above.Parent)
            {
                if (!above.MayHold<Canvas>())
                    continue;

                foreach (var component in above.ComponentSpan)
                {
                    if (component is Canvas canvas)
                        _reached.Add(canvas);
                }
            }
        }

        _again.Clear();
        _again.UnionWith(_reached);
        foreach (var canvas in _again)
            FindAgain(canvas);

        foreach (var answer in _shown)
        {
            if (answer.Canvas.IsDestroyed && _byCanvas.Remove(answer.Canvas))
                answer.IsGone = true;
        }

        _shown.RemoveAll(static answer => answer.IsGone);
        return true;
    }

    /// <summary>Clearing a set costs all the room it ever took, so room that a frame's few changes do not need is let go.</summary>
    private void ForgetLooked()
    {
        const int KeptCapacity = 1024;
        _looked.Clear();
        if (_looked.EnsureCapacity(0) > KeptCapacity)
            _looked.TrimExcess(KeptCapacity);
    }

    private void FindAgain(Canvas canvas)
    {
        var root = DrawOrder.SheetRootOf(canvas);
        if (root is not null && Runtime.Shared<HitTargets>().Of(canvas) is { Items.IsEmpty: false } targets)
        {
            if (!_byCanvas.TryGetValue(canvas, out var answer))
                _shown.Add(_byCanvas[canvas] = answer = new(canvas));
            answer.ShownUnder(root, targets);
        }
        else if (_byCanvas.Remove(canvas, out var gone))
        {
            gone.IsGone = true;
        }
    }

    private void CheckShown()
    {
        var shown = _shown.Select(static answer => (answer.Canvas, answer.Root, answer.Targets)).ToHashSet();
        var fresh = Runtime.Shared<DrawOrder>().Canvases().ToArray()
            .Select(static sheet => (sheet.Canvas, sheet.Root, Targets: Runtime.Shared<HitTargets>().Of(sheet.Canvas)))
            .Where(static sheet => !sheet.Targets.Items.IsEmpty);
        if (!shown.SetEquals(fresh) || shown.Count != _shown.Count)
            throw new InvalidOperationException("The canvases kept for hits are no longer those shown with something to hit.");
    }

    /// <summary>An orthographic camera maps every card alike, so the world's many canvases need its mapping once a search.</summary>
    private Matrix3x2 PlaneToScreenOf(Canvas root)
    {
        if (root.Mode == CanvasMode.Overlay || (root.Camera.OrNull() ?? _main) is not { IsOrthographic: true } viewer)
            return root.PlaneToScreen;

        if (viewer != _viewer)
            (_viewer, _viewerMapping) = (viewer, root.PlaneToScreen);
        return _viewerMapping;
    }

    private void Ask(Answer answer, Vector2 screenPoint, int most, int frame, List<Graphic> into)
    {
        into.Clear();
        var planeToScreen = PlaneToScreenOf(answer.Root);
        if (planeToScreen != _mapping)
        {
            _mapping = planeToScreen;
            _inverse.Inverts = Matrix3x2.Invert(planeToScreen, out _inverse.ToPlane);
        }

        var complete = !_inverse.Inverts
            || UiHits.Within(answer.Targets.Items, Vector2.Transform(screenPoint, _inverse.ToPlane), into, most);
        answer.Took(screenPoint, planeToScreen, frame, complete);
    }

    private void Check(Answer answer, Vector2 screenPoint, int most, int frame)
    {
        var kept = answer.Hits.Take(most).ToList();
        var keptState = answer.State;
        Ask(answer, screenPoint, most, frame, _hitsAgain);
        answer.State = keptState;
        if (answer.Root.PlaneToScreen != PlaneToScreenOf(answer.Root))
            throw new InvalidOperationException($"The canvas on {answer.Canvas.Object.Name} is not where its camera shows it.");
        if (!_hitsAgain.SequenceEqual(kept))
            throw new InvalidOperationException($"The hits kept for the canvas on {answer.Canvas.Object.Name} are no longer those under the pointer.");
    }

    /// <summary>What one canvas had under the point, and all that the answer depends on.</summary>
    private sealed class Answer(Canvas canvas)
    {
        public Canvas Canvas { get; } = canvas;
        public Canvas Root { get; private set; } = canvas;
        public HitTargets.Targets Targets { get; private set; } = null!;
        public List<Graphic> Hits { get; } = [];
        public SortKey Key { get; private set; }

        /// <summary>Set once its canvas is no longer shown with something to hit; a later return makes a new answer.</summary>
        public bool IsGone { get; set; }
        public Taken State = new(default, default, default, -1, -1, false);

        public void ShownUnder(Canvas root, HitTargets.Targets targets) => (Root, Targets) = (root, targets);

        public void Took(Vector2 point, Matrix3x2 planeToScreen, int frame, bool complete) =>
            State = new(point, planeToScreen, Canvas.Object.ToPlane, frame, Targets.Collection, complete);

        /// <summary>
        /// Whether the kept hits are those a search would find now. A change under the canvas is noted in its frame, which may be
        /// the one in which they were taken, so only a later frame's answer outlasts it.
        /// </summary>
        public bool Holds(Vector2 point, int most, bool building, in Matrix3x2 planeToScreen)
        {
            ref readonly var state = ref State;
            return !building && state.TakenIn > Canvas.Object.ShapeChangedIn && state.Point == point
                && state.Collection == Targets.Collection && (state.Complete || Hits.Count >= most)
                && state.PlaneToScreen == planeToScreen && state.Place == Canvas.Object.ToPlane;
        }

        public Answer WithKey()
        {
            Key = DrawOrder.KeyOf(Canvas, Root);
            return this;
        }
    }

    private readonly record struct Taken(
        Vector2 Point, Matrix3x2 PlaneToScreen, Matrix3x2 Place, int TakenIn, long Collection, bool Complete);
}
