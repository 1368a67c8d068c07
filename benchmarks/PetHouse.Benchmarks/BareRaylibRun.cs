/*
 * Times a fixed scene drawn with direct Raylib calls, giving a frame rate to hold the engine's
 * against. Measure opens its own window, builds meshes, textures and font, runs the local Frame
 * function for the warm-up and then for the timed frames, unloads its resources and returns frames
 * per second. The scene depends on nothing but the frame number, which restarts at 0 for the timed
 * part, so runs draw the same pictures. Parts and PanelTexts are the fixed data that Frame walks
 * through.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace PetHouse.Benchmarks;

/// <summary>
/// The demonstration's shapes drawn with plain Raylib calls and nothing else: the same window and multisampling,
/// (the engine's multisampling, on or off), a lit shader of the same kind, the same meshes, the rug, the sun, the rainbow, a few sparkles, the world texts and
/// the interface panel's rounded boxes and texts in the bundled font.
/// </summary>
internal static class BareRaylibRun
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal;
        uniform mat4 mvp; uniform mat4 matNormal;
        out vec2 uv; out vec3 normal;
        void main() { uv = vertexTexCoord; normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz); gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// Diffuse light scales the colour from 0.5 up to 1.4, and a highlight adds at most 0.3. The
    /// highlight takes the view direction as +z, the side the camera stands on, so no camera
    /// uniform is needed.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 uv; in vec3 normal;
        uniform sampler2D texture0; uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, uv) * colDiffuse;
            vec3 l = normalize(vec3(-0.45, 0.75, 0.5));
            float d = clamp((dot(normalize(normal), l) + 0.3) / 1.3, 0.0, 1.0);
            float s = pow(max(dot(normalize(normal), normalize(l + vec3(0, 0, 1))), 0.0), 24.0) * 0.3;
            finalColor = vec4(base.rgb * (0.5 + 0.9 * d) + vec3(s), base.a);
        }
        """;

    /// <summary>
    /// Scale is the full size of a part, because the sphere has a radius of 0.5: the first is 1.45
    /// wide and, centred at 0.78 with height 1.35, reaches down to 0.105.
    /// </summary>
    private static readonly (Vector3 Position, Vector3 Scale, Color Color)[] Parts =
    [
        (new(0, 0.78f, 0), new(1.45f, 1.35f, 1.3f), new Color(255, 158, 196, 255)),
        (new(0, 0.62f, 0.42f), new(0.8f, 0.72f, 0.5f), new Color(255, 225, 236, 255)),
        (new(-0.42f, 1.5f, 0), new(0.28f, 0.64f, 0.22f), new Color(255, 158, 196, 255)),
        (new(0.42f, 1.5f, 0), new(0.28f, 0.64f, 0.22f), new Color(255, 158, 196, 255)),
        (new(-0.38f, 0.1f, 0.2f), new(0.42f, 0.22f, 0.55f), new Color(233, 127, 170, 255)),
        (new(0.38f, 0.1f, 0.2f), new(0.42f, 0.22f, 0.55f), new Color(233, 127, 170, 255)),
        (new(-0.45f, 0.85f, 0.5f), new(0.2f, 0.12f, 0.08f), new Color(255, 111, 156, 255)),
        (new(0.45f, 0.85f, 0.5f), new(0.2f, 0.12f, 0.08f), new Color(255, 111, 156, 255)),
        (new(0, 0.82f, 0.6f), new(0.14f, 0.08f, 0.06f), new Color(90, 34, 54, 255)),
        (new(-0.24f, 1.08f, 0.5f), new(0.3f, 0.34f, 0.2f), Color.White),
        (new(0.24f, 1.08f, 0.5f), new(0.3f, 0.34f, 0.2f), Color.White),
    ];

    private static readonly string[] PanelTexts =
    [
        "Playroom controls — ţ ğ ő ř č", "Hop!", "Light", "Sparkles", "Pink", "Ćao, Đorđe!",
        "1. Kitchen", "2. Bedroom", "3. Bathroom", "4. Playroom", "5. Garden",
    ];

    public static unsafe double Measure(int frames, int warmup, bool multisample)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The multisampling hint counts only when the window is created, so the flags must be set
        // before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (multisample ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(540, 960, "bare raylib");
        Raylib.SetTargetFPS(0);
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        var sphere = Raylib.GenMeshSphere(0.5f, 20, 32);
        var plane = Raylib.GenMeshPlane(10, 10, 10, 10);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var rugImage = Raylib.GenImageChecked(256, 256, 16, 16, new Color(244, 217, 176, 255), new Color(235, 194, 145, 255));
        var rug = Raylib.LoadTextureFromImage(rugImage);
        // The texture has its own copy on the GPU, so the image can go.
        Raylib.UnloadImage(rugImage);
        // The outer colour has alpha 0, so the billboard's square corners fade out.
        var sunImage = Raylib.GenImageGradientRadial(128, 128, 0.4f, new Color(255, 201, 63, 255), new Color(255, 233, 138, 0));
        var sun = Raylib.LoadTextureFromImage(sunImage);
        Raylib.UnloadImage(sunImage);
        var font = LoadFont();
        var camera = new Camera3D(new Vector3(0, 1.5f, 5.4f), new Vector3(0, 0.45f, 0), Vector3.UnitY, 50, CameraProjection.Perspective);
        // 33 points make 32 segments of a half ellipse: i = 0 gives (2.6, 0.2), i = 16 gives (0,
        // 2.4) and i = 32 gives (-2.6, 0.2), at z = -2.5.
        var rainbow = new Vector3[33];
        for (var i = 0; i <= 32; i++)
        {
            var a = MathF.PI * i / 32f;
            rainbow[i] = new Vector3(MathF.Cos(a) * 2.6f, 0.2f + MathF.Sin(a) * 2.2f, -2.5f);
        }

        void Frame(int n)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(191, 227, 247, 255));
            Raylib.BeginMode3D(camera);
            material.Maps[0].Texture = rug;
            material.Maps[0].Color = Color.White;
            Raylib.DrawMesh(plane, material, Matrix4x4.Transpose(Matrix4x4.CreateScale(0.5f, 1, 0.5f)));
            // A white texture replaces the rug, so the spheres show their plain colours.
            material.Maps[0].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var hop = 0.02f * MathF.Sin(n * 0.1f);
            foreach (var (p, s, c) in Parts)
            {
                material.Maps[0].Color = c;
                // Scale comes first, or the position would be scaled too. The product is
                // transposed because Raylib wants translation in the fourth column.
                var m = Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(p + new Vector3(0, hop, 0));
                Raylib.DrawMesh(sphere, material, Matrix4x4.Transpose(m));
            }
            Raylib.DrawBillboard(camera, sun, new Vector3(1.7f, 2.55f, -1.5f), 1.2f, Color.White);
            for (var i = 1; i < rainbow.Length; i++) Raylib.DrawLine3D(rainbow[i - 1], rainbow[i], Color.Pink);
            for (var i = 0; i < 5; i++) Raylib.DrawBillboard(camera, sun, new Vector3(MathF.Sin(n * 0.05f + i), 1.2f + i * 0.1f, 0), 0.15f, Color.Yellow);
            Raylib.EndMode3D();
            Raylib.DrawTextEx(font, "Pet House", new Vector2(290, 20), 40, 0, Color.DarkBlue);
            Raylib.DrawTextEx(font, "čćšžđ ČĆŠŽĐ", new Vector2(260, 60), 40, 0, Color.DarkBlue);
            Raylib.DrawTextEx(font, "Tap me!", new Vector2(180, 150), 40, 0, Color.Maroon);
            Raylib.DrawRectangleRounded(new Rectangle(15, 645, 510, 300), 0.15f, 11, new Color(255, 255, 255, 224));
            for (var i = 0; i < 12; i++)
            {
                // Integer division makes rows of two: i = 5 lands at x = 35 + 260 = 295 and y =
                // 700 + 2 * 40 = 780.
                Raylib.DrawRectangleRounded(new Rectangle(35 + (i % 2) * 260, 700 + (i / 2) * 40, 180, 34), 0.5f, 9, new Color(233, 228, 255, 255));
            }
            for (var i = 0; i < PanelTexts.Length; i++)
            {
                // Texts alternate between the columns but step 24 down each time, so i = 3 sits at
                // (295, 732).
                Raylib.DrawTextEx(font, PanelTexts[i], new Vector2(35 + (i % 2) * 260, 660 + i * 24), 22, 0, Color.DarkPurple);
            }
            Raylib.EndDrawing();
        }

        for (var i = 0; i < warmup; i++) Frame(i);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(i);
        // Read before the unloading, so that clean-up isn't timed.
        var seconds = clock.Elapsed.TotalSeconds;
        Raylib.UnloadFont(font);
        Raylib.UnloadTexture(rug);
        Raylib.UnloadTexture(sun);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(plane);
        Raylib.UnloadShader(shader);
        // Closes last, as the unload calls need the window's graphics context.
        Raylib.CloseWindow();
        return frames / seconds;
    }

    private static Font LoadFont()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf");
        // Codes 32 to 126 and 0xA0 to 0x24F, 527 in all, which take in accented letters such as č,
        // ğ and ő. LoadFontEx puts just the requested codes in the atlas.
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x1B0)).ToArray();
        var font = Raylib.LoadFontEx(path, 48, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
