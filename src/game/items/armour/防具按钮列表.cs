/*
 * Rebuilds the whole list in 生成所有防具按钮: it destroys the old buttons, makes one for each craftable
 * armour that Offers accepts, lets Fill set it up and ends with Report. Subclasses shape the
 * result through those three methods.
 */
namespace Vantor.Game;

/// <summary>What the craft list and the equip list share: one button for each armour on offer.</summary>
public abstract class 防具按钮列表 : Component
{
    public QVA防具套装? 防具脚本;
    public Template? 防具按钮预制体;
    public SceneObject? 防具按钮生成父对象;
    public List<SceneObject> 生成的按钮列表 = [];

    protected override void Start() => 生成所有防具按钮();

    public void 生成所有防具按钮()
    {
        // Cleared before the checks, so a missing reference leaves an empty list, not stale
        // buttons.
        清除所有按钮();
        if (!防具脚本.IsAlive())
        {
            Log.Error("防具UI管理器: 未关联防具脚本！");
        }
        else if (防具按钮预制体 is null)
        {
            Log.Error("防具UI管理器: 未指定防具按钮预制体！");
        }
        else if (!防具按钮生成父对象.IsAlive())
        {
            Log.Error("防具UI管理器: 未指定防具按钮生成父对象！");
        }
        else
        {
            foreach (var armour in 防具脚本.获取可制造防具列表().Where(Offers))
            {
                生成的按钮列表.Add(防具按钮预制体.Instantiate(防具按钮生成父对象));
                Fill(生成的按钮列表[^1], armour);
            }

            // Comes after the last Fill, as 员工装备防具UI管理器 uses the count to drop its records of the
            // previous build.
            Report(生成的按钮列表.Count);
        }
    }

    public void 清除所有按钮()
    {
        生成的按钮列表.ForEach(static button => button.Destroy());
        生成的按钮列表.Clear();
    }

    protected virtual bool Offers(QVA防具套装.防具数据 armour) => true;

    protected abstract void Fill(SceneObject button, QVA防具套装.防具数据 armour);

    protected abstract void Report(int buttons);
}
