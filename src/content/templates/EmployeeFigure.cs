namespace Vantor.Content;

/// <summary>The figure that recruitment keeps out of sight for every hire. It holds the employee's look, and never walks.</summary>
public static class EmployeeFigure
{
    /// <summary>What level 1 gives. With less, an unlucky trait would leave a new hire dead on arrival.</summary>
    private const int StartingStat = 20;

    public static Template Create() => new("员工人物", static root =>
    {
        EmployeeRig.AddTo(root);
        AddVitals(root);
    });

    /// <summary>Adds health, mind, courage and prudence, and a personality: about 20 points of each.</summary>
    public static (zept血量属性 Health, zept精神属性 Mind) AddVitals(SceneObject root)
    {
        var vitals = (root.Add<zept血量属性>(), root.Add<zept精神属性>());
        root.Add(new 员工属性 { 当前勇气数值 = StartingStat, 当前谨慎数值 = StartingStat });
        root.Add<员工性格组件>();
        return vitals;
    }
}
