/*
 * Compiles the GLSL program that Renderer holds for its whole life, with the vertex stage feeding
 * tint and greyness to the fragment stage.
 */
using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Tints a premultiplied texture. A vertex's z says whether it is grey, so that greying breaks no batch.</summary>
internal static class QuadShader
{
    /// <summary>
    /// The tint's colour is multiplied by its alpha to match the premultiplied texels. Depth is
    /// written as 0, since z is already spent on grey.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        flat out vec4 tint;
        flat out float grey;

        void main()
        {
            uv = vertexTexCoord;
            tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
            grey = vertexPosition.z;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The weights add up to 1, so white stays white and grey never exceeds alpha.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 uv;
        flat in vec4 tint;
        flat in float grey;
        uniform sampler2D texture0;
        out vec4 color;

        void main()
        {
            vec4 texel = texture(texture0, uv) * tint;
            color = vec4(mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), grey), texel.a);
        }
        """;

    public static Shader Load() => Raylib.LoadShaderFromMemory(Vertex, Fragment);
}
