namespace Vantor.Game;

/// <summary>Selects and tints every object with a collider inside a rectangle that is dragged out with the left button.</summary>
public sealed partial class 鼠标矩形选择 : Component
{
    /// <summary>In pixels; anything shorter is a click.</summary>
    private const float ShortestDrag = 5;

    public LayerMask 可选择层级 = LayerMask.All;
    public Color 矩形边框颜色 = Color.Green;
    public Color 矩形填充颜色 = Color.Green.WithAlpha(0.1f);

    /// <summary>The rectangle that is shown, centred on its pivot, under an overlay canvas.</summary>
    public SceneObject? 选择矩形UI;

    public Image? 矩形填充图片;
    public Image? 矩形边框图片;

    /// <summary>Whether the rectangle may be shown. A drag selects either way.</summary>
    public bool 选择矩形是否显示 = true;

    public bool 高亮选中的物体 = true;
    public Color 高亮颜色 = new(1, 0.5f, 0, 0.5f);

    private readonly List<SceneObject> 当前选中物体 = [];
    private Vector2 鼠标按下位置;
    private Vector2 鼠标当前位置;
    private bool 是否正在选择;
    private bool 是否显示矩形;
    private Camera? 主摄像机;

    private Rect Dragged => Rect.Between(鼠标按下位置, 鼠标当前位置);

    protected override void Start()
    {
        主摄像机 = Camera.Main;
        if (主摄像机 is null)
            Log.Error("未找到主摄像机，请确保场景中有标记为主摄像机的摄像机！");
        选择矩形UI.OrNull()?.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.WasPressed(MouseButton.Left))
            BeginDrag();
        if (是否正在选择)
            FollowDrag();
        ShowRectangle();
    }

    /// <summary>The selection itself, not a copy. An object is listed once for each of its colliders.</summary>
    public List<SceneObject> 获取当前选中物体() => 当前选中物体;

    public void 手动清除选中()
    {
        if (高亮选中的物体)
            RestoreMaterials();
        当前选中物体.Clear();
        原始材质字典.Clear();
    }

    private void BeginDrag()
    {
        鼠标按下位置 = Input.Pointer;
        (是否正在选择, 是否显示矩形) = (true, false);
        手动清除选中();
    }

    private void FollowDrag()
    {
        鼠标当前位置 = Input.Pointer;
        if (Input.IsHeld(MouseButton.Left))
        {
            是否显示矩形 |= Vector2.Distance(鼠标按下位置, 鼠标当前位置) > ShortestDrag;
            return;
        }

        if (是否显示矩形)
            Select(Dragged);
        是否正在选择 = 是否显示矩形 = false;
    }

    private void ShowRectangle()
    {
        if (!选择矩形UI.IsAlive())
        {
            Log.Warning("选择矩形UI未设置，请把UI矩形赋给该字段！");
            return;
        }

        选择矩形UI.SetActive(选择矩形是否显示 && 是否显示矩形);
        if (!选择矩形UI.IsActive)
            return;

        选择矩形UI.Position = Dragged.Center.WithZ();
        选择矩形UI.EnsureRect().Size = Dragged.Size / 选择矩形UI.WorldScale.XY;
        矩形填充图片.OrNull()?.Color = 矩形填充颜色;
        矩形边框图片.OrNull()?.Color = 矩形边框颜色;
    }

    private void Select(Rect area)
    {
        if (area is { Width: < ShortestDrag, Height: < ShortestDrag })
            return;

        Component[] colliders = [.. Scene.FindAll<Collider3D>(), .. Scene.FindAll<Collider2D>()];
        当前选中物体.Clear();
        当前选中物体.AddRange(colliders.Select(collider => collider.Object).Where(found => IsSelectedBy(area, found)));
        if (高亮选中的物体)
            RefreshTint();
        Log.Info($"矩形选择完成，共选中 {当前选中物体.Count} 个物体");
    }

    private bool IsSelectedBy(Rect area, SceneObject candidate) =>
        可选择层级.Contains(candidate.Layer)
        && 主摄像机.OrNull()?.WorldToScreen(candidate.Position) is { Z: >= 0 } point
        && point.X >= area.X && point.X < area.Max.X && point.Y >= area.Y && point.Y < area.Max.Y;
}
