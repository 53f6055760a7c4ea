/*
 * Compares SceneObject's generic lookups with plain searches through the component lists while
 * components are added and destroyed at random. The classes are built at run time, so the lookups
 * are called through the two MethodInfo fields. Fixed seeds make a failing run repeatable.
 */
using System.Reflection;

namespace Vantor.Tests;

public sealed class SearchTests
{
    /// <summary>
    /// Single throws unless exactly one generic Get exists, so a second overload would break this
    /// field.
    /// </summary>
    private static readonly MethodInfo GetOf =
        typeof(SceneObject).GetMethods().Single(static method => method is { Name: "Get", IsGenericMethod: true });

    private static readonly MethodInfo GetAllUnder = typeof(SceneObject).GetMethod(nameof(SceneObject.GetAllInChildren))!;

    /// <summary>More classes than an object has bits for, so that many share one; a lookup must still find exactly its own class.</summary>
    [Fact]
    public void Lookups_find_the_components_of_a_class_as_components_come_and_go()
    {
        Type[] tags = [typeof(byte), typeof(short), typeof(int), typeof(long), typeof(float), typeof(double), typeof(char), typeof(bool)];
        // Eight tags times ten ranks give 80 classes. Rank 1 is the tag itself, rank 2 makes byte
        // into byte[,], and so on.
        Type[] kinds = [.. tags.SelectMany(static tag => Enumerable.Range(1, 10).Select(rank => rank == 1 ? tag : tag.MakeArrayType(rank)))
            .Select(static tag => typeof(Marked<>).MakeGenericType(tag))];
        for (var seed = 1; seed <= 10; seed++)
        {
            var random = new Random(seed);
            using var stage = new Stage();
            var top = new SceneObject("a");
            SceneObject[] objects = [top, top.AddChild("b"), top.AddChild("c").AddChild("d")];
            for (var step = 0; step < 300; step++)
            {
                var target = objects[random.Next(objects.Length)];
                // About one step in three removes, with DestroyNow so that the lookups below see
                // it at once. An empty object gets an addition instead.
                if (random.Next(3) == 0 && target.Components.Count > 0)
                    target.Components[random.Next(target.Components.Count)].DestroyNow();
                else
                    target.Add((Component)Activator.CreateInstance(kinds[random.Next(kinds.Length)])!);

                foreach (var kind in kinds)
                {
                    var expected = target.Components.FirstOrDefault(component => component.GetType() == kind);
                    Assert.Same(expected, GetOf.MakeGenericMethod(kind).Invoke(target, null));
                    var under = top.Tree().SelectMany(static tree => tree.Components).Where(component => component.GetType() == kind);
                    var found = (System.Collections.IEnumerable)GetAllUnder.MakeGenericMethod(kind).Invoke(top, [false])!;
                    // Compares order as well as content, so matches must come in tree order.
                    Assert.Equal(under, found.Cast<Component>());
                }

                // The base class must match whatever comes first, or give null on an empty object.
                Assert.Same(target.Components.FirstOrDefault(), target.Get<Component>());
            }
        }
    }

    private sealed class Marked<TTag> : Component;
}
