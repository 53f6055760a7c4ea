/*
 * Keeps a list of wearers that 装备护甲 and 卸下护甲 change, and sets 已装备 to match whether anyone is left
 * on it.
 */
namespace Vantor.Game;

/// <summary>One armour apart from the catalogue: it lists its wearers and logs what happens to it, and affects nothing else.</summary>
public sealed class zept护甲Tovvin : Component
{
    public string 护甲名称 = "Tovvin";
    public string 护甲等级 = "VIMO";
    public int 消耗KM = 25;

    /// <summary>How many may be researched.</summary>
    public int 可研发数量 = 2;
    public float 物理抗性 = 0.7f;
    public float 精神抗性 = 0.8f;
    public bool 已装备;
    public List<SceneObject> 装备者列表 = [];

    protected override void Start() => 初始化护甲();

    public void 初始化护甲()
    {
        Log.Info($"护甲名称：{护甲名称}");
        Log.Info($"护甲等级：{护甲等级}");
        Log.Info($"可研发数量：{可研发数量}");
        Log.Info($"物理抗性：{物理抗性}");
        Log.Info($"精神抗性：{精神抗性}");
        Log.Info("装备要求：无");
    }

    /// <summary>
    /// A wearer is listed once: a second call for the same 角色 only logs.
    /// </summary>
    public void 装备护甲(SceneObject 角色)
    {
        if (是否已装备(角色))
        {
            Log.Info($"{角色.Name} 已经装备了该护甲");
            return;
        }

        装备者列表.Add(角色);
        Log.Info($"{角色.Name} 装备了【{护甲名称}】");
        应用抗性加成(角色);
        已装备 = true;
    }

    public void 卸下护甲(SceneObject 角色)
    {
        if (!装备者列表.Remove(角色))
        {
            Log.Info($"{角色.Name} 未装备该护甲，无法卸下");
            return;
        }

        移除抗性加成(角色);
        Log.Info($"{角色.Name} 卸下了【{护甲名称}】");
        // With two wearers, the first removal leaves this true and the second turns it false.
        已装备 = 装备者列表.Count > 0;
    }

    public void 卸下所有护甲()
    {
        // Goes over a copy, because 卸下护甲 removes from 装备者列表 and List.ForEach throws when its list
        // changes underway.
        装备者列表.ToList().ForEach(卸下护甲);
        已装备 = false;
        Log.Info($"所有角色已卸下【{护甲名称}】");
    }

    public void 应用抗性加成(SceneObject 角色)
    {
        Log.Info($"{角色.Name} 的物理抗性已调整为：{物理抗性}");
        Log.Info($"{角色.Name} 的精神抗性已调整为：{精神抗性}");
        Log.Info($"抗性加成已应用到：{角色.Name}");
    }

    public static void 移除抗性加成(SceneObject 角色) => Log.Info($"抗性加成已从 {角色.Name} 移除");

    /// <summary>
    /// The count comes from the caller, as nothing here tallies it. With 可研发数量 at 2, counts 0 and 1
    /// pass and 2 is refused.
    /// </summary>
    public bool 检查能否研发(int 已研发数量)
    {
        var allowed = 已研发数量 < 可研发数量;
        Log.Info(allowed ? $"可以研发，当前已研发：{已研发数量}/{可研发数量}" : $"已达到最大研发数量：{可研发数量}");
        return allowed;
    }

    public int 获取装备者数量() => 装备者列表.Count;

    public bool 是否已装备(SceneObject 角色) => 装备者列表.Contains(角色);
}
