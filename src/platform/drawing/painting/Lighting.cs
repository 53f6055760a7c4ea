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

    private readonly Vector3 _eye;
    private readonly Vector3 _sky;
    private readonly Color _ambient;
    private readonly Color _spot;
    private readonly Vector3 _source;
    private readonly Vector3 _axis;
    private readonly (float Rim, float Core, float Range) _cone;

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

    /// <summary>Null for a face that the spot light cannot reach.</summary>
    public SKShader? Shading(Color surface, Vector3 normal, Vector3 pointOnFace)
    {
        if (!HasSpot || Vector3.Dot(normal, _source - pointOnFace) is var height && (height <= 0 || height > _cone.Range))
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
    public SKShader Shading(Color surface, Vector3 normal, in FacePicture picture)
    {
        var (corner, right, down) = picture.Surface;
        var (across, under, (x, y, focal)) = (right / picture.Scale.X, down / picture.Scale.Y, (_eye.X, _eye.Y, _eye.Z));
        var toScreen = new SKMatrix(
            x * across.Z + focal * across.X, x * under.Z + focal * under.X, x * corner.Z + focal * corner.X,
            -(y * across.Z + focal * across.Y), -(y * under.Z + focal * under.Y), -(y * corner.Z + focal * corner.Y),
            across.Z, under.Z, corner.Z);
        using var placed = picture.Shader.WithLocalMatrix(toScreen);
        using var light = Shading(surface, normal, corner) ?? SKShader.CreateColor(Ambient(surface, normal).ToSkia());
        return SKShader.CreateCompose(light, placed, SKBlendMode.Modulate);
    }

    private static float[] Floats(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private static float[] Floats(Color color) => [color.R, color.G, color.B];
}

/// <summary>A repeating picture, and where it lies on a face in the camera's space.</summary>
/// <param name="Scale">Pixels of the picture to a unit of the world, across and down.</param>
internal readonly record struct FacePicture(SKShader Shader, Vector2 Scale, (Vector3 Corner, Vector3 Right, Vector3 Down) Surface);
