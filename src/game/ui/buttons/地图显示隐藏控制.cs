namespace Vantor.Game;

/// <summary>Shows, hides or toggles a list of objects together, and can make a toggle button for each.</summary>
public sealed class 地图显示隐藏控制 : Component
{
    public List<控制目标> 控制列表 = [];
    public 控制模式 模式;
    public Button? 显示所有按钮;
    public Button? 隐藏所有按钮;
    public Button? 切换所有按钮;

    /// <summary>A button with a text.</summary>
    public Template? 单个控制按钮预设;

    public SceneObject? 按钮父节点;

    public enum 控制模式
    {
        同时控制,

        /// <summary>Each object also gets a button of its own.</summary>
        分别控制,
    }

    private IEnumerable<控制目标> Linked => 控制列表.Where(target => target.目标对象.IsAlive());

    protected override void Start()
    {
        显示所有按钮.OnClick(显示所有对象);
        隐藏所有按钮.OnClick(隐藏所有对象);
        切换所有按钮.OnClick(切换所有对象);
        if (模式 == 控制模式.分别控制 && 单个控制按钮预设 is not null && 按钮父节点.IsAlive())
            创建单个控制按钮(单个控制按钮预设);
    }

    public void 显示所有对象() => SetAll(_ => true);

    public void 隐藏所有对象() => SetAll(_ => false);

    public void 切换所有对象() => SetAll(shown => !shown);

    /// <summary>Leaves the state that the list remembers as it is.</summary>
    public void 切换单个对象(SceneObject? target) => target.OrNull()?.SetActive(!target!.IsActive);

    private void SetAll(Func<bool, bool> next)
    {
        foreach (var target in Linked)
        {
            target.当前状态 = next(target.当前状态);
            target.目标对象?.SetActive(target.当前状态);
        }
    }

    private void 创建单个控制按钮(Template template)
    {
        foreach (var target in Linked)
        {
            var toggle = template.Instantiate(按钮父节点);
            toggle.GetInChildren<TextGraphic>().Show(target.目标名称);
            toggle.Get<Button>().OnClick(() => 切换单个对象(target.目标对象));
        }
    }

    /// <summary>One of the controlled objects.</summary>
    public sealed class 控制目标
    {
        /// <summary>The caption of its own button.</summary>
        public string 目标名称 = "对象";

        public SceneObject? 目标对象;

        /// <summary>Whether the list takes it to be shown; set it to match the scene.</summary>
        public bool 当前状态 = true;
    }
}
