/*
 * Checks how creatures and employees strike targets, keep their target lists and drop targets that
 * are dead, gone or out of range. The class is itself a Stage, so its tests add objects to it and
 * run its clock directly. Attackers stand at the origin unless they move, so a target's X gives
 * its distance.
 */
namespace Vantor.Tests;

public sealed class CombatTests : Stage
{
    [Fact]
    public void ACreatureStrikesOnlyWhatIsInRangeAndForgetsTheDestroyed()
    {
        var (near, far) = (Figures.Mortal(x: 2), Figures.Mortal(x: 2.1f));
        var attack = Add(new zept攻击属性 { 基础攻击 = 6, 攻击范围 = 2, 当前攻击对象列表 = [near.Object, far.Object, new("墙")] });

        attack.攻击范围内目标();
        // The range includes its limit: the target at exactly 2 falls from 20 to 14, the one at
        // 2.1 is spared. 墙 has no hit points and is not recorded.
        Assert.Equal((14, 20), (near.当前血量, far.当前血量));
        Assert.Equal((attack.Object, near.Object), (near.获取最近攻击者(), Assert.Single(attack.攻击对象记录)));

        near.Object.DestroyNow();
        Seconds(0.6f);
        Assert.Empty(attack.攻击对象记录);
    }

    [Fact]
    public void AnEmployeeClosesInHitsAtItsIntervalAndDropsTheDeadTarget()
    {
        var target = Figures.Mortal(x: 10);
        var fighter = Add(new zeptVantor员工属性 { 基础攻击 = 8 });
        fighter.设置攻击目标(target);
        Seconds(3);
        Assert.InRange(fighter.Position.X, 8, 8.2f);
        Assert.Equal(20, target.当前血量);

        fighter.自动攻击 = true;
        Seconds(0.9f);
        Assert.Equal((12, true), (target.当前血量, fighter.获取攻击状态()));

        Seconds(1.3f);
        // Hits of 8 take the target from 20 to 12, then 4, and the third stops at 0.
        Assert.Equal((0, false, null), (target.当前血量, fighter.获取攻击状态(), fighter.攻击目标));
        Assert.Empty(fighter.当前正在攻击的目标列表);
    }

    [Fact]
    public void LeavingTheRangeEndsTheAttack()
    {
        var target = Figures.Mortal(x: 1);
        var fighter = Add(new zeptVantor员工属性 { 自动攻击 = true, 是否跟随目标 = false });
        fighter.添加攻击目标(target);
        Frames();

        target.Object.Position = new(6, 0, 0);
        Seconds(2);

        Assert.Equal((10, false), (target.当前血量, fighter.是否在攻击中));
    }

    [Fact]
    public void BadTargetsAreRefusedAndTheNearestLivingOneIsFound()
    {
        var fighter = Figures.Mortal("员工").Object.Add<zeptVantor员工属性>();
        var (dead, nearest, _) = (Figures.Mortal(points: 0, x: 1), Figures.Mortal(x: -3), Figures.Mortal(x: 4));
        fighter.寻找最近的攻击目标();

        // The fighter has hit points itself, so it must be refused for being itself; the others
        // are dead or have none.
        foreach (var bad in (Component[])[fighter, dead, Add(new SpriteView())])
        {
            fighter.设置攻击目标(bad);
            fighter.添加攻击目标(bad);
        }

        Assert.Same(nearest, fighter.攻击目标);
        Assert.Equal([nearest], fighter.当前正在攻击的目标列表);
    }
}
