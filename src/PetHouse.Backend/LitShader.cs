/*
 * Compiles the GLSL program for meshes and feeds its uniforms. The constructor builds one of the
 * two kinds from shared source text and looks up the uniform locations, which SetScene and
 * SetSurface then write through. Uniform values stay in a program until overwritten, and each
 * instance owns its own program, so scene and surface values set on one kind do not reach the
 * other. A draw therefore needs both setters called on the instance it uses.
 */
using System.Numerics;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>
/// The shader of every mesh: a colour times a texture, lit by one directional light with a soft highlight and an
/// ambient level, or shown as it is when unlit. GLSL 330 (runs on Mesa's software driver). It comes in two kinds:
/// one that may leave out pixels below an alpha cutoff, and one for solid surfaces that never does, since a
/// shader able to leave pixels out makes the driver test depth only after colouring them.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// The vertex attributes, mvp, matModel and matNormal carry Raylib's default names, so Raylib
    /// binds and fills them itself; renaming one breaks that link. In uvTransform, xy scales and zw
    /// offsets: with (2, 2, 0.5, 0), the coordinate (0.25, 0) becomes (1, 0), and the flip makes it
    /// (1, 1).
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 fragPosition;
        out vec4 fragColor;
        void main()
        {
            vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            // Texture coordinates start at the image's bottom-left; its rows are stored top first.
            fragTexCoord = vec2(uv.x, 1.0 - uv.y);
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            fragPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// CUTOUT is a placeholder the constructor replaces before compiling, so the word must not
    /// appear elsewhere in this text. The wrapped diffuse term reaches zero only where the normal
    /// leans past the light's edge: a dot product of 1 gives 1, 0 gives 0.3 / 1.3, about 0.23, and
    /// -0.3 or less gives 0. Unlit surfaces return before any of the lighting, but after the cutoff
    /// test.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 fragPosition;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform float unlit;
        uniform float alphaCutoff;
        uniform float gloss;
        uniform float mirrored;
        uniform float textured;
        out vec4 finalColor;
        void main()
        {
            // Untextured surfaces skip the lookup of the white pixel: sampling is dear on a software renderer.
            vec4 base = (textured > 0.5 ? texture(texture0, fragTexCoord) : vec4(1.0)) * colDiffuse * fragColor;
            CUTOUT
            if (unlit > 0.5) { finalColor = base; return; }
            // The world frame is left-handed, so a triangle's front winds clockwise on screen (counter-clockwise
            // when its object is mirrored); the back of a double-sided surface takes the front's light.
            bool front = mirrored > 0.5 ? gl_FrontFacing : !gl_FrontFacing;
            vec3 n = normalize(fragNormal) * (front ? 1.0 : -1.0);
            vec3 toLight = -normalize(lightDirection);
            // Wrapped diffuse keeps the shadow side soft, which suits round toy shapes.
            float diffuse = clamp((dot(n, toLight) + 0.3) / 1.3, 0.0, 1.0);
            vec3 toView = normalize(viewPosition - fragPosition);
            float highlight = pow(max(dot(n, normalize(toLight + toView)), 0.0), 24.0) * gloss;
            float rim = pow(1.0 - max(dot(n, toView), 0.0), 3.0) * 0.12;
            vec3 lit = base.rgb * (ambientColor + lightColor * diffuse) + lightColor * highlight + vec3(rim) * lightColor;
            finalColor = vec4(lit, base.a);
        }
        """;

    private readonly int _uvTransform, _lightDirection, _lightColor, _ambient, _viewPosition, _unlit, _alphaCutoff, _gloss, _mirrored, _textured;

    /// <param name="cutout">Whether pixels under the alpha cutoff are left out; false for solid surfaces.</param>
    public LitShader(bool cutout)
    {
        Cutout = cutout;
        // The solid kind gets no discard statement at all; setting the cutoff to 0 would still
        // leave one in the program and keep the late depth test.
        var fragment = FragmentSource.Replace("CUTOUT", cutout ? "if (base.a < alphaCutoff) discard;" : "", StringComparison.Ordinal);
        Shader = Raylib.LoadShaderFromMemory(VertexSource, fragment);
        // When compiling or linking fails, Raylib hands back its default shader, which passes the
        // validity check, so the id is compared as well.
        if (!Raylib.IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("LoadShaderFromMemory failed for the lit shader (GLSL 330); the graphics driver's log above says why");
        }
        // The names must match the GLSL uniforms exactly. A uniform the compiled program does not
        // use has location -1, as alphaCutoff can in the solid kind, and writing to it has no
        // effect.
        _uvTransform = Raylib.GetShaderLocation(Shader, "uvTransform");
        _lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
        _alphaCutoff = Raylib.GetShaderLocation(Shader, "alphaCutoff");
        _gloss = Raylib.GetShaderLocation(Shader, "gloss");
        _mirrored = Raylib.GetShaderLocation(Shader, "mirrored");
        _textured = Raylib.GetShaderLocation(Shader, "textured");
    }

    public Shader Shader { get; }

    /// <summary>
    /// Fixed at construction because the choice is compiled into the program.
    /// </summary>
    public bool Cutout { get; }

    /// <summary>Per camera: the light, the ambient level and where the eye is, world frame.</summary>
    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPosition)
    {
        // Points the way the light travels; the shader negates and normalises it, so its length
        // does not matter, but it must not be zero.
        Raylib.SetShaderValue(Shader, _lightDirection, lightDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, lightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPosition, viewPosition, ShaderUniformDataType.Vec3);
    }

    /// <summary>Per draw: the material's texture placement and surface switches.</summary>
    public void SetSurface(Vector4 uvTransform, bool unlit, float alphaCutoff, float gloss, bool mirrored, bool textured)
    {
        // Switches travel as floats, 1 or 0, which the GLSL compares with 0.5.
        Raylib.SetShaderValue(Shader, _textured, textured ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _uvTransform, uvTransform, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
        // Pixels whose final alpha, after texture, tint and vertex colour, is below this are
        // dropped; one exactly at the cutoff stays.
        Raylib.SetShaderValue(Shader, _alphaCutoff, alphaCutoff, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _gloss, gloss, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _mirrored, mirrored ? 1f : 0f, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// Frees the GPU program, so it has to run while the window's OpenGL context still exists.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(Shader);
}
