namespace Vantor.Content;

/// <summary>Makes the parts of a screen that hold others.</summary>
public static class Containers
{
    private const float ScrollBarLane = 20;

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject Group(string name)
        {
            var group = new SceneObject(name, parent);
            group.EnsureRect().AnchoredPosition = default;
            return group;
        }

        public SceneObject Panel(string name) => parent.Group(name).Skinned(Skin.Panel);

        /// <summary>A raised surface on a panel.</summary>
        public SceneObject Card(string name) => parent.Group(name).Skinned(Skin.Card);

        /// <summary>A recess in a panel.</summary>
        public SceneObject Well(string name) => parent.Group(name).Skinned(Skin.Well);

        /// <summary>A backdrop that covers its parent and takes every click.</summary>
        public SceneObject Page(string name)
        {
            var page = parent.Group(name).Fill();
            page.Add(new Image { Color = Theme.Ground });
            page.Backdrop(Art.Get("screens/briefing"));
            return page;
        }

        public SceneObject Row(string name, float spacing = Theme.Gap, Anchor align = Anchor.Left) =>
            parent.Group(name).AsRow(spacing, 0, align);

        public SceneObject Column(string name, float spacing = Theme.Gap, Anchor align = Anchor.TopLeft) =>
            parent.Group(name).AsColumn(spacing, 0, align);

        /// <param name="columns">0 for as many as fit.</param>
        public SceneObject Grid(string name, Vector2 cell, int columns = 0, float spacing = Theme.Gap) =>
            parent.Group(name).AsGrid(cell, columns, spacing);

        /// <summary>Takes up the spare room of a row or column, pushing what follows to the far end.</summary>
        public SceneObject Spacer() => parent.Group("留白").Wide().Tall();

        /// <summary>A thin line across a column.</summary>
        public Image Divider() => parent.Box("分隔线", Theme.Line, Sprite.White).Height(2).Wide();

        /// <summary>A scrolling column; put the entries under its <c>Items</c>.</summary>
        /// <param name="emptyHint">What the player should do while it has no entries.</param>
        public ScrollView ScrollList(string name, string emptyHint = "", float spacing = 8)
        {
            var view = Scroller(parent, name, emptyHint);
            view.Items.AsColumn(spacing, 0);
            return view;
        }

        /// <summary>A scrolling grid; put the entries under its <c>Items</c>.</summary>
        public ScrollView ScrollGrid(string name, Vector2 cell, string emptyHint = "", int columns = 0, float spacing = Theme.Gap)
        {
            var view = Scroller(parent, name, emptyHint);
            view.Items.AsGrid(cell, columns, spacing);
            return view;
        }
    }

    extension(SceneObject target)
    {
        /// <summary>Gives it a surface, which blocks the pointer.</summary>
        public SceneObject Skinned(Sprite surface)
        {
            target.EnsureRect();
            var image = target.GetOrAdd<Image>();
            (image.Sprite, image.Kind) = (surface, ImageKind.Sliced);
            return target;
        }

        /// <summary>Lines its children up from left to right, each at its own height.</summary>
        public SceneObject AsRow(float spacing = Theme.Gap, Padding? padding = null, Anchor align = Anchor.Left) =>
            target.Add(new RowLayout { Spacing = spacing, Padding = padding ?? Theme.Gap, ChildAlignment = align }).Object;

        /// <summary>Stacks its children, each as wide as the column unless it has a width of its own.</summary>
        public SceneObject AsColumn(float spacing = Theme.Gap, Padding? padding = null, Anchor align = Anchor.TopLeft) => target
            .Add(new ColumnLayout { Spacing = spacing, Padding = padding ?? Theme.Margin, ChildAlignment = align, Stretches = true })
            .Object;

        /// <param name="columns">0 for as many as fit.</param>
        public SceneObject AsGrid(Vector2 cell, int columns = 0, float spacing = Theme.Gap) => target.Add(new GridLayout
        {
            CellSize = cell,
            Spacing = new(spacing),
            Constraint = columns > 0 ? GridConstraint.FixedColumnCount : GridConstraint.Flexible,
            ConstraintCount = columns,
        }).Object;
    }

    extension(ScrollView view)
    {
        /// <summary>The parent of a scrolling list's entries.</summary>
        public SceneObject Items => view.Content ?? throw new InvalidOperationException($"{view} has no content.");
    }

    private static ScrollView Scroller(SceneObject parent, string name, string emptyHint)
    {
        var frame = parent.Group(name).Wide().Tall();
        frame.Add(new Image { Color = Color.Clear });
        var viewport = frame.Group("视口").Inset(right: ScrollBarLane);
        viewport.Add<RectMask>();
        var content = viewport.Group("内容").Dock(Anchor.Top, 0).Hug(width: false);
        var view = frame.Add(new ScrollView { Viewport = viewport, Content = content });

        var thumb = frame.Group("滚动条").Dock(Anchor.Right, 10).Group("滑块").Fill().Skinned(Skin.Pill);
        thumb.GetOrAdd<Image>().Color = Theme.Muted.WithAlpha(0.6f);
        thumb.Add(new ScrollBar { View = view, Colors = Skin.Tints });

        if (emptyHint != "")
        {
            var hint = frame.Paragraph(emptyHint, TextStyle.Caption, Anchor.Center).Named("空白提示").Fill(8);
            frame.Add(new EmptyHint { List = content, Hint = hint });
        }

        return view;
    }
}
