/*
 * Builds sliders, dropdowns and text inputs from plain objects. Each method lays out the parts
 * under the given parent, then adds the component to their root, hands it the parts it is to
 * drive, and returns it. Dropdown and TextInput start from the frame that Field makes, while
 * Slider makes its own. No state is kept between calls.
 */
namespace Vantor.Content;

/// <summary>Makes the controls that hold a value. Each takes the spare width of its row or column unless it is sized.</summary>
public static class Fields
{
    private const float Knob = 32;
    private const int PopupOrder = 30_000;

    /// <summary>Far more than any screen, so that a click anywhere outside an open list closes it.</summary>
    private const float BlockerReach = 10_000;

    extension(SceneObject parent)
    {
        public Slider Slider(string name, float min = 0, float max = 1, float value = 0, Color? hue = null)
        {
            var frame = parent.Group(name).Height(Theme.SmallControl).Wide();
            // The rail's boxes let the pointer through, so this unseen image catches it for the
            // whole frame.
            frame.Add(new Image { Color = Color.Clear });
            // Half a knob stays free at each end, so a knob centred on the rail's end reaches just
            // to the frame's edge.
            var rail = frame.Group("范围").Inset(Knob / 2, Knob / 2, 18, 18);
            rail.Box("轨道", Color.White, Skin.Track).Fill(-2);
            var fill = rail.Box("填充", hue ?? Theme.Accent, Skin.Pill).Fill();
            var knob = rail.Box("手柄", Color.White, Skin.Knob).At(Anchor.Center, 0, 0, Knob, Knob);
            return frame.Add(new Slider
            {
                Fill = fill.Object,
                Handle = knob.Object,
                Target = knob,
                Colors = Skin.BrightTints,
                Max = max,
                Min = min,
                Value = value,
            });
        }

        public Dropdown Dropdown(string name, params IEnumerable<string> options)
        {
            var field = Field(parent, name).AsRow(8, new(Theme.Gap, 0));
            var caption = field.Label().Wide();
            var arrow = field.Icon("down", Theme.Muted, 24);

            // Dock leaves the pivot at the bottom, from where the list would grow up over the
            // field. Moving the pivot to the top afterwards makes it grow down, from 8 below the
            // field.
            var popup = field.Group("选项").Dock(Anchor.Bottom, 0).AsColumn(padding: 0).Hug(width: false).Hidden();
            (popup.EnsureRect().Pivot, popup.EnsureRect().AnchoredPosition) = (new(0.5f, 1), new(0, -8));
            // OnTop takes over the sorting layer of the canvas around it, so the parent must
            // already stand in its canvas.
            popup.OnTop(PopupOrder).Group("遮挡").Fill(-BlockerReach).Add(new Image { Color = Color.Clear });
            return field.Add(new Dropdown
            {
                Options = [.. options],
                Caption = caption,
                Popup = popup,
                List = popup.Group("列表").Skinned(Skin.Field).AsColumn(0, 8),
                OptionTemplate = new("选项", BuildOption),
                ChosenColor = Theme.Accent,
                Colors = Skin.Tints,
                Captions = { caption, arrow },
            });
        }

        /// <param name="limit">The most characters it takes; 0 for no limit.</param>
        public TextInput TextInput(string name, string placeholder = "", int limit = 0)
        {
            var field = Field(parent, name);
            var window = field.Group("视口").Inset(Theme.Gap - 2, Theme.Gap - 2);
            window.Add<RectMask>();
            var hint = window.Label(placeholder, TextStyle.Body.In(Theme.Muted)).Named("占位").Inset(2, 2);
            // Labels shrink by default; typed text keeps its size instead and is clipped by the
            // mask.
            var label = window.Label().Inset(2, 2);
            (label.ShrinksToFit, label.ReadsTags) = (false, false);
            return field.Add(new TextInput
            {
                Label = label,
                Placeholder = hint,
                Highlight = label.Object.Box("选区", Theme.Accent.WithAlpha(0.3f), Sprite.White).At(Anchor.Left, 0, 0, 0, 36),
                Caret = label.Object.Box("光标", Theme.Accent, Sprite.White).At(Anchor.Left, 0, 0, 2, 32),
                CharacterLimit = limit,
                Colors = Skin.Tints with { Selected = Color.White },
            });
        }
    }

    /// <summary>
    /// Wide must come after Width: it replaces the wished 320 with a share of the row, and 320
    /// remains only as the rectangle's width outside a layout.
    /// </summary>
    private static SceneObject Field(SceneObject parent, string name) =>
        parent.Group(name).Width(320).Height(Theme.ControlHeight).Wide().Skinned(Skin.Field);

    private static void BuildOption(SceneObject option)
    {
        // A resting row has the hover hue at alpha 0, so only its opacity differs under the
        // pointer.
        option.Height(Theme.SmallControl).AsButton(Skin.Rounded).Colors = new()
        {
            Normal = Theme.Line.WithAlpha(0),
            Selected = Theme.Line.WithAlpha(0),
            Highlighted = Theme.Line,
            Pressed = Theme.Raised,
        };
        option.Label().Inset(8, 8);
    }
}
