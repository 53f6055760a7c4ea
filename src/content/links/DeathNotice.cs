namespace Vantor.Content;

/// <summary>Says who has just died, where the player looks: otherwise the dead only vanish from the world and from the lists.</summary>
public sealed class DeathNotice : Component
{
    /// <summary>Real seconds of running play that the notice stays up after the last death that it names; a pause holds it.</summary>
    public float ShownSeconds = 8;

    /// <summary>Looked up in the scene when unset.</summary>
    public 员工人物管理脚本? Registry;

    /// <summary>Whose staff the living are; looked up in the scene when unset.</summary>
    public 招募员工脚本? Recruitment;
    public SceneObject? Notice;
    public TextGraphic? Text;

    private readonly List<(string Name, string Id)> _named = [];
    private int _known;
    private float _shownFor;

    protected override void Start()
    {
        Registry = Registry.OrNull() ?? Scene.Find<员工人物管理脚本>();
        Recruitment = Recruitment.OrNull() ?? Scene.Find<招募员工脚本>();
        _known = Registry?.死亡员工列表.Count ?? 0;
    }

    protected override void LateUpdate()
    {
        if (Registry.OrNull()?.死亡员工列表 is not { } dead || Notice is null)
            return;

        // A revival or a cleared list shortens it.
        _known = Math.Min(_known, dead.Count);
        if (dead.Count > _known)
        {
            if (!Notice.IsActive)
                _named.Clear();
            _named.AddRange(dead.Skip(_known).Select(static entry => (entry.员工名称, entry.员工ID)));
            _known = dead.Count;
            Text.Show($"员工 {string.Join("、", _named.Select(Told))} 已阵亡");
            _shownFor = 0;
            Notice.SetActive(true);
        }
        else if (Notice.IsActive)
        {
            // A player who pauses at a death to send help must still find the names when they look up.
            if (Time.Scale > 0)
                _shownFor += Time.RealDelta;
            if (_shownFor >= ShownSeconds)
                Notice.SetActive(false);
        }
    }

    /// <summary>Names are drawn with repeats, so a name that someone else still bears, or another of the dead, comes with the number on the roster card.</summary>
    private string Told((string Name, string Id) dead)
    {
        var isShared = _named.Count(named => named.Name == dead.Name) > 1
            || (Recruitment.OrNull()?.已经招募的员工列表.Exists(living => living?.员工名称 == dead.Name) ?? false);
        return isShared ? $"{dead.Name}（ID:{dead.Id}）" : dead.Name;
    }
}
