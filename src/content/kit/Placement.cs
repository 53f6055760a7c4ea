namespace Vantor.Content;

/// <summary>Says where a part of a screen goes. Each call takes an object or a component and returns it, so calls chain.</summary>
public static class Placement
{
    extension<T>(T part) where T : Entity
    {
        /// <summary>
        /// Pins it to a point of its parent, outside any layout there. The offsets count inwards from the edges that the anchor names;
        /// from a middle, right and down. Until it is sized, a text, button, row or column is as large as its content.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var (rect, point) = (Unmanaged(part), PointOf(anchor));
            rect.Set(point, point, point, new(point.X == 1 ? -x : x, point.Y == 0 ? y : -y), rect.Size);
            if (rect.Object.Get<Layout>() is null && rect.Object.Get<TextGraphic>() is null)
                return part;

            var wishes = rect.Object.Get<LayoutElement>();
            return part.Hug(width: wishes is not { PreferredWidth: >= 0 }, height: wishes is not { PreferredHeight: >= 0 });
        }

        public T At(Anchor anchor, float x, float y, float width, float height) => part.Sized(width, height).At(anchor, x, y);

        /// <summary>Stretches it over its parent, outside any layout there, less a margin all round.</summary>
        public T Fill(float margin = 0) => part.Inset(margin, margin, margin, margin);

        /// <summary>Stretches it over its parent, outside any layout there, less a margin for each edge.</summary>
        public T Inset(float left = 0, float right = 0, float top = 0, float bottom = 0)
        {
            var rect = Unmanaged(part);
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new(left, bottom), new(-right, -top));
            return part;
        }

        /// <summary>Stretches it along the top, bottom, left or right edge of its parent.</summary>
        public T Dock(Anchor edge, float thickness, float margin = 0)
        {
            var point = PointOf(edge);
            var along = point.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var size = (Vector2.One - along) * thickness - along * 2 * margin;
            Unmanaged(part).Set(point - along / 2, point + along / 2, point, (Vector2.One - 2 * point) * margin, size);
            return part;
        }

        /// <summary>Fixes its size, in a layout or out of one.</summary>
        public T Sized(float width, float height) => part.Width(width).Height(height);

        public T Width(float width)
        {
            var (rect, wishes) = (RectOf(part), WishesOf(part));
            rect.Size = rect.Size with { X = width };
            (wishes.MinWidth, wishes.PreferredWidth, wishes.FlexibleWidth) = (width, width, 0);
            rect.Object.Get<SizeFitter>()?.FitsWidth = false;
            return part;
        }

        public T Height(float height)
        {
            var (rect, wishes) = (RectOf(part), WishesOf(part));
            rect.Size = rect.Size with { Y = height };
            (wishes.MinHeight, wishes.PreferredHeight, wishes.FlexibleHeight) = (height, height, 0);
            rect.Object.Get<SizeFitter>()?.FitsHeight = false;
            return part;
        }

        /// <summary>In a row or column, takes a share of the width that the others leave.</summary>
        public T Wide(float share = 1)
        {
            var wishes = WishesOf(part);
            (wishes.MinWidth, wishes.PreferredWidth, wishes.FlexibleWidth) = (0, 0, share);
            return part;
        }

        /// <summary>In a row or column, takes a share of the height that the others leave.</summary>
        public T Tall(float share = 1)
        {
            var wishes = WishesOf(part);
            (wishes.MinHeight, wishes.PreferredHeight, wishes.FlexibleHeight) = (0, 0, share);
            return part;
        }

        /// <summary>Keeps it as large as its content.</summary>
        public T Hug(bool width = true, bool height = true)
        {
            var fitter = ObjectOf(part).GetOrAdd<SizeFitter>();
            (fitter.FitsWidth, fitter.FitsHeight) = (width, height);
            return part;
        }

        public T Named(string name)
        {
            ObjectOf(part).Name = name;
            return part;
        }

        /// <summary>Switches it off until the game shows it.</summary>
        public T Hidden()
        {
            ObjectOf(part).SetActive(false);
            return part;
        }
    }

    private static SceneObject ObjectOf(Entity part) => part as SceneObject ?? ((Component)part).Object;

    private static UiRect RectOf(Entity part) => ObjectOf(part).EnsureRect();

    private static LayoutElement WishesOf(Entity part) => ObjectOf(part).GetOrAdd<LayoutElement>();

    private static UiRect Unmanaged(Entity part)
    {
        var rect = RectOf(part);
        if (rect.Object.Parent?.Get<Layout>() is not null)
            WishesOf(part).Ignored = true;
        return rect;
    }

    private static Vector2 PointOf(Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
