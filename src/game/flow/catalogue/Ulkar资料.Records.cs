namespace Vantor.Game;

public sealed partial class Ulkar资料
{
    /// <summary>A risk level with its creatures.</summary>
    public sealed class Ulkar等级
    {
        public string 等级名称 = "";
        public List<Ulkar> Ulkar列表 = [];
    }

    /// <summary>One creature. Everything that deals with it shares this one record.</summary>
    public sealed class Ulkar
    {
        public string Ulkar名称 = "";

        /// <summary>The creature itself in the scene.</summary>
        public SceneObject? 指定的Ulkar对象;

        /// <summary>Its containment room: an object of the scene, or the root of a template.</summary>
        public SceneObject? 对应的Ulkar房间;
        public Sprite? Ulkar图鉴图片;
        public List<管理须知元素> 管理须知列表 = [new()];
        public string? Ulkar的故事;

        /// <summary>Observation level; no rule changes it.</summary>
        public int 观察等级;

        /// <summary>The day of choice as a scene sets it. Picks are recorded by the progress save.</summary>
        public int 第几天选择;

        public void 设置对应房间(SceneObject? 房间) => 对应的Ulkar房间 = 房间;

        public SceneObject? 获取对应房间() => 对应的Ulkar房间;

        public bool 已关联房间() => 对应的Ulkar房间.IsAlive();

        public void 添加管理须知(string 文本 = 管理须知元素.Blank) =>
            管理须知列表.Add(new() { 标题 = $"（管理须知{管理须知列表.Count + 1}）", 文本 = 文本 });

        public void 更新管理须知标题()
        {
            foreach (var (index, note) in 管理须知列表.Index())
                note.标题 = $"管理须知{index + 1}";
        }
    }

    /// <summary>One management note. It is only ever shown.</summary>
    public sealed class 管理须知元素
    {
        internal const string Blank = "（\n\n\n\n）";

        public string 标题 = "（管理须知1）";
        public string 文本 = Blank;
    }

    /// <summary>An author's request to move a creature to another level.</summary>
    public sealed class 等级调整数据
    {
        public string? Ulkar名称;
        public string? 调整后的等级;
        public bool 点击调整;
        public string 调整结果信息 = "";

        public void 重置调整标志() => 点击调整 = false;
    }

    /// <summary>An author's request to link a room to a creature.</summary>
    public sealed class 房间关联数据
    {
        public string? Ulkar名称;
        public SceneObject? 房间对象;
        public bool 点击关联;
        public string 关联结果信息 = "";

        public void 重置关联标志() => 点击关联 = false;
    }
}
