/*
 * Takes dispatches back, for a whole creature or for one employee, and repairs targets that have
 * been lost. Both ways of recalling first remove the record, then let CallOff clear the fighter's
 * target or choose another from the groups that remain, and finally call Release to make the
 * offered button selectable again. 验证并修复员工攻击目标 leaves the records in place and sets each fighter
 * back on the creature of his group.
 */
namespace Vantor.Game;

// Calling employees off. Nobody is sent home, and the combat flags stay on.
public sealed partial class Ulkar出逃列表
{
    public void 清除Ulkar派遣记录(string Ulkar名称)
    {
        if (GroupOf(Ulkar名称) is { } group)
        {
            // Removed before CallOff, which searches the remaining groups: a creature that is
            // still out would otherwise be chosen again as the new target.
            去镇压的员工分组列表.Remove(group);
            foreach (var entry in group.前往镇压的员工列表)
            {
                entry.按钮对象.OrNull()?.Destroy();
                CallOff(entry);
                Release(Key(Ulkar名称, entry.员工名称, entry.员工ID));
            }
        }

        Log.Info($"清除Ulkar [{Ulkar名称}] 的所有派遣记录");
    }

    public void 移除已派遣员工(string Ulkar名称, string 员工名称, string 员工ID)
    {
        if (GroupOf(Ulkar名称) is { } group && group.Find(员工名称, 员工ID) is { } entry)
        {
            // The entry was fetched beforehand because this drops it from the group and destroys
            // its button. CallOff still needs it afterwards.
            group.移除员工(员工名称, 员工ID);
            if (group.前往镇压的员工列表.Count == 0)
                去镇压的员工分组列表.Remove(group);
            Log.InfoIf(CallOff(entry), $"已清除员工 [{员工名称}] 的攻击目标");
        }

        // Done even if no record was found, so that a leftover selection cannot keep the button
        // disabled.
        Release(Key(Ulkar名称, 员工名称, 员工ID));
        Log.Info($"移除派遣员工：Ulkar [{Ulkar名称}]，员工 [{员工名称}] (ID:{员工ID})");
    }

    public void 验证并修复员工攻击目标()
    {
        Log.Info("开始验证并修复员工攻击目标...");
        foreach (var group in 去镇压的员工分组列表)
        {
            if (获取Ulkar对象(group.Ulkar名称) is not { } creature)
            {
                Log.Warning($"无法找到Ulkar对象: {group.Ulkar名称}");
                continue;
            }

            var target = 获取Ulkar目标组件(creature);
            group.前往镇压的员工列表.ForEach(entry => Repair(entry, target));
        }

        Log.Info("验证并修复员工攻击目标完成");
    }

    /// <summary>
    /// Takes his target away, or turns him on another creature that he was sent against. False if he cannot fight at all.
    /// </summary>
    private bool CallOff(员工镇压信息 entry)
    {
        if (entry.员工对象.OrNull()?.Get<zeptVantor员工属性>() is not { } fighter)
            return false;

        fighter.清空攻击目标();
        // Takes the most recently made group whose creature is still out. Without one, the target
        // stays cleared.
        if (获取员工已派遣任务(entry.员工名称, entry.员工ID).FindLast(group => 检查Ulkar是否出逃(group.Ulkar名称)) is { } other)
            fighter.设置攻击目标(获取Ulkar目标组件(获取Ulkar对象(other.Ulkar名称)));
        return true;
    }

    private void Release(string key)
    {
        已选择的员工集合.Remove(key);
        设置按钮为可选择(已生成的员工按钮字典.GetValueOrDefault(key));
    }

    private void Repair(员工镇压信息 entry, Component? target)
    {
        if (!entry.员工对象.IsAlive())
        {
            Log.Warning($"员工 [{entry.员工名称}] 的对象丢失，尝试重新查找");
            // The lookup takes an employee record, so a temporary one is made with just the name
            // and the id.
            entry.员工对象 = 获取员工游戏对象(new() { 员工名称 = entry.员工名称, 员工id = entry.员工ID });
        }

        if (entry.员工对象 is null)
            return;

        if (entry.员工对象.Get<zeptVantor员工属性>() is not { } fighter)
        {
            Log.Warning($"员工 [{entry.员工名称}] 没有 zeptVantor员工属性 脚本");
        }
        else if (fighter.攻击目标 == target)
        {
            Log.Info($"员工 [{entry.员工名称}] 的攻击目标正常");
        }
        else
        {
            Log.Info($"修复员工 [{entry.员工名称}] 的攻击目标");
            fighter.设置攻击目标(target);
            fighter.自动攻击 = fighter.是否跟随目标 = true;
        }
    }
}
