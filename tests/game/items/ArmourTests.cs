/*
 * Guards the armour table and the clicks that move armour between stock and an employee. A new
 * catalogue goes on the stage for each case; stock lives in its entries and in the stored
 * settings, which outlast a restart.
 */
namespace Vantor.Tests;

public sealed class ArmourTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly QVA防具套装 _catalogue;

    public ArmourTests() => _catalogue = _stage.Add(new QVA防具套装());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheTableKeepsTheKeysThatStockIsStoredUnder()
    {
        Assert.Equal([4, 16, 14, 19, 9], _catalogue.防具套装列表.Select(group => group.防具列表.Count));
        // These IDs are part of the settings keys, as in Armor_Tovvin_13_Count. Changing one would
        // cut players off from the stock stored under it.
        Assert.Equal(["Drossel_12", "Tovvin_13", "Mirrow_45"], _catalogue.获取可制造防具列表().Select(armour => armour.防具ID));
        Assert.Distinct(_catalogue.Entries.Select(armour => armour.防具名称));

        防具UI管理器.防具按钮点击(_catalogue.通过名称查找防具("Tovvin")!);
        _stage.Restart();

        Assert.Equal(1, StoredSettings.GetInt("Armor_Tovvin_13_Count"));
        Assert.Equal(1, _stage.Add(new QVA防具套装()).通过名称查找防具("Tovvin")!.当前装备数量);
    }

    [Theory]
    [InlineData("", "Tovvin", "Tovvin", 0, 0)]
    [InlineData("", "Drossel", "", 1, 0)]
    [InlineData("Tovvin", "Tovvin", "", 2, 0)]
    [InlineData("Drossel", "Tovvin", "Tovvin", 0, 1)]
    [InlineData("Tovvin", "Drossel", "Tovvin", 1, 0)]
    [InlineData("Unheard", "Tovvin", "Tovvin", 0, 0)]
    public void AClickEquipsTakesOffOrSwapsAndKeepsCount(string worn, string clicked, string wornAfter, int tovvinLeft, int drosselLeft)
    {
        var (tovvin, drossel) = (_catalogue.通过名称查找防具("Tovvin")!, _catalogue.通过名称查找防具("Drossel")!);
        // Stock starts at one Tovvin and no Drossel. Swapping Drossel for Tovvin gives 0 and 1,
        // while clicking Drossel is refused for lack of stock. A worn name missing from the table
        // is replaced without returning anything.
        tovvin.当前装备数量 = 1;
        员工信息 employee = new() { 装备的QVA防具 = worn };

        _stage.Add(new 当前选择的员工装备脚本 { 关联QVA防具套装脚本 = _catalogue, 当前选择的员工 = employee }).处理直接装备防具(clicked);

        Assert.Equal((wornAfter, tovvinLeft, drosselLeft), (employee.装备的QVA防具, tovvin.当前装备数量, drossel.当前装备数量));
    }
}
