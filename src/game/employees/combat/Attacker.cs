namespace Vantor.Game;

/// <summary>What the attacks of creatures and employees have in common: a range, and a record of whom they have hit.</summary>
public abstract class Attacker : Component
{
    /// <summary>How far a hit reaches, in world units.</summary>
    public float 攻击范围;

    /// <summary>The latest carriers of hit points to be attacked, oldest first.</summary>
    public List<SceneObject> 攻击对象记录 = [];

    /// <summary>Whether destroyed objects are dropped from the record.</summary>
    public bool 自动清除无效记录 = true;
    public int 最大记录数量 = 20;

    public SceneObject? 获取最近攻击对象() => 攻击对象记录.LastOrDefault();

    public SceneObject? 获取攻击对象(int 索引) => 攻击对象记录.ElementAtOrDefault(索引);

    public bool 是否攻击过(SceneObject? 目标) => 目标 is not null && 攻击对象记录.Contains(目标);

    public int 获取攻击记录数量() => 攻击对象记录.Count;

    /// <summary>Tells whether the target was new to the record.</summary>
    protected bool Record(SceneObject? target) => target?.Get<zept血量属性>() is not null && 攻击对象记录.Remember(target, 最大记录数量);
}
