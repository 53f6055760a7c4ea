/*
 * Registers a hundred views as holders of one shared material and destroys each at once, between
 * two that live on.
 */
namespace Vantor.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void A_material_shared_by_copies_made_and_destroyed_all_day_holds_only_the_living()
    {
        using var stage = new Stage();
        var shared = new Material();
        var living = new SceneObject("kept").Add(new SpriteView { Material = shared });
        shared.HeldBy(living);
        for (var i = 0; i < 100; i++)
        {
            var copy = new SceneObject($"mark {i}").Add(new SpriteView { Material = shared });
            shared.HeldBy(copy);
            copy.Object.DestroyNow();
        }

        var last = new SceneObject("last").Add(new SpriteView { Material = shared });
        shared.HeldBy(last);

        // Only "kept" and "last" remain, though 102 views were registered in all.
        Assert.Equal(2, shared.Holders);
    }
}
