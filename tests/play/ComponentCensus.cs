/*
 * Opens each scene in turn and walks from its roots through children, components, templates,
 * collections and public fields, gathering what it meets in _seen. The public component types of
 * the game's assembly that never turned up must then match the names in Excused.
 */
using System.Collections;

namespace Vantor.Tests;

/// <summary>Finds the game's components that no scene uses, and that nobody can therefore ever have seen at work.</summary>
public sealed class ComponentCensus
{
    private const string AddedInPlay = "another component adds it while the game runs";
    private const string ForAuthors = "it only serves whoever builds a scene";
    private const string OnlyData = "it holds data that nothing reads, and does nothing that could be seen";

    /// <summary>The components that stand in no scene on purpose, with the reason.</summary>
    private static readonly Dictionary<string, string> Excused = new()
    {
        [nameof(员工组件)] = AddedInPlay,
        [nameof(员工拖拽组件)] = AddedInPlay,
        [nameof(向左淡入效果)] = AddedInPlay,
        [nameof(向右淡入效果)] = AddedInPlay,
        [nameof(Ulkar房间门控制脚本)] = ForAuthors,
        [nameof(射线投射检测器)] = ForAuthors,
        [nameof(槽位管理器)] = ForAuthors,
        [nameof(行走路线标点系统)] = ForAuthors,
        [nameof(转换为UI图像)] = ForAuthors,
        [nameof(Ulkar列表)] = OnlyData,
        [nameof(Ulkar房间)] = OnlyData,
        [nameof(员工当前属性)] = OnlyData,
        [nameof(移动)] = OnlyData,
        [nameof(zept护甲Tovvin)] = OnlyData,
    };

    /// <summary>
    /// Shared by all scenes and compared by identity, so that two objects that count as equal are
    /// both walked.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    [Fact]
    public void EveryComponentOfTheGameStandsInASceneOrATemplate()
    {
        foreach (var scene in SceneList.All)
        {
            using var game = Playthrough.Start(scene: scene.Name);
            // The walk comes right after the scene opens, so a component that is added later in
            // play does not count as found.
            Visit(Scene.Roots);
        }

        var unused = typeof(Tags).Assembly.GetExportedTypes()
            .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract)
            .Except(_seen.Select(found => found.GetType()))
            .Select(type => type.Name);
        // Equality works both ways: an unused component without an excuse fails, and so does an
        // excuse whose component now turns up.
        Assert.Equal(Excused.Keys.Order(), unused.Order());
    }

    /// <summary>Follows objects, templates and settings.</summary>
    private void Visit(object? value)
    {
        // Add returns false for an object already met, which ends loops such as two objects that
        // refer to each other.
        if (value is null or string or ValueType || !_seen.Add(value))
            return;

        IEnumerable next = value switch
        {
            SceneObject found => found.Children.Concat<object>(found.Components),
            Template template => new[] { template.Root },
            IEnumerable items => items,
            _ => value.GetType().GetFields().Select(field => field.GetValue(value)),
        };
        foreach (var item in next)
            Visit(item);
    }
}
