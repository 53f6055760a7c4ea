namespace Vantor.Game;

// Being the one selected employee, and being sent to a department as such.
public sealed partial class zept员工2d移动
{
    public Button? 点击选择员工按钮;

    /// <summary>Whether it is selected. Set in a scene, it selects the walker at the start.</summary>
    public bool 员工是否被选择;

    /// <summary>Whether a sprite on the walker's own object is tinted while it is selected.</summary>
    public bool 是否开启选中颜色 = true;
    public Color 选中时的颜色 = Color.Green;

    private bool 是否被选中;
    private Color 原始颜色;
    private Vantor部门地方UI? 当前关联的部门UI;

    public static zept员工2d移动? 获取当前选中的员工() => Shared.当前选中的员工;

    public bool 是否选中() => 是否被选中;

    /// <summary>The place that it was last sent to by that place's button.</summary>
    public Vantor部门地方UI? 获取当前关联的部门UI() => 当前关联的部门UI;

    public void 选中员工()
    {
        if (Shared.当前选中的员工 is { } other && other != this)
            other.取消选中员工();
        Shared.当前选中的员工 = this;
        ShowSelection(true);
    }

    public void 取消选中员工()
    {
        if (Shared.当前选中的员工 == this)
            Shared.当前选中的员工 = null;
        ShowSelection(false);
    }

    public void 设置选择状态(bool 选中)
    {
        if (选中 && !是否被选中)
            选中员工();
        else if (!选中 && 是否被选中)
            取消选中员工();
    }

    public void 请求同步() => Shared.SyncRequested?.Invoke(this);

    /// <summary>Sends the walker to a place, provided it is selected and the player has just pressed that place's button.</summary>
    public void 同步前往部门(Vantor部门地方UI? place)
    {
        if (_正在同步 || !是否被选中 || !place.IsAlive() || !place.代表的地方.IsAlive())
            return;
        if (PressedButton() is not { } pressed || pressed != place.前往区域UI按钮)
            return;

        当前关联的部门UI = place;
        同步设置目标(place.代表的地方);
    }

    /// <inheritdoc cref="同步前往部门"/>
    public void 前往部门(Vantor部门地方UI? place) => 同步前往部门(place);

    private static Button? PressedButton()
    {
        if (Pointer.Selected.OrNull()?.Get<Button>() is { } selected)
            return selected;

        return Input.WasPressed(MouseButton.Left) && Camera.Main is { } camera
            ? Physics2D.OverlapPoint(camera.ScreenToRay(Input.Pointer).Origin.XY)?.Get<Button>()
            : null;
    }

    private void ShowSelection(bool selected)
    {
        员工是否被选择 = 是否被选中 = selected;
        更新选中颜色显示();
        Announce(WalkerEvents.选择状态改变, selected);
        请求同步();
    }

    private void 更新选中颜色显示() => 精灵渲染器.OrNull()?.Color = 是否开启选中颜色 && 是否被选中 ? 选中时的颜色 : 原始颜色;
}
