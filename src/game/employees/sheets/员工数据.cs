/*
 * Holds one employee's stats, the levels derived from them, health and mind, and a link to the
 * roster by ID. The setters hold a value to its range and, for the four main stats, derive the
 * level; courage and prudence also set the maximum of health and mind. Code that writes the fields
 * directly gets none of this and has to call 更新所有属性等级 itself. 附加员工信息 sets the link, while 更新员工信息
 * only refreshes name and gear.
 */
namespace Vantor.Game;

/// <summary>
/// One employee's sheet in the attribute panel. It is never saved, and its health and mind are for display only:
/// they never meet those of the figure.
/// </summary>
public sealed class 员工数据
{
    private const int Lowest = 1;
    private const int Highest = 100;

    public string 员工姓名 = "新员工";
    public string 关联员工ID = "";
    public string 关联员工等级 = "";
    public string 关联员工防具 = "";
    public string 关联员工武器 = "";

    /// <summary>Courage, prudence, self-discipline and justice, each from 1 to 100.</summary>
    public int 勇气 = 10, 谨慎 = 10, 自律 = 10, 正义 = 10;

    /// <summary>From 1 to 5. A value that is written directly leaves its level stale until <see cref="更新所有属性等级"/>.</summary>
    public int 勇气等级 = 1, 谨慎等级 = 1, 自律等级 = 1, 正义等级 = 1;
    public int 工作速度 = 10, 攻击速度 = 10, 移动速度 = 10;
    public int 最大血量 = 100, 当前血量 = 100;
    public int 最大精神值 = 100, 当前精神值 = 100;
    public bool 是否存活 = true;
    public bool 是否恐慌;

    public 员工数据()
    {
    }

    /// <summary>
    /// Copies strings and plain values, so the two sheets share no state that can change. A field
    /// added to the class has to be added here too, or the copy keeps its default.
    /// </summary>
    public 员工数据(员工数据 其他)
    {
        (员工姓名, 关联员工ID, 关联员工等级) = (其他.员工姓名, 其他.关联员工ID, 其他.关联员工等级);
        (关联员工防具, 关联员工武器) = (其他.关联员工防具, 其他.关联员工武器);
        (勇气, 谨慎, 自律, 正义) = (其他.勇气, 其他.谨慎, 其他.自律, 其他.正义);
        (勇气等级, 谨慎等级, 自律等级, 正义等级) = (其他.勇气等级, 其他.谨慎等级, 其他.自律等级, 其他.正义等级);
        (工作速度, 攻击速度, 移动速度) = (其他.工作速度, 其他.攻击速度, 其他.移动速度);
        (最大血量, 当前血量, 最大精神值, 当前精神值) = (其他.最大血量, 其他.当前血量, 其他.最大精神值, 其他.当前精神值);
        (是否存活, 是否恐慌) = (其他.是否存活, 其他.是否恐慌);
    }

    /// <summary>
    /// Integer division drops the remainder: levels 5, 5, 5 and 4 total 19 and average 4.
    /// </summary>
    public int 平均等级 => (勇气等级 + 谨慎等级 + 自律等级 + 正义等级) / 4;

    /// <summary>
    /// The limits themselves belong to the lower level: 85 gives 4 and 86 gives 5.
    /// </summary>
    public static void 更新单个属性等级(ref int 等级, int 属性值) => 等级 = 属性值 switch
    {
        > 85 => 5,
        > 70 => 4,
        > 50 => 3,
        > 25 => 2,
        _ => 1,
    };

    /// <summary>Both limits are included.</summary>
    public static int 随机属性(int 最小值, int 最大值) => Dice.Range(最小值, 最大值 + 1);

    public void 附加员工信息(员工信息? 管理脚本员工)
    {
        // A null employee, or one whose ID is null, leaves the present link in place.
        关联员工ID = 管理脚本员工?.员工id ?? 关联员工ID;
        更新员工信息(管理脚本员工);
    }

    public void 更新员工信息(员工信息? 管理脚本员工)
    {
        if (管理脚本员工 is null)
            return;

        (员工姓名, 关联员工防具, 关联员工武器) = (管理脚本员工.员工名称, 管理脚本员工.装备的QVA防具, 管理脚本员工.装备的QVA武器);
        更新所有属性等级();
    }

    public void 更新所有属性等级()
    {
        更新单个属性等级(ref 勇气等级, 勇气);
        更新单个属性等级(ref 谨慎等级, 谨慎);
        更新单个属性等级(ref 自律等级, 自律);
        更新单个属性等级(ref 正义等级, 正义);
    }

    /// <summary>
    /// The assignment stores the clamped value and passes it on, so level and maximum follow what
    /// was kept. Courage 10 makes the maximum 85 and cuts a health of 100 to 85; a higher maximum
    /// does not heal.
    /// </summary>
    public void 设置勇气(int 新值)
    {
        更新单个属性等级(ref 勇气等级, 勇气 = Clamped(新值));
        最大血量 = MaximumFor(勇气);
        当前血量 = Math.Min(当前血量, 最大血量);
    }

    /// <summary>
    /// Follows the same steps for mind: prudence 30 makes the maximum 95.
    /// </summary>
    public void 设置谨慎(int 新值)
    {
        更新单个属性等级(ref 谨慎等级, 谨慎 = Clamped(新值));
        最大精神值 = MaximumFor(谨慎);
        当前精神值 = Math.Min(当前精神值, 最大精神值);
    }

    public void 设置自律(int 新值) => 更新单个属性等级(ref 自律等级, 自律 = Clamped(新值));

    public void 设置正义(int 新值) => 更新单个属性等级(ref 正义等级, 正义 = Clamped(新值));

    public void 设置工作速度(int 新值) => 工作速度 = Clamped(新值);

    public void 设置攻击速度(int 新值) => 攻击速度 = Clamped(新值);

    public void 设置移动速度(int 新值) => 移动速度 = Clamped(新值);

    /// <summary>A name that is no stat's changes nothing.</summary>
    public void 训练属性(string 属性类型, int 增加量)
    {
        (Action<int>? set, int value) = 属性类型 switch
        {
            "勇气" => (设置勇气, 勇气),
            "谨慎" => (设置谨慎, 谨慎),
            "自律" => (设置自律, 自律),
            "正义" => (设置正义, 正义),
            "工作速度" => (设置工作速度, 工作速度),
            "攻击速度" => (设置攻击速度, 攻击速度),
            "移动速度" => (设置移动速度, 移动速度),
            _ => default((Action<int>?, int)),
        };
        // Going through the setter clamps the sum and updates what depends on it: 98 plus 5 is
        // stored as 100.
        set?.Invoke(value + 增加量);
    }

    public int 获取总Vantor属性() => 勇气 + 谨慎 + 自律 + 正义;

    public int 获取总额外属性() => 工作速度 + 攻击速度 + 移动速度;

    public int 获取总属性值() => 获取总Vantor属性() + 获取总额外属性();

    internal static int Clamped(int value) => Math.Clamp(value, Lowest, Highest);

    /// <summary>
    /// Integer division rounds down, so 25 gives 92. Over the range of a stat the maximum runs from
    /// 80 to 130.
    /// </summary>
    private static int MaximumFor(int stat) => stat / 2 + 80;
}
