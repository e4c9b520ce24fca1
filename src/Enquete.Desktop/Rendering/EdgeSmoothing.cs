using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Smooths the stair-stepped edges of a finished 3D image in one pass: where the brightness
/// changes sharply, the pixel is blended along the edge's direction (the usual fast
/// approximate anti-aliasing). Far cheaper than multisampling in a software renderer, and it
/// runs only when the 3D image is drawn anew.
/// </summary>
public sealed class EdgeSmoothing : IDisposable
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec3 luma = vec3(0.299, 0.587, 0.114);
        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 nw = texture(texture0, uv + vec2(-1.0, -1.0) * texel).rgb;
            vec3 ne = texture(texture0, uv + vec2(1.0, -1.0) * texel).rgb;
            vec3 sw = texture(texture0, uv + vec2(-1.0, 1.0) * texel).rgb;
            vec3 se = texture(texture0, uv + vec2(1.0, 1.0) * texel).rgb;
            vec3 m = texture(texture0, uv).rgb;
            float lNW = dot(nw, luma), lNE = dot(ne, luma), lSW = dot(sw, luma), lSE = dot(se, luma), lM = dot(m, luma);
            float lMin = min(lM, min(min(lNW, lNE), min(lSW, lSE)));
            float lMax = max(lM, max(max(lNW, lNE), max(lSW, lSE)));
            vec2 dir = vec2(-((lNW + lNE) - (lSW + lSE)), (lNW + lSW) - (lNE + lSE));
            float reduce = max((lNW + lNE + lSW + lSE) * (0.25 / 8.0), 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (texture(texture0, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(texture0, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lB = dot(b, luma);
            finalColor = vec4((lB < lMin || lB > lMax) ? a : b, 1.0);
        }
        """;

    readonly Shader shader;
    readonly int texelLoc;

    public EdgeSmoothing()
    {
        shader = Raylib.LoadShaderFromMemory(null, Fragment);
        texelLoc = Raylib.GetShaderLocation(shader, "texel");
    }

    /// <summary>Draws <paramref name="source"/> (a render texture, upside down) smoothed over the current target.</summary>
    public void Draw(Texture2D source)
    {
        Raylib.SetShaderValue(shader, texelLoc, new System.Numerics.Vector2(1f / source.Width, 1f / source.Height), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
        Raylib.DrawTextureRec(source, new Rectangle(0, 0, source.Width, -source.Height), System.Numerics.Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
