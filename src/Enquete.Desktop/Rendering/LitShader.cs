using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Lamp-like Lambert lighting: a dim blue-grey ambient plus up to four point lamps that fade out
/// at their range; an emissive surface glows whatever the light. Colour comes per vertex and the
/// emission in the first texture coordinate, so a whole batch of shapes is one draw.
/// </summary>
public sealed class LitShader : IDisposable
{
    public const int MaxLights = 4;

    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        out float fragEmission;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            fragEmission = vertexTexCoord.x;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        in float fragEmission;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec3 lightPosition[4];
        uniform vec3 lightColor[4];
        uniform float lightRange[4];
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec3 light = ambient;
            for (int i = 0; i < 4; i++)
            {
                if (i >= lightCount) break;
                vec3 toLight = lightPosition[i] - fragPosition;
                float distance = length(toLight);
                float fade = clamp(1.0 - distance / lightRange[i], 0.0, 1.0);
                light += lightColor[i] * max(dot(n, toLight / max(distance, 0.0001)), 0.0) * fade * fade;
            }
            vec4 colour = fragColor * colDiffuse;
            vec3 lit = colour.rgb * mix(light, vec3(1.0), clamp(fragEmission, 0.0, 1.0));
            finalColor = vec4(pow(lit, vec3(1.0 / 1.1)), colour.a);
        }
        """;

    static readonly Vector3 Ambient = new(0.20f, 0.21f, 0.26f);

    readonly int ambientLoc, countLoc, positionLoc, colorLoc, rangeLoc;
    readonly float[] positions = new float[MaxLights * 3];
    readonly float[] colors = new float[MaxLights * 3];
    readonly float[] ranges = new float[MaxLights];

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambient");
        countLoc = Raylib.GetShaderLocation(Shader, "lightCount");
        positionLoc = Raylib.GetShaderLocation(Shader, "lightPosition");
        colorLoc = Raylib.GetShaderLocation(Shader, "lightColor");
        rangeLoc = Raylib.GetShaderLocation(Shader, "lightRange");
    }

    public Shader Shader { get; }

    /// <summary>Sets the lamps for the frame: world positions, colours premultiplied by intensity, ranges.</summary>
    public void SetLights(int count, ReadOnlySpan<Vector3> position, ReadOnlySpan<Vector3> color, ReadOnlySpan<float> range)
    {
        for (int i = 0; i < count; i++)
        {
            positions[i * 3] = position[i].X; positions[i * 3 + 1] = position[i].Y; positions[i * 3 + 2] = position[i].Z;
            colors[i * 3] = color[i].X; colors[i * 3 + 1] = color[i].Y; colors[i * 3 + 2] = color[i].Z;
            ranges[i] = range[i];
        }
        Raylib.SetShaderValue(Shader, ambientLoc, Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, countLoc, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(Shader, positionLoc, positions, ShaderUniformDataType.Vec3, MaxLights);
        Raylib.SetShaderValueV(Shader, colorLoc, colors, ShaderUniformDataType.Vec3, MaxLights);
        Raylib.SetShaderValueV(Shader, rangeLoc, ranges, ShaderUniformDataType.Float, MaxLights);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
