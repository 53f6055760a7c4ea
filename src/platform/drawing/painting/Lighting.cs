using SkiaSharp;

namespace Vantor.Platform;

/// <summary>The light of a perspective view, in the camera's space: the ambient light and the first spot light that is on.</summary>
internal readonly record struct Lighting
{
    /// <summary>A face, cut by the four sides of the pyramid, gains at most one corner from each.</summary>
    public const int MostReachedCorners = Solid.MostFaceCorners + 4;

    /// <summary>The share of the cone's angle that is fully lit.</summary>
    private const float Core = 0.75f;

    /// <summary>Finds the point of the face behind each pixel, and lights it as <see cref="At"/> does.</summary>
    private static readonly SKRuntimeEffect Cone = SKRuntimeEffect.CreateShader(
        """
        uniform float3 eye, ambient, lit, source, axis, cone;
        uniform float4 plane;

        half4 main(float2 pixel) {
            float3 ray = float3(pixel.x, -pixel.y, 0) - eye;
            float3 beam = ray * (plane.w / dot(ray, plane.xyz)) - source;
            float distance = length(beam);
            float3 along = beam / distance;
            float strength = smoothstep(cone.x, cone.y, dot(along, axis)) * saturate(1 - distance * cone.z);
            return half4(saturate(ambient + lit * strength * (0.5 - 0.5 * dot(along, plane.xyz))), 1);
        }
        """,
        out var errors) ?? throw new InvalidOperationException(errors);

    private static readonly SKColorSpace Srgb = SKColorSpace.CreateSrgb();

    private readonly Vector3 _eye;
    private readonly Vector3 _sky;
    private readonly Color _ambient;
    private readonly Color _spot;
    private readonly Vector3 _source;
    private readonly Vector3 _axis;
    private readonly (float Rim, float Core, float Range) _cone;

    /// <summary>The outward normals of the sides of a square pyramid that holds the cone: no light passes beyond them.</summary>
    private readonly (Vector3 Right, Vector3 Left, Vector3 Up, Vector3 Down) _walls;

    public Lighting(Camera camera)
    {
        _eye = (Screen.Size / 2).WithZ(camera.PixelsPerUnit(1));
        _sky = camera.WorldToView(camera.Position + new Vector3(0.25f, 0.8f, -0.55f));
        _ambient = camera.AmbientLight;
        foreach (var light in Scene.Each<Light>())
        {
            if (light is not { IsRunning: true, Intensity: > 0, Range: > 0 })
                continue;

            var halfAngle = light.SpotAngle / 2 * Maths.DegreesToRadians;
            _spot = light.Color * light.Intensity;
            _source = camera.WorldToView(light.Position);
            _axis = camera.WorldToView(camera.Position + light.Object.Forward);
            _cone = (MathF.Cos(halfAngle), MathF.Cos(halfAngle * Core), light.Range);
            if (halfAngle < MathF.PI / 2)
                _walls = Walls(_axis, halfAngle);
            break;
        }
    }

    private bool HasSpot => _cone.Range > 0;

    /// <summary>The light on a card.</summary>
    public Color At(Vector3 point)
    {
        var beam = point - _source;
        var inCone = Maths.SmoothStep(0, 1, Maths.InverseLerp(_cone.Rim, _cone.Core, Vector3.Dot(beam.Normalized, _axis)));
        var light = _ambient + _spot * (HasSpot ? inCone * Maths.Clamp01(1 - beam.Length() / _cone.Range) : 0);
        return new(MathF.Min(light.R, 1), MathF.Min(light.G, 1), MathF.Min(light.B, 1));
    }

    /// <summary>A face's colour outside the cone. It is brighter the more it faces the sky, so that a box's edges can be seen.</summary>
    public Color Ambient(Color surface, Vector3 normal) =>
        (surface * _ambient * (0.75f + 0.3f * Vector3.Dot(normal, _sky))).WithAlpha(surface.A);

    /// <summary>
    /// The part of a face that the spot light may reach: the face cut by the sides of a square pyramid that holds the cone.
    /// None when it lies past the range or wholly outside. What is left still goes to the lit shader, which lights it exactly.
    /// </summary>
    /// <param name="face">In the camera's space, as is what is reached.</param>
    /// <returns>How many corners of <paramref name="reached"/> were filled; it must hold <see cref="MostReachedCorners"/>.</returns>
    public int Reach(Vector3 normal, ReadOnlySpan<Vector3> face, Span<Vector3> reached)
    {
        if (!HasSpot || Vector3.Dot(normal, _source - face[0]) is var height && (height <= 0 || height > _cone.Range))
            return 0;

        var (center, radius) = Around(face);
        if ((center - _source).Length() - radius >= _cone.Range)
            return 0;

        face.CopyTo(reached);
        var count = face.Length;
        if (_walls.Right == default)
            return count;

        Span<Vector3> cut = stackalloc Vector3[MostReachedCorners];
        foreach (var wall in (ReadOnlySpan<Vector3>)[_walls.Right, _walls.Left, _walls.Up, _walls.Down])
        {
            count = Cut(reached[..count], wall, cut);
            cut[..count].CopyTo(reached);
        }

        return count;
    }

    /// <summary>The light on a face that <see cref="Reach"/> found reached, times its picture if it has one.</summary>
    public SKShader Lit(Color surface, Vector3 normal, Vector3 pointOnFace, SKShader? picture)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Cone)
        {
            ["eye"] = new[] { _eye.X, _eye.Y, -_eye.Z },
            ["ambient"] = Floats(Ambient(surface, normal)),
            ["lit"] = Floats(surface * _spot),
            ["source"] = Floats(_source),
            ["axis"] = Floats(_axis),
            ["cone"] = new[] { _cone.Rim, _cone.Core, 1 / _cone.Range },
            ["plane"] = new[] { normal.X, normal.Y, normal.Z, Vector3.Dot(normal, pointOnFace) },
        };
        var light = Cone.ToShader(uniforms);
        if (picture is null)
            return light;

        using (light)
            return SKShader.CreateCompose(light, picture, SKBlendMode.Modulate);
    }

    /// <summary>
    /// A face's picture outside the light; null for a face without one, which is filled with <see cref="Ambient"/>. The colour
    /// is kept in floats like the lit shader's own, so that a face looks the same whichever of the two draws it.
    /// </summary>
    public static SKShader? Unlit(Color ambient, SKShader? picture)
    {
        if (picture is null)
            return null;

        using var light = SKShader.CreateColor(
            new SKColorF(Maths.Clamp01(ambient.R), Maths.Clamp01(ambient.G), Maths.Clamp01(ambient.B), 1), Srgb);
        return SKShader.CreateCompose(light, picture, SKBlendMode.Modulate);
    }

    /// <summary>
    /// A face's picture, placed by the one projection of its face's plane, which is cheaper than looking it up inside the light's
    /// own shader.
    /// </summary>
    public SKShader Placed(in FacePicture picture)
    {
        var (corner, right, down) = picture.Surface;
        var (across, under, (x, y, focal)) = (right / picture.Scale.X, down / picture.Scale.Y, (_eye.X, _eye.Y, _eye.Z));
        var toScreen = new SKMatrix(
            x * across.Z + focal * across.X, x * under.Z + focal * under.X, x * corner.Z + focal * corner.X,
            -(y * across.Z + focal * across.Y), -(y * under.Z + focal * under.Y), -(y * corner.Z + focal * corner.Y),
            across.Z, under.Z, corner.Z);
        return picture.Shader.WithLocalMatrix(toScreen);
    }

    /// <summary>The part of a convex polygon on the inner side of a plane through the light.</summary>
    private int Cut(ReadOnlySpan<Vector3> polygon, Vector3 wall, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (outFrom, outTo) = (Vector3.Dot(from - _source, wall), Vector3.Dot(to - _source, wall));
            if (outFrom <= 0)
                kept[count++] = from;
            if (outFrom <= 0 != outTo <= 0)
                kept[count++] = Vector3.Lerp(from, to, outFrom / (outFrom - outTo));
        }

        return count;
    }

    private static (Vector3 Center, float Radius) Around(ReadOnlySpan<Vector3> corners)
    {
        var center = Vector3.Zero;
        foreach (var corner in corners)
            center += corner;
        center /= corners.Length;
        var radius = 0f;
        foreach (var corner in corners)
            radius = MathF.Max(radius, (corner - center).Length());
        return (center, radius);
    }

    /// <summary>A point inside the cone is at most the half angle off the axis, so it lies on the inner side of each of these.</summary>
    private static (Vector3, Vector3, Vector3, Vector3) Walls(Vector3 axis, float halfAngle)
    {
        axis = Vector3.Normalize(axis);
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(across, axis);
        var (cos, sin) = (MathF.Cos(halfAngle), MathF.Sin(halfAngle));
        return (cos * across - sin * axis, -cos * across - sin * axis, cos * up - sin * axis, -cos * up - sin * axis);
    }

    private static float[] Floats(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private static float[] Floats(Color color) => [color.R, color.G, color.B];
}

/// <summary>A repeating picture, and where it lies on a face in the camera's space.</summary>
/// <param name="Scale">Pixels of the picture to a unit of the world, across and down.</param>
internal readonly record struct FacePicture(SKShader Shader, Vector2 Scale, (Vector3 Corner, Vector3 Right, Vector3 Down) Surface);
