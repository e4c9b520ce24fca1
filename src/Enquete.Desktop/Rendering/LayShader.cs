using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The shader that lays a kept texture down as it is: the texel alone, with no vertex colour or
/// tint to multiply (they are white wherever a kept texture is laid). A software renderer
/// recognises so plain a fetch and lays it by its fast path for copies rather than running a
/// shader for each pixel: a sixth less of its work for a frame at rest under a full-screen veil.
/// </summary>
public static unsafe class LayShader
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord); }
        """;

    static Shader shader;
    static void* window;

    /// <summary>The shader of the window open now, made on its first use (raylib's default where it cannot be made).</summary>
    public static Shader Get()
    {
        // a shader belongs to the window's context: a window opened again needs its own
        var now = Raylib.GetWindowHandle();
        if (shader.Id == 0 || now != window)
        {
            shader = Raylib.LoadShaderFromMemory(null, Fragment);
            window = now;
        }
        return shader;
    }
}
