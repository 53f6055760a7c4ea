namespace Vantor.Game;

/// <summary>An aid to building scenes: counts or removes the raycasters on its object.</summary>
public sealed class 射线投射检测器 : Component
{
    public Raycaster[] 检测到的射线投射器 = [];

    public void 执行检测()
    {
        检测到的射线投射器 = [.. Object.GetAll<Raycaster>()];
        Log.Info($"在 {Name} 上检测到 {检测到的射线投射器.Length} 个射线投射器");
    }

    public void 删除所有射线投射器()
    {
        var raycasters = Object.GetAll<Raycaster>();
        raycasters.ForEach(raycaster => raycaster.DestroyNow());
        检测到的射线投射器 = [];
        Log.Info($"已从 {Name} 上删除 {raycasters.Count} 个射线投射器");
    }
}
