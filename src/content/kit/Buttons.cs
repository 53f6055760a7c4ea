namespace Vantor.Content;

/// <summary>Makes buttons. Each is named after its caption, and is as wide as that unless it is sized or stands in a column.</summary>
public static class Buttons
{
    /// <summary>The dark edge under a button's face, which its caption stays clear of.</summary>
    private const float Lip = 4;

    extension(SceneObject parent)
    {
        /// <param name="rich">Whether the caption is of the rich kind.</param>
        public Button Button(string text, string? icon = null, bool rich = false) =>
            Captioned(Face(parent, text, Skin.Button, Skin.Tints), text, icon, TextStyle.Body, rich);

        /// <summary>The one main action of a screen.</summary>
        public Button PrimaryButton(string text, string? icon = null, bool rich = false) =>
            Captioned(Face(parent, text, Skin.PrimaryButton, Skin.BrightTints), text, icon, TextStyle.Strong.In(Theme.Ground), rich);

        /// <summary>An action that destroys or attacks.</summary>
        public Button DangerButton(string text, string? icon = null, bool rich = false) =>
            Captioned(Face(parent, text, Skin.DangerButton, Skin.BrightTints), text, icon, TextStyle.Strong, rich);

        /// <summary>A square button that shows only an icon.</summary>
        public Button IconButton(string icon, string name, float size = Theme.ControlHeight)
        {
            var button = Face(parent, name, Skin.Button, Skin.Tints).Sized(size, size);
            button.Captions.Add(button.Object.Icon(icon, size: size / 2).At(Anchor.Center, 0, -Lip / 2));
            return button;
        }

        /// <summary>A card that is clicked as a whole.</summary>
        public Button CardButton(string name) => parent.Group(name).AsButton();
    }

    extension(SceneObject target)
    {
        /// <summary>Makes an object, such as a template's root, a clickable surface: by default a card.</summary>
        public Button AsButton(Sprite? surface = null) =>
            target.Skinned(surface ?? Skin.LitCard).Add(new Button { Target = target.Get<Image>(), Colors = Skin.Tints });

        /// <summary>Makes a template's root an ordinary button with a caption.</summary>
        public Button AsTextButton(string text = "", bool rich = false) =>
            Captioned(target.AsButton(Skin.Button), text, null, TextStyle.Body, rich);
    }

    extension(Button button)
    {
        /// <summary>The text on the button.</summary>
        public TextGraphic Caption => button.Captions.OfType<TextGraphic>().First();

        /// <summary>Binds an action as part of the scene, so that it survives when the game clears the button's listeners.</summary>
        public Button Does(Action action)
        {
            button.Clicked.Bind(action);
            return button;
        }

        public Button Shows(SceneObject target) => button.Does(() => target.SetActive(true));

        public Button Hides(SceneObject target) => button.Does(() => target.SetActive(false));

        public Button Toggles(SceneObject target) => button.Does(() => target.SetActive(!target.IsActive));
    }

    private static Button Face(SceneObject parent, string name, Sprite surface, ColorSet tints)
    {
        var button = parent.Group(name).AsButton(surface);
        button.Colors = tints;
        return button;
    }

    private static Button Captioned(Button button, string text, string? icon, TextStyle style, bool rich)
    {
        var face = button.Object.AsRow(10, new(20, 20, 0, Lip), Anchor.Center);
        face.EnsureRect().Size = new(240, Theme.ControlHeight);
        face.GetOrAdd<LayoutElement>().MinHeight = Theme.ControlHeight;
        if (icon is not null)
            button.Captions.Add(face.Icon(icon, style.Color, 28));
        button.Captions.Add(rich ? face.RichLabel(text, style, Anchor.Center) : face.Label(text, style, Anchor.Center));
        return button;
    }
}
