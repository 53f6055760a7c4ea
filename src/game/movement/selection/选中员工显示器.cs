/*
 * Rescans the scene at an interval and brings markers, count and text in line with the walkers'
 * own selection flags. 刷新选中员工显示 does this, and 圆形指示器字典 remembers whose marker is whose, so that a
 * refresh creates or destroys only the differences. In between, each frame just puts the markers
 * back in place.
 */
namespace Vantor.Game;

/// <summary>Keeps a marker on every selected walker and lists their names.</summary>
public sealed class 选中员工显示器 : Component
{
    public TextGraphic? 显示文本;
    public float 刷新间隔 = 0.2f;

    /// <summary>The marker; a plain disc when unset.</summary>
    public Template? 圆形指示器预制体;
    public Color 圆形颜色 = Color.Green;
    public float 圆形大小 = 1.2f;

    /// <summary>The marker's height above the walker's origin.</summary>
    public float 圆形偏移Y = 0.5f;

    private readonly List<zept员工2d移动> 所有员工列表 = [];
    private readonly Dictionary<zept员工2d移动, SceneObject> 圆形指示器字典 = [];
    private int _选择的员工数量;
    private float 上次刷新时间;

    public int 选择的员工数量 { get => _选择的员工数量; set => _选择的员工数量 = value; }

    private Vector3 MarkerPosition => new(0, 圆形偏移Y, 0);

    protected override void Start()
    {
        显示文本 = 显示文本.OrNull() ?? Get<TextGraphic>();
        圆形指示器预制体 ??= 创建默认圆形指示器();
        刷新选中员工显示();
    }

    protected override void Update()
    {
        if (Every.IsDue(ref 上次刷新时间, 刷新间隔))
            刷新选中员工显示();
        更新所有圆形指示器位置();
    }

    protected override void OnDestroy()
    {
        foreach (var walker in 圆形指示器字典.Keys)
            移除员工的圆形指示器(walker);
    }

    public void 手动刷新() => 刷新选中员工显示();

    public int 获取选中员工数量() => _选择的员工数量;

    /// <summary>
    /// Filters the last scan by the flags as they are now and returns a new list. A walker that
    /// spawned after that scan is missing until the next refresh.
    /// </summary>
    public List<zept员工2d移动> 获取选中员工列表() => 所有员工列表.FindAll(static walker => walker.IsAlive() && walker.员工是否被选择);

    public void 更新圆形指示器颜色(Color 新颜色)
    {
        圆形颜色 = 新颜色;
        foreach (var marker in 圆形指示器字典.Values)
            marker.OrNull()?.Get<SpriteView>()?.Color = 新颜色;
    }

    public void 更新圆形指示器大小(float 新大小)
    {
        圆形大小 = 新大小;
        foreach (var marker in 圆形指示器字典.Values)
            marker.OrNull()?.LocalScale = new(新大小, 新大小, 1);
    }

    private Template 创建默认圆形指示器()
    {
        const int size = 64, radius = size / 2;
        var pixels = new Color[size * size];
        // Turns the index into a column and row counted from the centre (32, 32). Index 0 gives
        // (-32, -32), about 45 away and so clear; index 2080 is the centre and white, which the
        // view's colour can tint.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = float.Hypot(i % size - radius, i / size - radius) <= radius ? Color.White : Color.Clear;

        var disc = new SpriteView { Sprite = Sprite.FromPixels("圆形", size, size, pixels), Color = 圆形颜色, SortingOrder = 100 };
        return new(nameof(圆形指示器预制体), root => root.Add(disc));
    }

    private void 刷新选中员工显示()
    {
        所有员工列表.Clear();
        foreach (var walker in Scene.Each<zept员工2d移动>())
            所有员工列表.Add(walker);

        var selected = 获取选中员工列表();
        foreach (var walker in selected)
        {
            if (!圆形指示器字典.ContainsKey(walker))
                为员工创建圆形指示器(walker);
        }

        // Destroyed walkers are missing from the selected list too, so their markers also go here.
        // On modern .NET, removing entries does not invalidate a running Dictionary enumeration;
        // adding one would.
        foreach (var walker in 圆形指示器字典.Keys)
        {
            if (!selected.Contains(walker))
                移除员工的圆形指示器(walker);
        }

        _选择的员工数量 = selected.Count;
        显示文本.Show(selected.Count == 0 ? "当前选中员工：无" : $"当前选中员工：{string.Join(", ", selected.Select(walker => walker.Name))}");
    }

    private void 为员工创建圆形指示器(zept员工2d移动 员工)
    {
        // Without an instance nothing enters the dictionary, so the next refresh tries again.
        if (圆形指示器预制体?.Instantiate(员工.Object, rotation: Quaternion.Identity) is not { } marker)
            return;

        marker.Name = $"圆形指示器_{员工.Name}";
        marker.SetActive(true);
        (marker.LocalPosition, marker.LocalScale) = (MarkerPosition, new(圆形大小, 圆形大小, 1));
        marker.Get<SpriteView>()?.Color = 圆形颜色;
        圆形指示器字典[员工] = marker;
    }

    private void 移除员工的圆形指示器(zept员工2d移动 员工)
    {
        if (圆形指示器字典.Remove(员工, out var marker))
            marker.OrNull()?.Destroy();
    }

    private void 更新所有圆形指示器位置()
    {
        // Rewriting the position lets a changed 圆形偏移Y show at once. Colour and size reach existing
        // markers only through their own methods.
        foreach (var marker in 圆形指示器字典.Values)
            marker.OrNull()?.LocalPosition = MarkerPosition;
    }
}
