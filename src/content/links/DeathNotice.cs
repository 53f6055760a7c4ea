namespace Vantor.Content;

/// <summary>Says who has just died, where the player looks: otherwise the dead only vanish from the world and from the lists.</summary>
public sealed class DeathNotice : Component
{
    /// <summary>Real seconds that the notice stays up after the last death that it names.</summary>
    public float ShownSeconds = 8;

    /// <summary>Looked up in the scene when unset.</summary>
    public 员工人物管理脚本? Registry;
    public SceneObject? Notice;
    public TextGraphic? Text;

    private readonly List<string> _named = [];
    private int _known;
    private float _hideAt;

    protected override void Start()
    {
        Registry = Registry.OrNull() ?? Scene.Find<员工人物管理脚本>();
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
            _named.AddRange(dead.Skip(_known).Select(entry => entry.员工名称));
            _known = dead.Count;
            Text.Show($"员工 {string.Join("、", _named)} 已阵亡");
            _hideAt = Time.RealNow + ShownSeconds;
            Notice.SetActive(true);
        }
        else if (Notice.IsActive && Time.RealNow >= _hideAt)
        {
            Notice.SetActive(false);
        }
    }
}
