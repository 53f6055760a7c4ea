/*
 * Builds the figures and employee records that the employee tests work on. Employee() combines the
 * other helpers: Mortal() gives the object with hit points, parts and hair are added to it, and a
 * record ties them together. The body starts at B and the eyes at A, so a body that is given back
 * differs from a part's default.
 */
namespace Vantor.Tests;

/// <summary>The least that passes for an employee's figure.</summary>
internal static class Figures
{
    public static SpriteLibrary Library()
    {
        var library = new SpriteLibrary().Add("QVA防具", "Drossel", Sprite.White);
        foreach (var category in (string[])["身体", "眼睛"])
        {
            foreach (var label in (string[])["A", "B", "C"])
                library.Add(category, label, Sprite.White);
        }

        return library;
    }

    /// <summary>
    /// The child is named after its category, which is the name under which tests look the part up.
    /// </summary>
    public static SpriteResolver AddPart(SceneObject figure, string category, string label = "A") => figure.AddChild(category)
        .Add<SpriteView>().Object.Add(new SpriteResolver { Library = Library(), Category = category, Label = label });

    public static zept员工头发颜色调整 AddHair(SceneObject figure, bool usesFile = false) => figure.Add(new zept员工头发颜色调整
    {
        前发对象 = figure.AddChild("前发").Add<SpriteView>().Object,
        后发对象 = figure.AddChild("后发").Add<SpriteView>().Object,
        启动时自动加载 = usesFile,
        颜色改变时自动保存 = usesFile,
    });

    /// <summary>
    /// The maximum stays 20 whatever the points, so 0 makes a dead target and 1 one that can be
    /// healed.
    /// </summary>
    public static zept血量属性 Mortal(string name = "目标", float points = 20, float x = 0) =>
        new SceneObject(name) { Position = new(x, 0, 0) }.Add(new zept血量属性 { 当前血量 = points, 当前最大血量 = 20 });

    public static 员工信息 Employee(string name, string id = 员工信息.NoId)
    {
        var figure = Mortal(name).Object;
        AddPart(figure, "身体", "B");
        AddPart(figure, "眼睛");
        return new() { 员工名称 = name, 员工id = id, 对应的员工预制体 = figure, 关联的头发颜色调整脚本 = AddHair(figure) };
    }
}
