/*
 * Holds the chosen Ulkar, null while none is chosen, by name.
 */
namespace Vantor.Game;

public sealed class 工作ui打开脚本 : Component
{
    public UlkarUI关联数据? 选择的Ulkar;
}

public sealed class UlkarUI关联数据
{
    public string Ulkar名称 = "";
}
