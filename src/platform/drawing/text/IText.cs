namespace Vantor.Platform;

/// <summary>A text, whether it is part of an interface or stands in the world.</summary>
public interface IText
{
    string Text { get; set; }
    Color Color { get; set; }
    float FontSize { get; set; }
}
