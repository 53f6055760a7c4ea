namespace Vantor.Game;

/// <summary>
/// Pans the view with a finger or the right button, and zooms it with a pinch or the wheel. It sits on the camera's object.
/// A pan glides: the camera moves until the point that was grabbed lies under the pointer again.
/// </summary>
public sealed class 摄像机拖动控制器 : Component
{
    /// <summary>How fast the view follows the mouse, per second.</summary>
    public float 拖动速度 = 2;

    /// <summary>How fast the view follows a finger, per second.</summary>
    public float 移动端拖动速度 = 2;

    /// <summary>Seconds of holding before a pan begins.</summary>
    public float 长按判定时间 = 0.5f;

    /// <summary>Keeps the centre of the view between the two corners below.</summary>
    public bool 启用边界限制 = true;
    public Vector2 最小边界 = new(-10, 2);
    public Vector2 最大边界 = new(10, 7);

    /// <summary>Zoom for each unit of wheel movement.</summary>
    public float 缩放速度 = 5;

    /// <summary>Zoom per second for each pixel by which a pinch changes.</summary>
    public float 移动端缩放速度 = 5;

    /// <summary>The nearest that a perspective camera comes to the plane z = 0.</summary>
    public float 最小缩放距离 = 11;
    public float 最大缩放距离 = 23;
    public float 最小正交大小 = 3;
    public float 最大正交大小 = 12;

    private Vector3 拖动起点;
    private bool 正在拖动;
    private float 按下时间;
    private Camera? 主摄像机;
    private float 初始手指距离;

    protected override void Start()
    {
        主摄像机 = Camera.Main ?? Get<Camera>() ?? Scene.Find<Camera>();
        if (主摄像机 is null)
            Log.Error("摄像机拖动控制器：无法找到摄像机！请确保场景中存在主摄像机或将此脚本挂载到摄像机上。");
        else
            Log.Info($"摄像机拖动控制器：成功获取摄像机 - {主摄像机.Name}");
    }

    protected override void Update()
    {
        if (!主摄像机.IsAlive())
        {
            Log.Warning("摄像机拖动控制器：主摄像机未设置，无法执行拖动操作。");
            return;
        }

        var touches = Input.Touches;
        if (touches.Count == 0)
            FollowMouse(主摄像机);
        else if (touches.Count == 1)
            FollowFinger(touches[0]);
        else
            正在拖动 = false;

        if (touches.Count == 2)
            Pinch(主摄像机, touches[0], touches[1]);
        if (启用边界限制)
            Object.Position = Vector2.Clamp(Position.XY, 最小边界, 最大边界).WithZ(Position.Z);
    }

    private void FollowMouse(Camera camera)
    {
        if (Input.WasPressed(MouseButton.Right))
            Press();

        if (Input.IsHeld(MouseButton.Right))
            Hold(Input.Pointer, MathF.Min(拖动速度 * Time.Delta, 1));
        else
            正在拖动 = false;

        if (Input.Wheel != 0 && !PointerIsOverScreenUi())
            ZoomOut(camera, -Input.Wheel * 缩放速度);
    }

    /// <summary>The wheel over a panel belongs to the panel's list; buttons that stand in the world do not take it.</summary>
    private static bool PointerIsOverScreenUi()
    {
        List<Graphic> hits = [];
        UiHits.At(Input.Pointer, hits);
        return hits.Exists(static hit => hit.Object.GetInParent<Canvas>()?.Mode != CanvasMode.World);
    }

    private void FollowFinger(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
            Press();
        else if (finger.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            Hold(finger.Position, 移动端拖动速度 * Time.Delta);
        else
            正在拖动 = false;
    }

    private void Press() => 按下时间 = Time.Now;

    /// <param name="share">How much of the gap between the grabbed point and the pointer closes in this frame.</param>
    private void Hold(Vector2 pointer, float share)
    {
        if (Time.Now - 按下时间 < 长按判定时间)
            return;

        var under = 获取世界坐标(pointer);
        if (!正在拖动)
            (正在拖动, 拖动起点) = (true, under);
        Object.Position += (拖动起点 - under) * share;
    }

    private void Pinch(Camera camera, Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            初始手指距离 = distance;
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            return;

        ZoomOut(camera, (初始手指距离 - distance) * 移动端缩放速度 * Time.Delta);
        初始手指距离 = distance;
    }

    private void ZoomOut(Camera camera, float amount)
    {
        if (camera.IsOrthographic)
            camera.OrthographicSize = Maths.Clamp(camera.OrthographicSize + amount, 最小正交大小, 最大正交大小);
        else
            Object.Position = Position with { Z = Maths.Clamp(Position.Z - amount, -最大缩放距离, -最小缩放距离) };
    }

    /// <summary>Where the view through a screen point meets the plane z = 0; the origin if it never does.</summary>
    private Vector3 获取世界坐标(Vector2 屏幕位置)
    {
        if (!主摄像机.IsAlive())
        {
            Log.Error("摄像机拖动控制器：获取世界坐标时摄像机为空！");
            return default;
        }

        var ray = 主摄像机.ScreenToRay(屏幕位置);
        var distance = -ray.Origin.Z / ray.Direction.Z;
        return float.IsFinite(distance) && distance > 0 ? ray.At(distance) : default;
    }
}
