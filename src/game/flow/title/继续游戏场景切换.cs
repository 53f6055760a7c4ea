namespace Vantor.Game;

/// <summary>The continue button: loads the main scene, which finds the progress by itself. With no progress saved there is nothing to
/// continue, so the button stays disabled; the main scene would otherwise start a new game that skips its intro.</summary>
public sealed class 继续游戏场景切换 : Component
{
    public string 要切换的场景 = "GameScene";
    public string 存档文件名 = Ulkar选择存档管理器.SaveFile;
    public string 备份存档文件名 = Ulkar选择存档管理器.BackupFile;

    protected override void Start()
    {
        if (Get<Button>() is { } button)
        {
            button.Clicked.Add(切换场景);
            button.Interactable = 有存档();
        }
        else
            Log.Warning("物体上没有找到Button组件，请确保该脚本挂载在带有Button组件的物体上");
    }

    public bool 有存档() => DataFolder.Exists(存档文件名) || DataFolder.Exists(备份存档文件名);

    public void 切换场景()
    {
        if (要切换的场景 == "")
        {
            Log.Error("要切换的场景名称未设置！请检查组件的设置。");
            return;
        }

        if (!有存档())
        {
            Log.Info("没有可以继续的存档");
            return;
        }

        Scene.Load(要切换的场景);
        Log.Info($"正在切换场景：{要切换的场景}");
    }
}
