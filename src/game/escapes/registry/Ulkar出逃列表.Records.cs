namespace Vantor.Game;

public sealed partial class Ulkar出逃列表
{
    /// <summary>A risk level with its creatures.</summary>
    public sealed class Ulkar等级
    {
        public string 等级名称 = "";
        public List<Ulkar> Ulkar列表 = [];

        internal void CollectEscaped(List<string> names)
        {
            foreach (var creature in Ulkar列表)
            {
                if (creature.获取是否出逃())
                    names.Add(creature.Ulkar名称);
            }
        }
    }

    /// <summary>The registry's copy of a catalogue record.</summary>
    public sealed class Ulkar
    {
        public string Ulkar名称 = "";

        /// <summary>The creature in the scene, with its relay on the object itself.</summary>
        public SceneObject? 指定的Ulkar对象;
        public List<管理须知元素> 管理须知列表 = [new()];
        public string? Ulkar的故事;
        public int 观察等级;

        /// <summary>Looked up at first use.</summary>
        public Ulkar是否出逃脚本? 出逃脚本;

        public bool 获取是否出逃() =>
            指定的Ulkar对象.IsAlive() && (出逃脚本 = 出逃脚本.OrNull() ?? 指定的Ulkar对象.Get<Ulkar是否出逃脚本>()) is { 是否达到出逃条件: true };

        /// <summary>A record does not know its level; <see cref="获取Ulkar评级"/> does.</summary>
        public string 获取评级() => "";

        public void 添加管理须知() => 管理须知列表.Add(new() { 标题 = $"（管理须知{管理须知列表.Count + 1}）" });

        public void 更新管理须知标题()
        {
            for (var number = 1; number <= 管理须知列表.Count; number++)
                管理须知列表[number - 1].标题 = $"管理须知{number}";
        }
    }

    /// <summary>The registry's copy of a management note.</summary>
    public sealed class 管理须知元素
    {
        public string 标题 = "（管理须知1）";
        public string 文本 = Ulkar资料.管理须知元素.Blank;
    }

    /// <summary>One employee who has been sent against a creature.</summary>
    public sealed class 员工镇压信息
    {
        public required string 员工名称;
        public required string 员工ID;
        public DateTime 派遣时间 = Time.WallClock;

        /// <summary>The "selected" copy of the employee's button.</summary>
        public SceneObject? 按钮对象;
        public SceneObject? 员工对象;

        public string 获取唯一标识() => $"{员工名称}_{员工ID}";

        public override string ToString() => $"员工:{员工名称}, ID:{员工ID}, 派遣时间:{派遣时间:HH:mm:ss}";
    }

    /// <summary>Everybody who has been sent against one creature.</summary>
    public sealed class Ulkar镇压员工组
    {
        public required string Ulkar名称;
        public List<员工镇压信息> 前往镇压的员工列表 = [];

        public List<员工镇压信息> 获取所有员工() => 前往镇压的员工列表;

        public bool 是否员工已存在(string 员工名称, string 员工ID) => Find(员工名称, 员工ID) is not null;

        public void 添加员工(string 员工名称, string 员工ID, SceneObject? 按钮对象, SceneObject? 员工对象) =>
            前往镇压的员工列表.Add(new() { 员工名称 = 员工名称, 员工ID = 员工ID, 按钮对象 = 按钮对象, 员工对象 = 员工对象 });

        public void 移除员工(string 员工名称, string 员工ID)
        {
            if (Find(员工名称, 员工ID) is not { } entry)
                return;

            entry.按钮对象.OrNull()?.Destroy();
            前往镇压的员工列表.Remove(entry);
        }

        public override string ToString() => $"Ulkar:{Ulkar名称}, 派遣员工数量:{前往镇压的员工列表.Count}";

        internal 员工镇压信息? Find(string name, string id) => 前往镇压的员工列表.Find(entry => entry.员工名称 == name && entry.员工ID == id);
    }
}
