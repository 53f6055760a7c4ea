namespace Vantor.Content;

/// <summary>Makes texts. They let the pointer through, and their objects are named "文本" until they are renamed.</summary>
public static class Labels
{
    extension(SceneObject parent)
    {
        /// <summary>A text that does not wrap. In a tight box it shrinks, as far as stays legible.</summary>
        public PlainText Label(string text = "", TextStyle? style = null, Anchor align = Anchor.Left) =>
            Write<PlainText>(parent, text, style, align, wraps: false);

        /// <summary>A text that wraps at its box's width.</summary>
        public PlainText Paragraph(string text = "", TextStyle? style = null, Anchor align = Anchor.TopLeft) =>
            Write<PlainText>(parent, text, style, align, wraps: true);

        /// <summary>A label of the rich kind.</summary>
        public RichText RichLabel(string text = "", TextStyle? style = null, Anchor align = Anchor.Left) =>
            Write<RichText>(parent, text, style, align, wraps: false);

        /// <summary>A paragraph of the rich kind.</summary>
        public RichText RichParagraph(string text = "", TextStyle? style = null, Anchor align = Anchor.TopLeft) =>
            Write<RichText>(parent, text, style, align, wraps: true);

        /// <summary>The heading of a section: a row of an icon and a title, to which more can be added on the right.</summary>
        public SceneObject Heading(string title, string icon, Color? hue = null)
        {
            var row = parent.Row("小标题", 12);
            row.Icon(icon, hue ?? Theme.Accent);
            row.Label(title, TextStyle.Heading).Wide();
            return row;
        }

        /// <summary>A row of an icon and a value; returns the value's label.</summary>
        public PlainText Readout(string name, string icon, Color hue, TextStyle? style = null)
        {
            var row = parent.Row(name, 8);
            row.Icon(icon, hue);
            return row.Label("", style ?? TextStyle.Strong);
        }

        /// <summary>The one line, at the bottom of the screen, that tells the player what to do.</summary>
        public SceneObject Instructions(string text)
        {
            var strip = parent.Box("操作说明", Theme.Ground.WithAlpha(0.86f), Skin.Pill).Object.AsRow(12, new(Theme.Margin, 8));
            strip.Icon("info", Theme.Accent, 24);
            strip.Label(text, TextStyle.Small);
            return strip.At(Anchor.Bottom, 0, Theme.Margin);
        }

        /// <summary>A hidden line in the look of the instructions and just over them, for news that must not be missed.</summary>
        public SceneObject Notice(string name, string icon, Color hue, out PlainText text)
        {
            const float OverInstructions = 72;
            var strip = parent.Box(name, Theme.Ground.WithAlpha(0.86f), Skin.Pill).Object.AsRow(12, new(Theme.Margin, 8));
            strip.Icon(icon, hue, 24);
            text = strip.Label("", TextStyle.Small);
            return strip.At(Anchor.Bottom, 0, Theme.Margin + OverInstructions).Hidden();
        }
    }

    private static T Write<T>(SceneObject parent, string text, TextStyle? style, Anchor align, bool wraps) where T : TextGraphic, new()
    {
        style ??= TextStyle.Body;
        return parent.Group("文本").Add(new T
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Bold = style.Bold,
            Alignment = align,
            Wraps = wraps,
            ShrinksToFit = true,
            MinFontSize = MathF.Min(Theme.SmallestText, style.Size),
            CatchesPointer = false,
        });
    }
}
