using SkiaSharp;

namespace Vantor.Platform;

/// <summary>
/// How an image lies on the device, rounded to steps fine enough not to show: its turn to a quarter of a degree, its size and its
/// place to a quarter of a pixel. An image made in one pose is then copied 1:1 onto whole pixels wherever that pose comes again,
/// which Skia does several times faster than it resamples a turned or shifted one.
/// </summary>
/// <param name="Source">The unique id of the image that is posed.</param>
/// <param name="Turn">In steps of a quarter of a degree, clockwise on the device.</param>
/// <param name="Width">The shown width of the image, in steps of a quarter of a pixel; likewise its height.</param>
/// <param name="Phase">Where the image's corner falls inside its whole pixel, in steps of a quarter of a pixel.</param>
internal readonly record struct Pose(uint Source, int Turn, int Width, int Height, bool Mirrored, (int X, int Y) Phase)
{
    public const int Steps = 4;

    // Beyond this a pose is not kept: a large image turned would fill the cache, and is drawn too seldom to gain.
    private const int MostPixels = 100_000;

    // A stretch that is not a turn, a scale and a mirror has no pose.
    private const float MostSkew = 1e-3f;

    /// <summary>
    /// The pose of <paramref name="raster"/>'s image drawn through <paramref name="toDevice"/>, and the whole pixel its corner falls
    /// in; false where it has none.
    /// </summary>
    public static bool TryOf(Raster raster, in SKMatrix toDevice, out Pose pose, out SKPointI whole)
    {
        var m = toDevice;
        (pose, whole) = (default, default);
        if (m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return false;

        // Where the image's x and y axes go.
        var (across, down) = (new Vector2(m.ScaleX, m.SkewY), new Vector2(m.SkewX, m.ScaleY));
        var (width, height) = (across.Length() * raster.Pixels.Width, down.Length() * raster.Pixels.Height);
        if (MathF.Abs(Vector2.Dot(across, down)) > MostSkew * across.Length() * down.Length() || width * height > MostPixels)
            return false;

        var turn = (int)MathF.Round(MathF.Atan2(across.Y, across.X) * (180 / MathF.PI) * Steps);
        var shown = (X: (int)MathF.Round(width * Steps), Y: (int)MathF.Round(height * Steps));
        var corner = (X: (int)MathF.Round(m.TransX * Steps), Y: (int)MathF.Round(m.TransY * Steps));
        if (shown.X <= 0 || shown.Y <= 0)
            return false;

        whole = new(Floored(corner.X), Floored(corner.Y));
        var phase = (corner.X - whole.X * Steps, corner.Y - whole.Y * Steps);
        var mirrored = across.X * down.Y - across.Y * down.X < 0;
        pose = new(raster.Id, turn, shown.X, shown.Y, mirrored, phase);
        return true;
    }

    /// <summary>From the image's pixels to the pose's, with the corner's whole pixel at the origin.</summary>
    public SKMatrix ToDevice(SKSizeI image)
    {
        var angle = Turn * (MathF.PI / 180 / Steps);
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        var (x, y) = (Width / (float)(Steps * image.Width), Height / (float)(Steps * image.Height) * (Mirrored ? -1 : 1));
        return new(cos * x, -sin * y, Phase.X / (float)Steps, sin * x, cos * y, Phase.Y / (float)Steps, 0, 0, 1);
    }

    // Field by field, without the general comparers, as a pose is looked up for nearly every sprite drawn.
    public bool Equals(Pose other) =>
        Source == other.Source && Turn == other.Turn && Width == other.Width && Height == other.Height
        && Mirrored == other.Mirrored && Phase == other.Phase;

    public override int GetHashCode() =>
        HashCode.Combine(Source, Turn, Width, Height, Phase.X + Steps * (Phase.Y + (Mirrored ? Steps : 0)));

    private static int Floored(int steps) => (int)Math.Floor(steps / (double)Steps);
}
