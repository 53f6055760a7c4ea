namespace Vantor.Game;

/// <summary>Shows the picture of the creature whose work panel is open.</summary>
public sealed class Ulkar信息显示 : Component
{
    public UlkarUI关联数据? 当前选择的Ulkar;
    public 工作ui打开脚本? 关联工作ui打开脚本;
    public Image? 当前选择的Ulkar图鉴显示;
    public Ulkar资料? 关联Ulkar资料脚本;

    protected override void Start()
    {
        关联工作ui打开脚本 = 关联工作ui打开脚本.OrNull() ?? Scene.Find<工作ui打开脚本>();
        关联Ulkar资料脚本 = 关联Ulkar资料脚本.OrNull() ?? Scene.Find<Ulkar资料>();
    }

    protected override void Update()
    {
        if (关联工作ui打开脚本.IsAlive())
            当前选择的Ulkar = 关联工作ui打开脚本.选择的Ulkar;
        if (!当前选择的Ulkar图鉴显示.IsAlive() || !关联Ulkar资料脚本.IsAlive())
            return;

        var picture = 当前选择的Ulkar?.Ulkar名称 is { Length: > 0 } name ? 关联Ulkar资料脚本.查找UlkarByName(name)?.Ulkar图鉴图片 : null;
        当前选择的Ulkar图鉴显示.Sprite = picture;
        当前选择的Ulkar图鉴显示.Enabled = picture is not null;
    }
}
