namespace Vantor.Game;

public sealed partial class 部门员工生成器
{
    /// <summary>A department: where its figures stand, and who they are.</summary>
    public sealed class 部门数据
    {
        public string 部门名称 = "";

        /// <summary>Its children are the slot positions, slot 1 first.</summary>
        public SceneObject? 生成位置;
        public List<员工元素> 部门拥有的员工列表 = [];
        public List<SceneObject> 已生成的员工对象 = [];

        /// <summary>The saved employees by slot number, counted from 1.</summary>
        public Dictionary<int, 员工信息> 槽位员工映射 = [];

        internal void RemoveFigures()
        {
            已生成的员工对象.ForEach(figure => figure.OrNull()?.Destroy());
            已生成的员工对象.Clear();
            部门拥有的员工列表.Clear();
        }
    }

    /// <summary>One spawned employee, with the walk order that waits for it.</summary>
    public sealed class 员工元素
    {
        public string? 员工名称;
        public 员工信息 员工数据;
        public zept员工2d移动? 员工移动脚本;

        /// <summary>The pending target, or else the last one known.</summary>
        public SceneObject? 要到达的目标;

        /// <summary>Whether the target still has to be handed to the walker.</summary>
        public bool 是否前往目标;

        private bool _正在同步;

        public 员工元素(员工信息 员工, SceneObject? figure)
        {
            员工数据 = 员工;
            员工名称 = 员工.员工名称;
            员工移动脚本 = figure.OrNull()?.Get<zept员工2d移动>();
            从移动脚本同步状态();
        }

        public void 设置目标(SceneObject? 新目标, bool 前往)
        {
            if (_正在同步)
                return;

            (要到达的目标, 是否前往目标) = (新目标, 前往);
            同步目标();
        }

        public void 同步目标() => WithWalker(walker =>
        {
            if (!是否前往目标 || !要到达的目标.IsAlive())
                return;

            walker.同步设置目标(要到达的目标);
            Log.Info($"[部门员工生成器] 同步员工 {员工名称} 前往目标: {要到达的目标?.Name}");
            是否前往目标 = false;
        });

        public void 停止前往目标() => WithWalker(walker =>
        {
            是否前往目标 = false;
            walker.同步停止前往目标();
            Log.Info($"[部门员工生成器] 停止员工 {员工名称} 前往目标");
        });

        public void 从移动脚本同步状态() => WithWalker(walker =>
        {
            要到达的目标 = walker.要到达的目标.OrNull() ?? 要到达的目标;
            是否前往目标 = walker.是否前往目标;
        });

        public void 更新目标显示()
        {
            if (员工移动脚本.IsAlive())
                要到达的目标 = 员工移动脚本.要到达的目标;
        }

        /// <summary>The walker's events may lead back to this entry; such calls are dropped.</summary>
        private void WithWalker(Action<zept员工2d移动> operation)
        {
            if (_正在同步 || !员工移动脚本.IsAlive())
                return;

            _正在同步 = true;
            try
            {
                operation(员工移动脚本);
            }
            finally
            {
                _正在同步 = false;
            }
        }
    }
}
