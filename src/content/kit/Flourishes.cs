namespace Vantor.Content;

/// <summary>Small signs of life for buttons and texts.</summary>
public static class Flourishes
{
    /// <summary>Rocks it gently, and faster under the pointer.</summary>
    public static void Wobble(this Graphic graphic, float degrees)
    {
        graphic.CatchesPointer = true;
        graphic.Object.Add(new 按钮旋转晃动 { 晃动角度 = degrees, 正常晃动速度 = 1.5f, 鼠标靠近晃动速度 = 5 });
    }

    /// <summary>Rocks a button's icon only while the pointer is on the button, so that a screen left alone needs no repainting.</summary>
    public static void WobbleOnHover(this Button button, float degrees)
    {
        var wobble = button.Captions[0].Object.Add(new 按钮旋转晃动 { 晃动角度 = degrees, 正常晃动速度 = 5, 鼠标靠近晃动速度 = 5, Enabled = false });
        var pointer = button.Object.Add<PointerEvents>();
        pointer.On(PointerEventKind.Enter).Bind(_ => wobble.Enabled = true);
        pointer.On(PointerEventKind.Exit).Bind(_ => wobble.Enabled = false);
    }

    /// <summary>Gives a text a hue while the pointer is over it.</summary>
    public static void LightOnHover(this TextGraphic text, Color hue)
    {
        text.CatchesPointer = true;
        text.Object.Add(new 鼠标悬停改变文本颜色 { 悬停颜色 = hue });
    }
}
