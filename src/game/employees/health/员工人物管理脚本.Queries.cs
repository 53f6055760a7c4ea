/*
 * Answers questions about employees' figures from the entries that 更新员工人物列表 rebuilds each frame.
 * Lookups by ID or name scan that list and return the hit points stored in the entry, while
 * 获取员工当前血量 reads the component itself.
 */
namespace Vantor.Game;

public sealed partial class 员工人物管理脚本
{
    /// <summary>0 for a figure that is gone or has no hit points at all.</summary>
    public float 获取员工当前血量(SceneObject? 员工预制体) => 员工预制体.OrNull()?.Get<zept血量属性>()?.当前血量 ?? 0;

    public SceneObject? 获取员工人物对象(员工信息? 员工) => 员工?.对应的员工预制体.OrNull();

    /// <summary>
    /// Skips figures that are gone, so positions need not match those in 员工人物对象列表.
    /// </summary>
    public List<SceneObject> 获取所有员工人物对象() =>
        [.. 员工人物对象列表.Select(static entry => entry.员工预制体.OrNull()).OfType<SceneObject>()];

    public 员工人物元素? 根据员工ID获取员工人物元素(string 员工ID) => 员工人物对象列表.Find(entry => entry.员工ID == 员工ID);

    public 员工人物元素? 根据员工名称获取员工人物元素(string 员工名称) => 员工人物对象列表.Find(entry => entry.员工名称 == 员工名称);

    public float 获取员工当前血量ByID(string 员工ID) => 根据员工ID获取员工人物元素(员工ID)?.当前血量 ?? 0;

    public float 获取员工当前血量ByName(string 员工名称) => 根据员工名称获取员工人物元素(员工名称)?.当前血量 ?? 0;

    /// <summary>
    /// The caller supplies the maximum: 30 hit points of 120 give 0.25, and an unknown ID or a
    /// maximum of 0 gives 0.
    /// </summary>
    public float 获取员工血量百分比(string 员工ID, float 最大血量) => 根据员工ID获取员工人物元素(员工ID)?.获取血量百分比(最大血量) ?? 0;

    /// <summary>
    /// An unknown ID reads as 0 and so counts as not alive.
    /// </summary>
    public bool 检查员工是否存活(string 员工ID) => 获取员工当前血量ByID(员工ID) > 0;

    public List<员工人物元素> 获取存活员工列表() => 员工人物对象列表.FindAll(static entry => entry.是否存活());

    /// <summary>
    /// A new list over the same entries: removing from it leaves 死亡员工列表 intact.
    /// </summary>
    public List<员工人物元素> 获取死亡员工列表() => [.. 死亡员工列表];

    public void 更新员工血量(string 员工ID) => 根据员工ID获取员工人物元素(员工ID)?.更新血量从组件();

    public void 更新所有员工血量() => 员工人物对象列表.ForEach(static entry => entry.更新血量从组件());

    /// <summary>An employee's figure, with its hit points as last read.</summary>
    public sealed class 员工人物元素(string 名称, string id, SceneObject? 预制体, float 血量 = 0)
    {
        public string 员工名称 = 名称;
        public string 员工ID = id;
        public SceneObject? 员工预制体 = 预制体;
        public float 当前血量 = 血量;

        public float 当前血量属性 { get => 当前血量; set => 当前血量 = value; }

        /// <summary>
        /// Keeps the last reading when the figure or its component is gone, where 获取员工当前血量 would
        /// give 0.
        /// </summary>
        public void 更新血量从组件() => 当前血量 = 员工预制体.OrNull()?.Get<zept血量属性>()?.当前血量 ?? 当前血量;

        /// <summary>A fraction from 0 to 1.</summary>
        public float 获取血量百分比(float 最大血量) => 最大血量 > 0 ? 当前血量 / 最大血量 : 0;

        public bool 是否存活() => 当前血量 > 0;
    }
}
