namespace Vantor.Tests;

/// <summary>A stage with a room at y = 4 over a long lane, joined by a door at x = 0.</summary>
public abstract class Ward : Stage
{
    protected static readonly Vector3 Home = new(4, 4, 0);

    protected Ward()
    {
        Add(NavSurface.Strip(-20, 20));
        Add(NavSurface.Strip(0, 5)).Object.Position = new(0, Home.Y, 0);
        Add(new NavLink { To = new(0, Home.Y, 0) });
    }

    protected static zept血量属性 HealthOf(Component figure) => figure.Get<zept血量属性>()!;

    protected static zept血量属性 Bystander(float x, float points = 20)
    {
        var bystander = Figures.Mortal(points: points, x: x);
        bystander.Object.Add<SphereCollider3D>();
        return bystander;
    }

    protected T Contain<T>(T creature, string name = "异体") where T : RoamingCreature
    {
        var body = new SceneObject(name) { Position = Home };
        body.Add(new NavAgent { Speed = 2, StoppingDistance = 0.1f });
        body.Add(new zept血量属性 { 基础血量 = 80, 基础最大血量 = 80 });
        body.Add<zept攻击属性>();
        body.Add(new Ulkar是否出逃脚本 { 关联的是否出逃脚本 = creature });
        (creature.Ulkar门口位置, creature.障碍物检测层) = (Site.Spot(0, 1), LayerMask.Of(Site.WallLayer));
        body.Add(creature);
        Frames(2);
        return creature;
    }

    /// <summary>A creature that has just come out of its door.</summary>
    protected T Loose<T>(T creature) where T : RoamingCreature
    {
        Contain(creature).是否出逃 = true;
        Until(creature.是否已到达门口);
        return creature;
    }
}
