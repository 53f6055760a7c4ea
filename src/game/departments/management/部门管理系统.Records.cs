namespace Vantor.Game;

public sealed partial class 部门管理系统
{
    private const string Nobody = "（无员工）";

    /// <summary>The panel's eight departments. They have nothing to do with the facility's ten.</summary>
    public enum 部门类型 { Vennic部, Orlath部, Tundrel部, Pirrow部, Sulvek部, Gathra部, Ommar本部, Quorsk部 }

    public enum 权限类型 { 访问主控室, 管理员工, 审批请求, 调配能量, 批准实验, 查看记录, 紧急授权, 系统控制 }

    public enum 资源类型 { 能量, 情报点, 研究点, 管理点 }

    /// <summary>The position being filled: none, head or squad leader.</summary>
    public enum 当前选中职位 { 无, 部长, 队长 }

    public delegate void 部门解锁事件(部门信息 部门);

    public delegate void 部门激活事件(部门信息 部门);

    public delegate void 部门升级事件(部门信息 部门);

    public delegate void 员工分配事件(员工信息 员工, 部门信息 部门);

    /// <summary>The panel's own entry for an employee, tied to the shared record only by its ID.</summary>
    public sealed class 员工信息
    {
        public string 员工姓名 = "员工";
        public int 员工等级 = 1;
        public string 员工ID = "";
        public 部门类型? 所属部门;
        public string 所属小队名称 = "";
        public string 员工评级 = "D";
        public Button? 关联按钮;
    }

    /// <summary>A squad. Its IDs say who is in it; the entries and the leader's name follow at each synchronisation.</summary>
    public sealed class 小队信息
    {
        public string 小队名称 = "";
        public string 队长ID = "";
        public string 队长姓名 = "";
        public 员工信息? 队长对象;
        public List<员工信息> 队员列表 = [];
        public List<string> 队员ID列表 = [];

        public int 总人数 => (队长对象 is null ? 0 : 1) + 队员列表.Count;

        internal bool HasLeader => 队长对象 is not null || 队长ID != "";

        public bool 添加队员(员工信息? 员工)
        {
            if (员工 is null || 是否为队员(员工.员工ID) || 是否为队长(员工.员工ID))
                return false;

            队员ID列表.Add(员工.员工ID);
            队员列表.Add(员工);
            return true;
        }

        public bool 移除队员(string 员工ID) => 队员ID列表.Remove(员工ID);

        public bool 是否为队长(string 员工ID) => 队长ID == 员工ID;

        public bool 是否为队员(string 员工ID) => 队员ID列表.Contains(员工ID);

        public int 获取队员数量() => 队员列表.Count;

        public void 清空小队()
        {
            DismissLeader();
            队员列表.Clear();
            队员ID列表.Clear();
        }

        public void 更新队长信息(List<员工信息> 所有员工列表)
        {
            队长对象 = 队长ID == "" ? null : 部门信息.根据ID查找员工(队长ID, 所有员工列表);
            队长姓名 = 队长对象?.员工姓名 ?? Nobody;
        }

        public void 更新队员信息(List<员工信息> 所有员工列表)
        {
            队员列表.Clear();
            foreach (var id in 队员ID列表)
            {
                if (部门信息.根据ID查找员工(id, 所有员工列表) is { } member)
                    队员列表.Add(member);
            }
        }

        internal void SetLeader(员工信息? leader) => (队长ID, 队长对象) = (leader?.员工ID ?? "", leader);

        internal void DismissLeader() => (队长ID, 队长对象, 队长姓名) = ("", null, Nobody);
    }

    /// <summary>A department. Its permissions, abilities and prices are carried as data; no rule reads them.</summary>
    public sealed class 部门信息
    {
        public 部门类型 部门类型;
        public int 部门等级 = 1;

        /// <summary>In percent.</summary>
        public int 解锁进度;
        public bool 已解锁, 已激活;
        public int 最大员工数量 = 5, 当前员工数量;
        public int 最大小队数量 = 3, 当前小队数量;
        public 员工信息? 部长;

        /// <summary>Assignments and appointments go to the first.</summary>
        public List<小队信息> 小队列表 = [];
        public List<权限类型> 可用权限 = [];
        public List<string> 特殊能力 = [];
        public int 解锁所需点数 = 1000, 升级所需点数 = 500;
        public List<资源需求> 解锁资源需求 = [];

        private string _部门名称 = "新部门";

        public string 部门名称 { get => _部门名称; set => _部门名称 = value; }
        public string 元素名称 => _部门名称;

        internal 小队信息? FirstSquad => 小队列表.FirstOrDefault();

        /// <summary>The head, then each squad's leader and members. One who holds two places comes twice.</summary>
        internal IEnumerable<员工信息> Posted => 小队列表.SelectMany(squad => squad.队员列表.Prepend(squad.队长对象)).Prepend(部长).OfType<员工信息>();

        public bool 是否可以接收员工() => 已解锁 && 已激活 && 当前员工数量 < 最大员工数量;

        public bool 添加员工(员工信息? 员工)
        {
            if (员工 is null || !是否可以接收员工())
                return false;

            员工.所属部门 = 部门类型;
            当前员工数量++;
            return true;
        }

        public bool 移除员工(员工信息? 员工)
        {
            if (员工?.所属部门 != 部门类型)
                return false;

            if (IsHead(员工))
                部长 = null;
            清理员工在部门的职位(员工, this);
            员工.所属部门 = null;
            当前员工数量--;
            return true;
        }

        /// <summary>Whether the employee holds a place here, as head or in a squad.</summary>
        public bool 是否包含员工(员工信息? 员工) =>
            员工 is not null && (IsHead(员工) || 小队列表.Exists(squad => squad.是否为队长(员工.员工ID) || squad.是否为队员(员工.员工ID)));

        public int 获取部门总人数() => Posted.Count();

        public static 员工信息? 根据ID查找员工(string 员工ID, List<员工信息> 所有员工列表)
        {
            foreach (var entry in 所有员工列表)
            {
                if (entry.员工ID == 员工ID)
                    return entry;
            }

            return null;
        }

        public static string 获取队长姓名(string 队长ID, List<员工信息> 所有员工列表) =>
            (队长ID == "" ? null : 根据ID查找员工(队长ID, 所有员工列表))?.员工姓名 ?? Nobody;

        public void 同步所有小队信息(List<员工信息> 所有员工列表)
        {
            foreach (var squad in 小队列表)
            {
                squad.更新队长信息(所有员工列表);
                squad.更新队员信息(所有员工列表);
            }
        }

        internal bool IsHead(员工信息 employee) => 部长?.员工ID == employee.员工ID;

        internal 小队信息 FoundSquad(员工信息 leader)
        {
            小队列表.Add(new() { 小队名称 = $"（{部门名称}）第1小队", 队长ID = leader.员工ID, 队长对象 = leader });
            return 小队列表[^1];
        }
    }

    public sealed class 资源需求
    {
        public 资源类型 资源类型;
        public int 需求数量 = 100;
    }

    /// <summary>A button that opens a department, or in cancel mode empties it.</summary>
    public sealed class 部门按钮项
    {
        public 部门类型 部门类型;
        public Button? 按钮;
        public string 按钮名称 = "";
    }

    /// <summary>A button that opens a department in either mode.</summary>
    public sealed class 部门界面按钮项
    {
        public string 部门名称 = "";
        public 部门类型 部门类型;
        public Button? 按钮;
    }
}
