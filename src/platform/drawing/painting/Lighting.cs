using SkiaSharp;

namespace Vantor.Platform;

/// <summary>The light of a perspective view, in the camera's space: the ambient light and the first spot light that is on.</summary>
internal readonly record struct Lighting
{
    /// <summary>The share of the cone's angle that is fully lit.</summary>
    private const float Core = 0.75f;

    /// <summary>Finds the point of the face behind each pixel, and lights it as <see cref="At"/> does.</summary>
    private static readonly SKRuntimeEffect Cone = SKRuntimeEffect.CreateShader(
        """
        uniform float3 eye, ambient, lit, source, axis, cone;
        uniform float4 plane;

        half4 main(float2 pixel) {
            float3 ray = float3(pixel.x - eye.x, -pixel.y - eye.y, eye.z);
            float3 beam = ray * plane.w / dot(ray, plane.xyz) - source;
            float3 along = normalize(beam);
            float strength = smoothstep(cone.x, cone.y, dot(along, axis)) * saturate(1 - length(beam) / cone.z);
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

    /// <summary>The outward normals of the sides of a square pyramid that holds the cone: a face wholly beyond one is dark.</summary>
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

    /// <summary>Null for a face that the spot light cannot reach; the lit shader is slow to run on the CPU.</summary>
    /// <param name="corners">The face, in the camera's space.</param>
    public SKShader? Shading(Color surface, Vector3 normal, ReadOnlySpan<Vector3> corners)
    {
        var pointOnFace = corners[0];
        if (!HasSpot || Vector3.Dot(normal, _source - pointOnFace) is var height && (height <= 0 || height > _cone.Range))
            return null;

        if (!MayReach(corners))
            return null;

        using var uniforms = new SKRuntimeEffectUniforms(Cone)
        {
            ["eye"] = Floats(_eye),
            ["ambient"] = Floats(Ambient(surface, normal)),
            ["lit"] = Floats(surface * _spot),
            ["source"] = Floats(_source),
            ["axis"] = Floats(_axis),
            ["cone"] = new[] { _cone.Rim, _cone.Core, _cone.Range },
            ["plane"] = new[] { normal.X, normal.Y, normal.Z, Vector3.Dot(normal, pointOnFace) },
        };
        return Cone.ToShader(uniforms);
    }

    /// <summary>
    /// A face with a picture on it, lit or not. The picture is placed by the one projection of its face's plane, which is
    /// cheaper than looking it up inside the light's own shader.
    /// </summary>
    public SKShader Shading(Color surface, Vector3 normal, ReadOnlySpan<Vector3> corners, in FacePicture picture)
    {
        var (corner, right, down) = picture.Surface;
        var (across, under, (x, y, focal)) = (right / picture.Scale.X, down / picture.Scale.Y, (_eye.X, _eye.Y, _eye.Z));
        var toScreen = new SKMatrix(
            x * across.Z + focal * across.X, x * under.Z + focal * under.X, x * corner.Z + focal * corner.X,
            -(y * across.Z + focal * across.Y), -(y * under.Z + focal * under.Y), -(y * corner.Z + focal * corner.Y),
            across.Z, under.Z, corner.Z);
        using var placed = picture.Shader.WithLocalMatrix(toScreen);
        using var light = Shading(surface, normal, corners) ?? Unlit(Ambient(surface, normal));
        return SKShader.CreateCompose(light, placed, SKBlendMode.Modulate);
    }

    /// <summary>
    /// False only when no point of the face can be lit: it lies past the range, or wholly outside one side of a square
    /// pyramid that holds the cone. Near misses still go to the shader, which lights them exactly.
    /// </summary>
    internal bool MayReach(ReadOnlySpan<Vector3> corners)
    {
        var (center, radius) = Around(corners);
        if ((center - _source).Length() - radius >= _cone.Range)
            return false;

        if (_walls.Right == default)
            return true;

        return !(Beyond(corners, _walls.Right) || Beyond(corners, _walls.Left) || Beyond(corners, _walls.Up) || Beyond(corners, _walls.Down));
    }

    private bool Beyond(ReadOnlySpan<Vector3> corners, Vector3 wall)
    {
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - _source, wall) <= 0)
                return false;
        }

        return true;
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

    /// <summary>Kept in floats like the lit shader's own, so that a face looks the same whichever of the two draws it.</summary>
    private static SKShader Unlit(Color ambient) =>
        SKShader.CreateColor(new SKColorF(Maths.Clamp01(ambient.R), Maths.Clamp01(ambient.G), Maths.Clamp01(ambient.B), 1), Srgb);

    private static float[] Floats(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private static float[] Floats(Color color) => [color.R, color.G, color.B];
}

/// <summary>A repeating picture, and where it lies on a face in the camera's space.</summary>
/// <param name="Scale">Pixels of the picture to a unit of the world, across and down.</param>
internal readonly record struct FacePicture(SKShader Shader, Vector2 Scale, (Vector3 Corner, Vector3 Right, Vector3 Down) Surface);
