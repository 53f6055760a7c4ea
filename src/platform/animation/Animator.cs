namespace Vantor.Platform;

/// <summary>Plays one named clip at a time on the objects under it, and blends when it changes to another.</summary>
public sealed class Animator : Component
{
    /// <summary>The states, each named by its clip. The first plays from the start.</summary>
    public List<AnimationClip> States = [];
    public float Speed = 1;

    /// <summary>How far into its first state it starts, so that a crowd does not breathe in step.</summary>
    public float StartPhase;

    private readonly Dictionary<string, AnimatedPart?> _parts = [];
    private readonly List<AnimatedPart> _bound = [];
    private readonly Dictionary<AnimationClip, AnimatedPart?[]> _moved = [];
    private readonly Dictionary<AnimationClip, AnimatedPart?[]> _flipped = [];
    private readonly Dictionary<string, float> _parameters = [];
    private (AnimationClip? Clip, AnimatedPart?[] Parts) _lastMoved = (null, []);
    private (AnimationClip? Clip, AnimatedPart?[] Parts) _lastFlipped = (null, []);
    private AnimationClip? _previous;
    private float _previousTime;
    private float _fadeLength;
    private float _fadeLeft;

    public AnimationClip? Current { get; private set; }

    /// <summary>How many of its lengths the current state has played.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsPlaying(string name) => Current?.Name == name;

    /// <summary>Changes to a state at once. An unknown one is a warning.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Find(name) is not { } state)
        {
            Log.Warning($"{this} has no state \"{name}\".");
            return;
        }

        (Current, NormalizedTime, _fadeLeft) = (state, normalizedTime, 0);
    }

    /// <summary>Blends into a state over a fraction of the current one's length. Asking for the playing state does nothing.</summary>
    public void CrossFade(string name, float fraction)
    {
        if (IsPlaying(name))
            return;

        (_previous, _previousTime) = (Current, NormalizedTime);
        Play(name);
        _fadeLeft = _fadeLength = fraction * (_previous?.Length ?? 0);
    }

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;
    public void SetInt(string parameter, int value) => SetFloat(parameter, value);
    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);
    public void SetTrigger(string parameter) => SetBool(parameter, true);
    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);
    public int GetInt(string parameter) => (int)GetFloat(parameter);
    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    protected override void OnEnable()
    {
        if (Current is null && States is [var first, ..])
            Play(first.Name, StartPhase);
    }

    protected override void LateUpdate()
    {
        if (Current is null)
            return;

        var seconds = Time.Delta * Speed;
        NormalizedTime += seconds / Current.Length;
        _fadeLeft -= MathF.Abs(seconds);
        var fading = _fadeLeft > 0 ? _fadeLeft / _fadeLength : 0;
        if (fading > 0 && _previous is not null)
            Pose(_previous, _previousTime += seconds / _previous.Length, fading);
        Pose(Current, NormalizedTime, 1 - fading);

        var phase = Current.Phase(NormalizedTime);
        var books = Current.FlipBooks;
        var flipped = FlippedBy(Current);
        for (var i = 0; i < flipped.Length; i++)
        {
            var frames = books[i].Frames;
            flipped[i]?.Show(frames[Math.Min((int)(phase * frames.Length), frames.Length - 1)]);
        }

        // In the order in which they were bound, as a walk of the lookup would go.
        foreach (var part in _bound)
            part.Apply();
    }

    private void Pose(AnimationClip clip, float normalizedTime, float weight)
    {
        var phase = clip.Phase(normalizedTime);
        var parts = MovedBy(clip);
        for (var i = 0; i < parts.Length; i++)
        {
            var (_, channel, curve) = clip.Tracks[i];
            parts[i]?.Add(channel, curve.At(phase) * weight);
        }
    }

    /// <summary>The part that each track of a clip moves, looked up by name once rather than every frame.</summary>
    private AnimatedPart?[] MovedBy(AnimationClip clip) =>
        PartsOf(clip, clip.Tracks.Count, _moved, ref _lastMoved, static (clip, i) => clip.Tracks[i].Part);

    private AnimatedPart?[] FlippedBy(AnimationClip clip) =>
        PartsOf(clip, clip.FlipBooks.Count, _flipped, ref _lastFlipped, static (clip, i) => clip.FlipBooks[i].Part);

    private AnimatedPart?[] PartsOf(
        AnimationClip clip,
        int count,
        Dictionary<AnimationClip, AnimatedPart?[]> known,
        ref (AnimationClip? Clip, AnimatedPart?[] Parts) last,
        Func<AnimationClip, int, string> partName)
    {
        // Nearly every frame asks for the clip that the last one did.
        if (last.Clip == clip && last.Parts.Length == count)
            return last.Parts;

        if (!known.TryGetValue(clip, out var parts) || parts.Length != count)
            known[clip] = parts = Bound(clip, count, partName);
        last = (clip, parts);
        return parts;
    }

    // Apart from the lookup, so that its closure is made only when a clip is bound, not on every call.
    private AnimatedPart?[] Bound(AnimationClip clip, int count, Func<AnimationClip, int, string> partName) =>
        [.. Enumerable.Range(0, count).Select(i => Part(partName(clip, i)))];

    private AnimatedPart? Part(string name)
    {
        if (_parts.TryGetValue(name, out var part))
            return part;

        _parts[name] = part = Bind(name);
        if (part is not null)
            _bound.Add(part);
        return part;
    }

    private AnimatedPart? Bind(string name) => Object.Tree().FirstOrDefault(found => found.Name == name) is { } target ? new(target) : null;

    private AnimationClip? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
