namespace Vantor.Game;

public sealed partial class zeptVantor地方记录
{
    /// <summary>A department with its places.</summary>
    public sealed class 部门分类(string 名称)
    {
        public string 分类名称 = 名称;
        public List<地方信息> 地方列表 = [];
    }

    public sealed class 地方信息(string 名称, SceneObject? 对象, Button? 按钮)
    {
        public string 地方名称 = 名称;
        public SceneObject? 地方对象 = 对象;
        public Button? 点击前往按钮 = 按钮;

        /// <summary>Those sent here who have not been stopped since; arriving takes nobody off.</summary>
        public List<zept员工2d移动> 正在前往的员工列表 = [];
    }

    protected override void OnSettingsChanged()
    {
        补全缺失的分类();
        自动关联地方对象();
        绑定所有前往按钮事件();
        同步员工列表();
    }

    public void 初始化部门分类()
    {
        地方列表.Clear();
        补全缺失的分类();
    }

    public void 补全缺失的分类() =>
        地方列表.AddRange([.. Departments.Names.Except(地方列表.Select(category => category.分类名称)).Select(name => new 部门分类(name))]);

    /// <summary>
    /// The first department that the name mentions, or else the first of all. Only the headquarters must be named in full.
    /// </summary>
    public string 根据地方名称获取分类(string 地方名称) =>
        Departments.Names.FirstOrDefault(name => 地方名称.Contains(name == Departments.Names[^1] ? name : name[..^1]), Departments.Names[0]);

    public void 自动关联地方对象()
    {
        foreach (var place in Scene.Each<Vantor部门地方UI>(includeInactive: true))
        {
            if (place.代表的地方.IsAlive() && !string.IsNullOrEmpty(place.地方名称))
                Register(place);
        }

        foreach (var category in 地方列表)
            category.地方列表.RemoveAll(place => !place.地方对象.IsAlive());
    }

    private void Register(Vantor部门地方UI place)
    {
        var department = 根据地方名称获取分类(place.地方名称);
        if (地方列表.Find(category => category.分类名称 == department)?.地方列表 is not { } places)
            return;

        if (places.Find(known => known.地方对象 == place.代表的地方) is { } record)
            (record.地方名称, record.点击前往按钮) = (place.地方名称, place.前往区域UI按钮);
        else
            places.Add(new(place.地方名称, place.代表的地方, place.前往区域UI按钮));
    }
}
