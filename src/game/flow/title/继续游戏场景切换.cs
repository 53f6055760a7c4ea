namespace Vantor.Game;

/// <summary>The continue button: loads the main scene, which finds the progress by itself.</summary>
public sealed class 继续游戏场景切换 : Component
{
    public string 要切换的场景 = "GameScene";

    protected override void Start()
    {
        if (Get<Button>() is { } button)
            button.Clicked.Add(切换场景);
        else
            Log.Warning("物体上没有找到Button组件，请确保该脚本挂载在带有Button组件的物体上");
    }

    public void 切换场景()
    {
        if (要切换的场景 == "")
        {
            Log.Error("要切换的场景名称未设置！请检查组件的设置。");
            return;
        }

        Scene.Load(要切换的场景);
        Log.Info($"正在切换场景：{要切换的场景}");
    }
}
