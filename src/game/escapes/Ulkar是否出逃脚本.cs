namespace Vantor.Game;

/// <summary>
/// Mirrors a creature's escape flag, so that the registry reads one kind of component whatever the behaviour. It overwrites the
/// creature's flag once, at its start; from then on the creature's flag rules.
/// </summary>
public sealed class Ulkar是否出逃脚本 : Component
{
    public bool 是否达到出逃条件;

    /// <summary>The behaviour whose flag is mirrored.</summary>
    public Component? 关联的是否出逃脚本;

    /// <summary>Unlike the field, passes a new value on to the creature.</summary>
    public bool 是否达到出逃条件属性
    {
        get => 是否达到出逃条件;
        set
        {
            是否达到出逃条件 = value;
            同步到关联脚本();
        }
    }

    protected override void Start() => 同步到关联脚本();

    protected override void Update() => 从关联脚本同步();

    public void 手动同步() => 从关联脚本同步();

    private void 同步到关联脚本() => Linked()?.Escaped = 是否达到出逃条件;

    private void 从关联脚本同步() => 是否达到出逃条件 = Linked()?.Escaped ?? 是否达到出逃条件;

    private IEscapeFlag? Linked()
    {
        if (关联的是否出逃脚本.OrNull() is not (null or IEscapeFlag))
            Log.Warning("关联脚本中没有找到'是否出逃'字段");
        return 关联的是否出逃脚本.OrNull() as IEscapeFlag;
    }
}
