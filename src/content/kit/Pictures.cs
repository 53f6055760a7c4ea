namespace Vantor.Content;

/// <summary>Makes images and gauges. They let the pointer through.</summary>
public static class Pictures
{
    extension(SceneObject parent)
    {
        /// <summary>A sprite that keeps its proportions inside its box.</summary>
        public Image Picture(string name, Sprite? sprite = null) =>
            parent.Group(name).Add(new Image { Sprite = sprite, PreserveAspect = true, CatchesPointer = false });

        public Image Icon(string icon, Color? hue = null, float size = 32)
        {
            var image = parent.Picture("图标", Art.Icon(icon)).Sized(size, size);
            image.Color = hue ?? Theme.Text;
            return image;
        }

        /// <summary>A patch of colour, with rounded corners unless another shape is given.</summary>
        public Image Box(string name, Color color, Sprite? shape = null) => parent.Group(name)
            .Add(new Image { Sprite = shape ?? Skin.Rounded, Kind = ImageKind.Sliced, Color = color, CatchesPointer = false });

        /// <summary>A picture that covers its parent at any aspect ratio, losing its edges if it must.</summary>
        public Image Backdrop(Sprite sprite)
        {
            var frame = parent.Group("背景").Fill();
            var picture = frame.Picture("画面", sprite);
            frame.Add<RectMask>();
            frame.Add(new CoverFitter { Picture = picture });
            return picture;
        }

        /// <summary>A track with a filled image in it; returns the track.</summary>
        public SceneObject Bar(string name, Color hue, out Image fill, float height = 16)
        {
            var track = Track(parent, name, height);
            fill = track.Box("填充", hue, Skin.Pill).Fill(2);
            fill.Kind = ImageKind.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            return track;
        }

        /// <summary>A bar for a component that drives a slider.</summary>
        public Slider Meter(string name, Color hue, float height = 16)
        {
            var track = Track(parent, name, height);
            var fill = track.Group("范围").Fill(2).Box("填充", hue, Skin.Pill).Fill();
            return track.Add(new Slider { Fill = fill.Object, Interactable = false, Colors = new() { Disabled = Color.White } });
        }

        /// <summary>Five pips, lit up to a risk level in its hue.</summary>
        public RiskPips RiskPips(string level = "", float size = 20)
        {
            var row = parent.Row("风险", size / 5, Anchor.Center);
            var pips = Theme.RiskLevels.Select(_ => row.Picture("点", Skin.Pip).Sized(size, size));
            return row.Add(new RiskPips { Pips = [.. pips], Level = level });
        }
    }

    private static SceneObject Track(SceneObject parent, string name, float height) =>
        parent.Box(name, Color.White, Skin.Track).Height(height).Wide().Object;
}
