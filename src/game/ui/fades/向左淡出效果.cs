namespace Vantor.Game;

/// <summary>Slides a panel's content away at the press of a button and reveals another object in its stead.</summary>
public sealed class 向左淡出效果 : ContentFade
{
    /// <summary>How far the content travels. The fade-in ends this far from where the content was laid out.</summary>
    public float 移动距离 = 200;

    /// <summary>Whether the content fades in whenever the panel is shown.</summary>
    public bool 子对象显示时淡入 = true;

    public bool 显示时向右淡入 = true;
    public List<UI控制项> UI控制列表 = [];

    /// <summary>How far from its place revealed content starts, unless its object has a reveal of its own.</summary>
    public float 淡入对象开始距离;

    public 向左淡出效果() => (起始透明度, 结束透明度) = (1, 0);

    protected override void OnEnable()
    {
        if (子对象显示时淡入)
            开始淡入();
    }

    protected override void Start()
    {
        base.Start();
        foreach (var item in UI控制列表)
            item.Bind(this);
        if (子对象显示时淡入)
            开始淡入();
    }

    protected override void OnDestroy() => UI控制列表.ForEach(item => item.Unbind());

    public void 触发淡出效果(UI控制项 item) => Swap<向左淡入效果>(开始淡出, item.淡出对象, item.隐藏的UI对象);

    public void 触发反向淡出效果(UI控制项 item) => Swap<向右淡入效果>(开始反向淡出, item.反向淡回对象, item.反向淡出对象);

    public void 开始淡出() => Play(new(0, 起始透明度), new(-移动距离, 结束透明度));

    public void 开始反向淡出() => Play(new(0, 起始透明度), new(移动距离, 结束透明度));

    public void 开始淡入() => Play(new(0, 结束透明度), new(显示时向右淡入 ? 移动距离 : -移动距离, 起始透明度));

    public void 重置所有子对象位置() => Shift(0);

    public void 显示()
    {
        Object.SetActive(true);
        if (子对象显示时淡入)
        {
            开始淡入();
            return;
        }

        立即设置透明度(起始透明度);
        重置所有子对象位置();
    }

    private void Swap<T>(Action fadeOut, SceneObject? revealed, SceneObject? hidden) where T : Reveal, new()
    {
        if (正在执行动画)
            return;

        fadeOut();
        if (revealed.IsAlive())
        {
            var reveal = revealed.Get<T>() ?? revealed.Add(new T { 持续时间 = 持续时间, 结束透明度 = 起始透明度, 开始淡入距离 = 淡入对象开始距离 });
            revealed.SetActive(true);
            reveal.开始淡入();
        }

        hidden.OrNull()?.SetActive(false);
    }

    /// <summary>A button that leads away from the panel, and one that leads back.</summary>
    public sealed class UI控制项
    {
        public string 列表名称 = "新控制项";

        /// <summary>Hidden at once by the trigger.</summary>
        public SceneObject? 隐藏的UI对象;

        public Button? 触发按钮;

        /// <summary>Revealed by the trigger. Keep it outside the panel, or it fades out with that.</summary>
        public SceneObject? 淡出对象;

        /// <summary>Hidden at once by the way back.</summary>
        public SceneObject? 反向淡出对象;

        public Button? 反向触发按钮;

        /// <summary>Revealed by the way back.</summary>
        public SceneObject? 反向淡回对象;

        public bool 已绑定;
        public bool 反向已绑定;

        internal void Bind(向左淡出效果 panel)
        {
            Listen(触发按钮, ref 已绑定, () => panel.触发淡出效果(this));
            Listen(反向触发按钮, ref 反向已绑定, () => panel.触发反向淡出效果(this));
        }

        internal void Unbind()
        {
            if (已绑定)
                触发按钮?.Clicked.RemoveAll();
            if (反向已绑定)
                反向触发按钮?.Clicked.RemoveAll();
            已绑定 = 反向已绑定 = false;
        }

        private static void Listen(Button? button, ref bool isBound, Action listener)
        {
            if (isBound || !button.IsAlive())
                return;

            button.OnClick(listener);
            isBound = true;
        }
    }
}
