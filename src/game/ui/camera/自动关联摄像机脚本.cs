namespace Vantor.Game;

/// <summary>
/// Lets the canvases that stand in the world take pointer input, through one camera. It links those that are active when it starts.
/// </summary>
public sealed class 自动关联摄像机脚本 : Component
{
    /// <summary>The main camera when unset.</summary>
    public Camera? 关联摄像机;
    public bool 自动关联世界空间Canvas = true;

    /// <summary>How many canvases the last pass linked.</summary>
    public int 已关联的Canvas数量 { get; private set; }

    protected override void OnEnable() => 执行关联();

    protected override void Start() => 执行关联();

    public void 执行关联()
    {
        if ((关联摄像机.OrNull() ?? FindCamera()) is { } camera && 自动关联世界空间Canvas)
            LinkCanvases(camera);
    }

    public void 设置摄像机(Camera? newCamera)
    {
        关联摄像机 = newCamera;
        执行关联();
    }

    public Camera? 获取关联摄像机() => 关联摄像机;

    private Camera? FindCamera()
    {
        关联摄像机 = Camera.Main ?? Scene.Find<Camera>();
        if (关联摄像机 is null)
            Log.Warning("[自动关联摄像机脚本] 未找到任何摄像机！");
        else
            Log.Info($"[自动关联摄像机脚本] 成功自动关联到摄像机: {关联摄像机.Name}");
        return 关联摄像机;
    }

    private void LinkCanvases(Camera camera)
    {
        var canvases = Scene.FindAll<Canvas>();
        var unlinked = canvases.FindAll(canvas => canvas.Mode == CanvasMode.World && canvas.Camera != camera);
        foreach (var canvas in unlinked)
        {
            canvas.Camera = camera;
            if (canvas.Get<Raycaster>() is not null)
                continue;

            canvas.Object.Add<Raycaster>();
            Log.Info($"[自动关联摄像机脚本] 为Canvas {canvas.Name} 自动添加了Raycaster组件");
        }

        已关联的Canvas数量 = unlinked.Count;
        if (unlinked.Count > 0)
            Log.Info($"[自动关联摄像机脚本] 成功关联了 {unlinked.Count} 个世界空间Canvas到摄像机: {camera.Name}");
        else if (canvases.Count > 0)
            Log.Info("[自动关联摄像机脚本] 没有找到世界空间模式的Canvas");
    }
}
