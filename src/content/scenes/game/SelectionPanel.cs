namespace Vantor.Content;

/// <summary>Marks the selected employee, and says who it is and what can be done with them.</summary>
public static class SelectionPanel
{
    public static void Build(GameFrame game)
    {
        // In the bottom corner, over the rock under the first floor, clear of the departments' signs and name plates.
        var panel = game.Layers.Bar.Panel("选中的员工").AsColumn(4, Theme.Gap).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        var header = panel.Row("标题栏");
        var record = game.Logic.Add(new 选择员工记录
        {
            _选择了员工要显示的UI = panel.Hidden(),
            _关联选择员工文本 = header.Readout("人数", "people", Theme.Accent),
        });
        header.Spacer();
        header.IconButton("close", "取消选择", Theme.SmallControl).Does(record.清除所有选中);

        var marker = game.Logic.Add(new 选中员工显示器
        {
            圆形指示器预制体 = new("选中标记", arrow =>
                arrow.Add(new SpriteView { Sprite = Art.Get("marks/selected"), SortingLayer = SortingLayer.UI, SortingOrder = 10 })),
            圆形颜色 = Color.White,
            圆形大小 = 1.5f,
            圆形偏移Y = WalkerFigure.LabelTop,
        });
        var name = panel.Label("", TextStyle.Heading);
        panel.Label("点击一个部门的大厅，即可让其前往", TextStyle.Caption);

        // Left to itself the marker follows on game time: late, and never during a pause.
        record.注册数量变化回调(_ =>
        {
            marker.手动刷新();
            name.Show(record.获取第一个选中的员工()?.Object.GetInChildren<IText>()?.Text ?? "");
        });
    }
}
