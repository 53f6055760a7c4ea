/*
 * Hires employees: at random from the offered candidates, or custom from the face editor's
 * preview. Both ways check room and funds with CanAffordHire, then go through HireForFee, which
 * spends the fee, calls 尝试招募员工 and refunds if that refuses. 尝试招募员工 adds the record to the master
 * list and sets off the manager sync and the figures. Afterwards 同步到员工生成脚本 passes the new employee
 * to the roster.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Game;

// The hire step, and the two ways to it that cost a point.
public sealed partial class 招募员工脚本
{
    /// <summary>
    /// Used for the funds check and the refund. The spending call 消耗KRU takes no amount here, so a
    /// change to this number must agree with what that call deducts.
    /// </summary>
    private const int Fee = 1;

    private string Headcount => $"{获取当前员工数量()}/{最高员工上限}";

    /// <summary>The step that every hire ends in. It costs nothing: the paid ways spend before they call it.</summary>
    public bool 尝试招募员工(员工信息 员工)
    {
        // Checked here although the paid ways have checked already, because this method is public
        // and can be called directly.
        if (!HasRoom())
            return false;

        // A clash is settled before the record joins the list, so the manager, the figures and the
        // roster only meet the final ID.
        if (HasTakenId(员工))
        {
            var taken = 员工.员工id;
            员工.员工id = $"{获取下一个可用ID()}";
            Log.Info($"招募时发现ID冲突，已重新分配：{taken} -> {员工.员工id}");
        }

        员工.员工等级 = 初始招募等级;
        // The list comes first, because it is the master that the manager sync and the figure
        // check after it work from.
        已经招募的员工列表.Add(员工);
        Log.Info($"成功招募员工：{员工.员工名称}，ID：{员工.员工id}，等级：{员工.员工等级}，当前员工数量：{Headcount}");
        员工管理.OrNull()?.同步已招募员工();
        即时检测并生成员工人物();
        员工.初始化精灵解析器设置();
        return true;
    }

    /// <summary>
    /// The order of the tests matters. PickCandidate comes last because it may redraw the whole
    /// offer, which should not happen when there is no room or no money. Nothing is spent until
    /// HireCandidate.
    /// </summary>
    public void 随机招募一个员工()
    {
        if (!是否启用随机招募)
            Log.Info("随机招募功能未启用，无法进行随机招募");
        else if (要招募的员工列表.Count == 0)
            Log.Warning("没有可招募的员工！请先刷新招募列表。");
        else if (CanAffordHire(out var wallet) && PickCandidate() is { } candidate)
            HireCandidate(candidate, wallet);
    }

    /// <summary>Hires a new employee with the face and hair colour that the face editor shows.</summary>
    public void 自定义招募员工()
    {
        if (!自定义员工预制件.IsAlive())
        {
            Log.Error("请先指定自定义员工预制件！");
            return;
        }

        if (!CanAffordHire(out var wallet))
            return;

        // The colour goes into the shared field as well as the record, since ColourHair falls back
        // on that field for figures without saved colours.
        var hair = 生成的员工预制体的发型颜色 = 获取发型调和融合颜色();
        var employee = NewEmployeeLike(自定义员工预制件, hair);
        if (!HireForFee(employee, wallet, "自定义招募员工失败："))
            return;

        Log.Info($"成功自定义招募员工：{employee.员工名称}，当前员工数量：{Headcount}");
        // Must follow the hire: it colours the figure that the record points to, and only logs a
        // warning when there is none.
        同步头发颜色到员工预制体(employee, hair);
        同步到员工生成脚本(employee);
    }

    /// <summary>The colour that the face editor has mixed.</summary>
    public Color 获取发型调和融合颜色()
    {
        var preview = 自定义员工预制件.OrNull();
        // The linked mixer wins, then one on or below the preview, even if inactive. With neither,
        // the colour of the last custom hire is returned, which is white at first.
        var blend = 关联zept员工发型调和脚本.OrNull() ?? preview?.GetInChildren<zept员工发型调和>(includeInactive: true);
        if (blend is null)
        {
            Log.Warning($"未找到zept员工发型调和脚本，使用默认颜色: {生成的员工预制体的发型颜色}");
            return 生成的员工预制体的发型颜色;
        }

        var source = blend == 关联zept员工发型调和脚本 ? "关联的" : blend.Object == preview ? "自定义员工预制件上的" : "自定义员工预制件子对象上的";
        Log.Info($"从{source}zept员工发型调和脚本获取头发颜色: {blend.融合颜色显示}");
        return blend.融合颜色显示;
    }

    /// <summary>Has the roster and the manager take up a new hire at once.</summary>
    public void 同步到员工生成脚本(员工信息 新员工)
    {
        if (员工生成.IsAlive())
        {
            // Guards against listing the employee twice. The refresh below runs either way.
            if (!员工生成.拥有的员工列表.Contains(新员工))
            {
                员工生成.拥有的员工列表.Add(新员工);
                Log.Info($"已同步员工 {新员工.员工名称} (ID:{新员工.员工id}) 到员工生成脚本");
            }

            员工生成.手动刷新预制体();
        }

        员工管理.OrNull()?.同步已招募员工();
    }

    private bool HasRoom()
    {
        Log.InfoIf(!是否可以招募(), $"员工已达上限（{最高员工上限}），无法招募新员工");
        return 是否可以招募();
    }

    /// <summary>
    /// Sets the wallet before the first return, so it can be non-null even when the answer is
    /// false. True guarantees a wallet. Lack of room is reported ahead of a missing wallet or too
    /// few points, so one failed attempt logs one reason.
    /// </summary>
    private bool CanAffordHire([NotNullWhen(true)] out KRU数值脚本? wallet)
    {
        wallet = Scene.Find<KRU数值脚本>();
        if (!HasRoom())
            return false;

        if (wallet is null)
        {
            Log.Error("未找到KRU数值脚本，无法消耗KRU");
            return false;
        }

        var affordable = wallet.是否有足够KRU(Fee);
        Log.InfoIf(!affordable, $"KRU不足（当前：{wallet.KRU数值}），无法招募员工");
        return affordable;
    }

    /// <summary>
    /// Payment comes before the hire, and a refused hire gives the fee back. The failure text is a
    /// prefix to which the employee's name is added.
    /// </summary>
    private bool HireForFee(员工信息 employee, KRU数值脚本 wallet, string failure)
    {
        if (!wallet.消耗KRU())
        {
            Log.Info("由于KRU不足，无法招募员工");
            return false;
        }

        if (尝试招募员工(employee))
            return true;

        Log.Error(failure + employee.员工名称);
        wallet.增加KRU(Fee);
        return false;
    }

    /// <summary>Draws a candidate whose ID is still free. When there is none, the offer is stale and is drawn anew instead.</summary>
    private 员工信息? PickCandidate()
    {
        var stale = 要招募的员工列表.FindAll(HasTakenId);
        foreach (var candidate in stale)
            Log.Info($"员工 {candidate.员工名称} 的ID {candidate.员工id} 已被使用，跳过");

        // With four candidates and one taken ID, the draw is among the other three.
        if (要招募的员工列表.Except(stale).ToList() is { Count: > 0 } eligible)
            return Dice.Pick(eligible);

        Log.Warning("所有待招募员工的ID都已被使用，请刷新招募列表！");
        // Null is returned even though the offer is fresh now, so this attempt hires nobody and
        // costs nothing.
        刷新要招募员工列表();
        return null;
    }

    private void HireCandidate(员工信息 candidate, KRU数值脚本 wallet)
    {
        Log.Info($"随机招募员工：{candidate.员工名称} (ID:{candidate.员工id})");
        // Looked up before the hire, while the record is still as it was when offered: the hire
        // may give it a new ID, and ObjectName works from the record.
        var card = 生成父对象.OrNull()?.Child(ObjectName(candidate));
        if (!HireForFee(candidate, wallet, "随机招募员工失败："))
            return;

        要招募的员工列表.Remove(candidate);
        if (card is not null)
        {
            card.Destroy();
            Log.Info($"已销毁员工预制体：{card.Name}");
        }

        Log.Info($"成功随机招募员工：{candidate.员工名称}，当前员工数量：{Headcount}");
        同步到员工生成脚本(candidate);
    }

    private 员工信息 NewEmployeeLike(SceneObject preview, Color hair)
    {
        var employee = NewEmployee(获取下一个可用ID());
        var parts = preview.Resolvers();
        if (parts.Count == 0)
            Log.Warning($"自定义员工预制件 {preview.Name} 中没有找到精灵解析器");

        // Parts lacking a category or a label have no look to save. The second loop files labels
        // under the keyword itself, whatever the part is called.
        foreach (var part in parts.Where(static part => part is { Category.Length: > 0, Label.Length: > 0 }))
        {
            part.SaveTo(employee);
            Log.Info($"自定义招募：员工 {employee.员工名称} 的 {part.Name} 子对象使用标签: 分类={part.Category}, 标签={part.Label}");
        }

        foreach (var keyword in 关键词子对象列表)
        {
            if (preview.Part(keyword) is { Label: { Length: > 0 } label })
                employee.保存的精灵标签[keyword] = label;
        }

        // Front and back share the mixed colour, and the random flag is cleared so that ColourHair
        // does not draw a new one for this employee.
        employee.保存的头发颜色数据 = new() { 前发颜色 = hair, 后发颜色 = hair, 是否来自发型调和脚本 = true };
        employee.是否随机头发颜色 = false;
        Log.Info($"自定义招募员工：{employee.员工名称} (ID:{employee.员工id})，使用了预制件 {preview.Name} 的精灵解析器标签，头发颜色: {hair}");
        return employee;
    }
}
