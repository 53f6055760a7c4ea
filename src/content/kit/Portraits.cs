namespace Vantor.Content;

/// <summary>Frames the creatures' portraits.</summary>
public static class Portraits
{
    /// <summary>A square picture with rounded corners; returns the image that takes the portrait.</summary>
    public static Image Portrait(this SceneObject parent, float size)
    {
        var frame = parent.Box("画框", Theme.Ground).Sized(size, size).Object;
        frame.Add<Mask>();
        return frame.Picture("肖像").Fill();
    }
}
