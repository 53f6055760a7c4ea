/*
 * Runs a figure's trip to a creature as a single routine, started by a click: work out the route,
 * drive along it, then handle the arrival. The state tells the physics step what to do: it brakes
 * the body while stopped, and ends the trip if the figure or the creature is gone while moving.
 * Arrival is remembered apart from the state, which returns to stopped after each trip.
 */
namespace Vantor.Game;

/// <summary>Sits on a button, whose click sends one figure round the obstacles to one creature, in 3D.</summary>
public sealed partial class 员工移动控制器 : Component
{
    public SceneObject? 员工对象;
    public SceneObject? Ulkar对象;
    public bool 到达后销毁员工;
    public bool 到达后禁用按钮 = true;

    /// <summary>On arrival, plays the arrival animation rather than the stopping one.</summary>
    public bool 到达后播放特殊动画;
    public string 到达动画名称 = "interact";
    public string 移动动画名称 = "run";
    public string 停止动画名称 = "idle";

    /// <summary>The one on the figure, if empty.</summary>
    public zept员工? 动画控制器;

    private Button? 按钮组件;
    private Body3D? 员工刚体;
    private Routine? 移动协程;

    public enum 移动状态
    {
        停止,
        移动中,
        到达处理中,
    }

    /// <summary>Stays 停止 while the route is being worked out.</summary>
    public 移动状态 当前状态 { get; private set; }
    public bool 正在移动 => 当前状态 == 移动状态.移动中;

    /// <summary>Once set, clicks are refused until a reset.</summary>
    public bool 是否已到达 { get; private set; }

    protected override void OnCreate()
    {
        按钮组件 = Get<Button>();
        // Passes the figure set in the scene through the setter, which finds its body and
        // animation controller.
        设置员工对象(员工对象);
    }

    protected override void Start()
    {
        if (按钮组件 is null)
            Log.Error("此脚本必须挂载在带有Button组件的对象上！");
        按钮组件.OnClick(开始移动);
    }

    public void 设置员工对象(SceneObject? figure)
    {
        员工对象 = figure;
        if (!figure.IsAlive())
            return;

        // An added body is kinematic, so Drive shifts the figure's position; an existing body that
        // is not kinematic is driven by acceleration.
        员工刚体 = figure.Get<Body3D>() ?? figure.Add(new Body3D { IsKinematic = true, UsesGravity = false });
        动画控制器 = 动画控制器.OrNull() ?? figure.Get<zept员工>();
    }

    public void 设置Ulkar对象(SceneObject? creature) => Ulkar对象 = creature;

    public void 开始移动()
    {
        if (!员工对象.IsAlive() || !Ulkar对象.IsAlive())
        {
            Log.Error("员工对象或Ulkar对象未设置，无法移动！");
        }
        else if (是否已到达)
        {
            Log.Info("员工已到达目标，无法再次移动");
        }
        else
        {
            // Both positions are read once, so the route ends where the creature stood at the
            // click, even if it moves on.
            Restart(ref 移动协程, 分析路线并移动(员工对象.Position, Ulkar对象.Position));
            Log.Info($"员工 {员工对象.Name} 开始向 {Ulkar对象.Name} 移动");
        }
    }

    public void 停止移动()
    {
        移动协程?.Stop();
        移动协程 = null;
        当前状态 = 移动状态.停止;
        Halt(停止动画名称);
        Log.Info($"员工 {员工对象.OrNull()?.Name} 停止移动");
    }

    /// <summary>Allows another trip. It does not stop one that is under way.</summary>
    public void 重置移动状态()
    {
        (是否已到达, 当前状态) = (false, 移动状态.停止);
        // A trip that is already driving still finishes its current point, then finds no more
        // points and counts as an arrival.
        Follow([]);
        按钮组件.OrNull()?.Interactable = true;
    }

    private IEnumerable<Wait> 分析路线并移动(Vector3 start, Vector3 end)
    {
        // Starts before the search, which may take many frames, so the figure already runs on the
        // spot meanwhile.
        播放动画(移动动画名称);
        foreach (var wait in 分析路线(start, end))
            yield return wait;

        当前状态 = 移动状态.移动中;
        foreach (var wait in 执行移动())
            yield return wait;

        // Driving also ends when the figure is gone, so getting here does not prove an arrival.
        if (员工对象.IsAlive() && Ulkar对象.IsAlive())
            到达Ulkar(员工对象, Ulkar对象);
        else
            停止移动();
    }

    private void 到达Ulkar(SceneObject figure, SceneObject creature)
    {
        (是否已到达, 当前状态) = (true, 移动状态.到达处理中);
        Log.Info($"员工 {figure.Name} 已到达Ulkar {creature.Name} 处");
        Halt(到达后播放特殊动画 ? 到达动画名称 : 停止动画名称);
        if (到达后销毁员工)
        {
            figure.Destroy();
            Log.Info($"员工 {figure.Name} 已被销毁");
        }

        if (到达后禁用按钮 && 按钮组件.IsAlive())
        {
            按钮组件.Interactable = false;
            Log.Info("按钮已禁用");
        }

        当前状态 = 移动状态.停止;
    }

    private void Halt(string animation)
    {
        // Drive blends each heading from the last one, so a leftover heading would bend the start
        // of the next trip.
        当前移动方向 = default;
        员工刚体.OrNull()?.Velocity = default;
        播放动画(animation);
    }

    private void 播放动画(string name)
    {
        if (!动画控制器.IsAlive() || name is "")
            return;

        // The controller plays this field when it is enabled, so it must match what is played now.
        动画控制器.当前选中动画 = name;
        动画控制器.设置目标动画(name);
    }
}
