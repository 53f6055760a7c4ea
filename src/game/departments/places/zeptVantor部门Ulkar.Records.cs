namespace Vantor.Game;

public sealed partial class zeptVantor部门Ulkar
{
    /// <summary>A department's creatures and the positions of their rooms, in the same order.</summary>
    public sealed class 部门分类(string 名称)
    {
        public string 分类名称 = 名称;
        public List<Ulkar资料.Ulkar> 部门安排的Ulkar列表 = [];
        public List<Ulkar房间位置> Ulkar房间生成位置列表 = [];

        public void 限制位置数量()
        {
            Trim(Ulkar房间生成位置列表);
            Trim(部门安排的Ulkar列表);

            static void Trim<T>(List<T> list)
            {
                if (list.Count > RoomsPerDepartment)
                    list.RemoveRange(RoomsPerDepartment, list.Count - RoomsPerDepartment);
            }
        }

        internal void AddPosition(SceneObject? point)
        {
            Ulkar房间生成位置列表.Add(new() { 生成位置 = point });
            Ulkar房间生成位置列表[^1].自动生成房间名称(分类名称, Ulkar房间生成位置列表.Count);
        }

        internal void NameUnnamedPositions()
        {
            foreach (var (index, position) in Ulkar房间生成位置列表.Index())
            {
                if (position.房间名称 is "" or Ulkar房间位置.Unnamed)
                    position.自动生成房间名称(分类名称, index + 1);
            }
        }
    }

    /// <summary>A bay that can hold one room.</summary>
    public sealed class Ulkar房间位置
    {
        internal const string Unnamed = "（部门）-（槽位）-（1）";

        public string 房间名称 = Unnamed;

        /// <summary>The room made here; where none could be made, the creature's room template or its designated object.</summary>
        public SceneObject? 生成的Ulkar房间;
        public SceneObject? 生成位置;
        public Ulkar资料.Ulkar? 关联的Ulkar;

        /// <summary>The room that the layout made here: the only thing that it ever destroys.</summary>
        internal SceneObject? Instance { get; set; }

        public void 自动生成房间名称(string 部门名称, int 序号) => 房间名称 = $"{部门名称}-槽位-{序号}";

        public void 设置关联Ulkar并生成房间(Ulkar资料.Ulkar? ulkar, Ulkar资料? 资料)
        {
            if (ulkar is null)
            {
                Log.Warning("设置的Ulkar为空");
                return;
            }

            var template = 资料.IsAlive() ? ulkar.对应的Ulkar房间.OrNull() : null;
            关联的Ulkar = ulkar;
            生成的Ulkar房间 = template ?? ulkar.指定的Ulkar对象.OrNull();
            if (template is not null)
                Log.Info($"已关联Ulkar '{ulkar.Ulkar名称}' 的房间预制体到位置 '{房间名称}'");
            else if (生成的Ulkar房间 is not null)
                Log.Warning($"Ulkar '{ulkar.Ulkar名称}' 未配置对应的Ulkar房间，使用指定的Ulkar对象代替");
            else
                Log.Error($"Ulkar '{ulkar.Ulkar名称}' 既没有配置房间预制体，也没有配置指定的Ulkar对象");
        }
    }
}
