using SkiaSharp;

namespace Vantor.Platform;

/// <summary>The light of a perspective view, in the camera's space: the ambient light and the first spot light that is on.</summary>
internal readonly record struct Lighting
{
    /// <summary>The share of the cone's angle that is fully lit.</summary>
    private const float Core = 0.75f;

    /// <summary>The light that falls on the point of the face behind a pixel, as <see cref="At"/> finds it.</summary>
    private const string LightOnFace =
        """
        uniform float3 eye, ambient, lit, source, axis, cone;
        uniform float4 plane;

        float3 point_of(float2 pixel) {
            float3 ray = float3(pixel.x - eye.x, -pixel.y - eye.y, eye.z);
            return ray * plane.w / dot(ray, plane.xyz);
        }

        float3 light_at(float3 point) {
            float3 beam = point - source;
            float3 along = normalize(beam);
            float strength = smoothstep(cone.x, cone.y, dot(along, axis)) * saturate(1 - length(beam) / cone.z);
            return ambient + lit * strength * (0.5 - 0.5 * dot(along, plane.xyz));
        }
        """;

    private static readonly SKRuntimeEffect Cone = Effect(
        """
        half4 main(float2 pixel) {
            return half4(saturate(light_at(point_of(pixel))), 1);
        }
        """);

    /// <summary>The same, on a picture that repeats across the face from one of its corners.</summary>
    private static readonly SKRuntimeEffect Pictured = Effect(
        """
        uniform float3 corner, right, down;
        uniform shader picture;

        half4 main(float2 pixel) {
            float3 point = point_of(pixel);
            float3 from = point - corner;
            half4 texel = picture.eval(float2(dot(from, right), dot(from, down)));
            return half4(saturate(light_at(point) * texel.rgb), 1);
        }
        """);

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
        if (!Reaches(normal, pointOnFace))
            return null;

        using var uniforms = Uniforms(Cone, surface, normal, pointOnFace, lit: true);
        return Cone.ToShader(uniforms);
    }

    /// <summary>A face with a picture on it, lit or not.</summary>
    public SKShader Shading(Color surface, Vector3 normal, in FacePicture picture)
    {
        var (corner, right, down) = picture.Surface;
        using var uniforms = Uniforms(Pictured, surface, normal, corner, Reaches(normal, corner));
        uniforms["corner"] = Floats(corner);
        uniforms["right"] = Floats(right * picture.Scale.X);
        uniforms["down"] = Floats(down * picture.Scale.Y);
        using var children = new SKRuntimeEffectChildren(Pictured) { ["picture"] = picture.Shader };
        return Pictured.ToShader(uniforms, children);
    }

    private static SKRuntimeEffect Effect(string main) =>
        SKRuntimeEffect.CreateShader(LightOnFace + main, out var errors) ?? throw new InvalidOperationException(errors);

    private bool Reaches(Vector3 normal, Vector3 pointOnFace) =>
        HasSpot && Vector3.Dot(normal, _source - pointOnFace) is > 0 and var height && height <= _cone.Range;

    /// <param name="lit">Else the cone is given a shape that lights nothing, since an empty one has no smooth edge.</param>
    private SKRuntimeEffectUniforms Uniforms(SKRuntimeEffect effect, Color surface, Vector3 normal, Vector3 pointOnFace, bool lit) =>
        new(effect)
        {
            ["eye"] = Floats(_eye),
            ["ambient"] = Floats(Ambient(surface, normal)),
            ["lit"] = Floats(lit ? surface * _spot : Color.Black),
            ["source"] = Floats(_source),
            ["axis"] = Floats(_axis),
            ["cone"] = lit ? new[] { _cone.Rim, _cone.Core, _cone.Range } : [0, 1, 1],
            ["plane"] = new[] { normal.X, normal.Y, normal.Z, Vector3.Dot(normal, pointOnFace) },
        };

    private static float[] Floats(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private static float[] Floats(Color color) => [color.R, color.G, color.B];
}

/// <summary>A repeating picture, and where it lies on a face in the camera's space.</summary>
/// <param name="Scale">Pixels of the picture to a unit of the world, across and down.</param>
internal readonly record struct FacePicture(SKShader Shader, Vector2 Scale, (Vector3 Corner, Vector3 Right, Vector3 Down) Surface);
