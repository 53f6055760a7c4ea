namespace Vantor.Content;

/// <summary>
/// Keeps every candidate card in the cell where it was drawn while the others are hired. Left to itself the grid closes up, and a
/// quick second click hires whoever slid under the pointer.
/// </summary>
public sealed class CandidatePlaces : Component
{
    private const string GapName = "空位";

    public 招募员工脚本? Recruitment;

    /// <summary>The cards, and the gaps of those hired, as the player last saw them.</summary>
    private readonly List<SceneObject> _seen = [];
    private int _hiredWhenSeen;
    private bool _isFilling;

    protected override void OnEnable() => StartRoutine(Watch());

    /// <summary>At the end of each frame, once what was doomed in it is gone, the grid is as the player will see it.</summary>
    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            _seen.Clear();
            _seen.AddRange(Object.Children);
            _hiredWhenSeen = Recruitment.OrNull()?.已经招募的员工列表.Count ?? 0;
        }
    }

    protected override void OnChildrenChanged()
    {
        // A card that was never seen belongs to a new draw, which replaces all of the old one.
        if (_isFilling || Recruitment.OrNull()?.已经招募的员工列表 is not { } hired || hired.Count <= _hiredWhenSeen
            || Object.Children.Any(child => !_seen.Contains(child)))
            return;

        _isFilling = true;
        var place = 0;
        for (var i = 0; i < _seen.Count; i++)
        {
            if (!_seen[i].IsAlive() && _seen[i].Name != GapName)
            {
                _seen[i] = Object.Group(GapName);
                _seen[i].SiblingIndex = place;
            }

            place += _seen[i].IsAlive() ? 1 : 0;
        }

        // Once the last one is hired the grid is empty, and its hint says what to do next.
        if (Object.Children.All(static child => child.Name == GapName))
        {
            foreach (var gap in Object.Children)
            {
                gap.SetActive(false);
                gap.Destroy();
            }
        }

        _isFilling = false;
    }
}
