namespace Vantor.Game;

public sealed partial class 员工移动管理器
{
    /// <summary>What an employee is doing. Each ranks above the one before.</summary>
    public enum 员工状态
    {
        空闲,
        待分配,
        前往中,
        工作中,
    }

    /// <summary>One employee on the way to a creature.</summary>
    public sealed class 员工任务信息(SceneObject 员工)
    {
        public string 员工名称 = 员工.Name;
        public SceneObject 员工对象 = 员工;

        /// <summary>The name of the creature's object.</summary>
        public string 正在前往目标 = "";
        public SceneObject? 目标Ulkar对象;

        /// <summary>Where the walk ends.</summary>
        public SceneObject? 目标工作区域位置;
    }

    /// <summary>A creature that employees can be assigned to.</summary>
    public sealed class Ulkar员工分配信息
    {
        public string Ulkar名称 = "";
        public SceneObject? Ulkar对象;

        /// <summary>Whom the next route walk sends.</summary>
        public List<SceneObject> 选择的员工 = [];

        /// <summary>The most that the staffing list may choose.</summary>
        public int 分配员工数量 = 1;
    }

    /// <summary>A place on the panel that shows one of the selected creature's employees.</summary>
    public sealed class 槽位信息
    {
        public SceneObject? 槽位对象;
        public SceneObject? 占据的员工;
        public TextGraphic? 员工名称文本, 员工评级文本, 员工状态文本;
        public Button? 槽位按钮;
        public int 槽位索引;
    }

    /// <summary>Who stands in one creature's work area.</summary>
    public sealed class Ulkar当前员工信息
    {
        public string Ulkar名称 = "";
        public SceneObject? Ulkar对象;
        public List<员工工作记录> 员工列表 = [];

        public void 清理() => 员工列表.Clear();
    }

    /// <summary>A copy of one record of an evaluator's roster.</summary>
    public readonly record struct 员工工作记录(string 员工对象名称, SceneObject? 员工对象, int 工作次数);

    /// <summary>Who works at, goes to and waits for one creature.</summary>
    public sealed class Ulkar行为信息
    {
        public string Ulkar名称 = "";
        public SceneObject? Ulkar对象;
        public List<员工行为记录> 员工行为列表 = [];

        public void 清理() => 员工行为列表.Clear();

        internal bool Holds(SceneObject employee)
        {
            foreach (var record in 员工行为列表)
            {
                if (record.员工对象 == employee)
                    return true;
            }

            return false;
        }

        internal void Record(SceneObject employee, string behaviour) => 员工行为列表.Add(new(employee.Name, employee, behaviour));
    }

    /// <summary>What one employee does for a creature.</summary>
    public readonly record struct 员工行为记录(string 员工名称, SceneObject? 员工对象, string 当前行为)
    {
        public const string Working = "工作中";
        public const string Going = "前往工作中";
        public const string Pending = "待分配";

        /// <summary>The only record of a creature that has no employees.</summary>
        public static readonly 员工行为记录 Nobody = new("无员工", null, "无Ulkar员工在工作区域内");

        public 员工状态 Status => 当前行为 switch
        {
            Working => 员工状态.工作中,
            Going => 员工状态.前往中,
            Pending => 员工状态.待分配,
            _ => 员工状态.空闲,
        };
    }
}
