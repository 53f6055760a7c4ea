using SkiaSharp;

namespace Vantor.Platform;

/// <summary>A repeating image and its size in pixels.</summary>
internal sealed class Pattern(SKShader shader, Vector2 pixels) : IDisposable
{
    public SKShader Shader => shader;
    public Vector2 Pixels => pixels;

    public void Dispose() => shader.Dispose();
}
