using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Lamp-like Lambert lighting: a dim blue-grey ambient plus up to four point lamps that fade out
/// at their range; an emissive surface glows whatever the light. Colour comes per vertex and the
/// emission in the first texture coordinate, so a whole batch of shapes is one draw. One program
/// is made for each number of lamps: a software renderer runs a loop of unknown length for every
/// pixel to its longest, so each program's loop has its count written in.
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

    // LIGHTS is written in before it is compiled
    const string Fragment = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        in float fragEmission;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 lightPosition[4];
        uniform vec3 lightColor[4];
        uniform float lightReach[4];
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec3 light = ambient;
            for (int i = 0; i < LIGHTS; i++)
            {
                // one inverse square root gives both the distance and the direction: no root, no division
                vec3 toLight = lightPosition[i] - fragPosition;
                float square = dot(toLight, toLight);
                float inverse = inversesqrt(max(square, 0.00000001));
                float fade = clamp(1.0 - square * inverse * lightReach[i], 0.0, 1.0);
                light += lightColor[i] * max(dot(n, toLight) * inverse, 0.0) * fade * fade;
            }
            vec4 colour = fragColor * colDiffuse;
            vec3 lit = colour.rgb * mix(light, vec3(1.0), clamp(fragEmission, 0.0, 1.0));
            finalColor = vec4(pow(lit, vec3(1.0 / 1.1)), colour.a);
        }
        """;

    static readonly Vector3 Ambient = new(0.20f, 0.21f, 0.26f);

    readonly Program[] programs = new Program[MaxLights + 1];
    readonly float[] positions = new float[MaxLights * 3];
    readonly float[] colors = new float[MaxLights * 3];
    // the shader multiplies by the inverse of each lamp's range rather than divide every pixel by it
    readonly float[] reaches = new float[MaxLights];

    readonly record struct Program(Shader Shader, int Ambient, int Position, int Color, int Reach);

    // a program is compiled the first time its number of lamps is lit: most scenes use one or two
    Program For(int count)
    {
        if (programs[count].Shader.Id != 0) return programs[count];
        var shader = Raylib.LoadShaderFromMemory(Vertex, $"#version 330\n#define LIGHTS {count}\n" + Fragment);
        return programs[count] = new Program(shader,
            Raylib.GetShaderLocation(shader, "ambient"), Raylib.GetShaderLocation(shader, "lightPosition"),
            Raylib.GetShaderLocation(shader, "lightColor"), Raylib.GetShaderLocation(shader, "lightReach"));
    }

    /// <summary>
    /// The program for <paramref name="count"/> lamps, given the frame's lamps: world positions,
    /// colours premultiplied by intensity, ranges.
    /// </summary>
    public Shader Use(int count, ReadOnlySpan<Vector3> position, ReadOnlySpan<Vector3> color, ReadOnlySpan<float> range)
    {
        count = Math.Clamp(count, 0, MaxLights);
        for (int i = 0; i < count; i++)
        {
            positions[i * 3] = position[i].X; positions[i * 3 + 1] = position[i].Y; positions[i * 3 + 2] = position[i].Z;
            colors[i * 3] = color[i].X; colors[i * 3 + 1] = color[i].Y; colors[i * 3 + 2] = color[i].Z;
            reaches[i] = 1f / range[i];
        }
        var p = For(count);
        Raylib.SetShaderValue(p.Shader, p.Ambient, Ambient, ShaderUniformDataType.Vec3);
        if (count > 0)
        {
            Raylib.SetShaderValueV(p.Shader, p.Position, positions, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(p.Shader, p.Color, colors, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(p.Shader, p.Reach, reaches, ShaderUniformDataType.Float, count);
        }
        return p.Shader;
    }

    public void Dispose()
    {
        foreach (var p in programs)
            if (p.Shader.Id != 0) Raylib.UnloadShader(p.Shader);
    }
}
