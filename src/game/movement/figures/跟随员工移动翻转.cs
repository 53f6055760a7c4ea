namespace Vantor.Game;

/// <summary>Mirrors art that faces left so that it faces the way its walker last moved.</summary>
public sealed class 跟随员工移动翻转 : Component
{
    public zept员工2d移动? 关联移动脚本;

    private Vector3 上一帧位置;
    private Vector3 原始缩放;

    protected override void Start()
    {
        原始缩放 = Object.LocalScale;
        关联移动脚本 = 关联移动脚本.OrNull() ?? Get<zept员工2d移动>();
        if (关联移动脚本 is null)
            Log.Warning($"[{Name}] 未找到关联的zept员工2d移动脚本，请手动关联");
        上一帧位置 = 关联移动脚本?.Position ?? Position;
    }

    protected override void Update()
    {
        if (!关联移动脚本.IsAlive())
            return;

        var step = 关联移动脚本.Position.X - 上一帧位置.X;
        if (step != 0)
            Object.LocalScale = 原始缩放 with { X = MathF.CopySign(原始缩放.X, -step) };
        上一帧位置 = 关联移动脚本.Position;
    }
}
