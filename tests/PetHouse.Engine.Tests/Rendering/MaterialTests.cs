/*
 * Checks that renderers made from a template can be recoloured independently, that coloured
 * components work through IColorTarget, and that the ambient level follows the scene's
 * AmbientLight. Each test builds its own Engine, so no lights or objects carry over.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class MaterialTests
{
    [Fact]
    public void TemplateCopies_GetTheirOwnMaterial_SharingTheTexture()
    {
        var e = new Engine();
        var texture = new Texture("fur", 2, 2);
        var template = e.CreateTemplate("Pet");
        var r = template.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Primitive(PrimitiveShape.Sphere);
        r.Material = new Material(Color.Red, texture) { TextureOffset = new(0.25f, 0) };

        var a = e.Instantiate(template).GetComponent<MeshRenderer>()!;
        var b = e.Instantiate(template).GetComponent<MeshRenderer>()!;
        // Both copies exist before one is changed, so a material shared with b or the template
        // would show the blue.
        a.Color = Color.Blue;
        a.Material.TextureOffset = new(0.5f, 0.5f);

        Assert.NotSame(a.Material, b.Material);
        Assert.NotSame(r.Material, a.Material);
        Assert.Equal(Color.Red, b.Color);
        Assert.Equal(Color.Red, r.Material.Color);
        Assert.Equal(new System.Numerics.Vector2(0.25f, 0), b.Material.TextureOffset);
        // The texture and the mesh stay shared; just the material around them is copied.
        Assert.Same(texture, b.Material.Texture);
        Assert.Same(r.Mesh, a.Mesh);
    }

    [Fact]
    public void ColouredRenderers_AreColourTargets()
    {
        var e = new Engine();
        var o = e.CreateObject("Things");
        IColorTarget[] targets =
        [
            o.AddComponent<MeshRenderer>(), o.AddComponent<SpriteRenderer>(), o.AddComponent<WorldText>(),
            o.AddComponent<LineRenderer>(), o.AddComponent<Light>(), o.AddComponent<AmbientLight>(),
        ];
        foreach (var t in targets)
        {
            t.Color = Color.Green;
            Assert.Equal(Color.Green, t.Color);
        }
        // Index 3 is the LineRenderer in the array above. Setting Color through the interface must
        // also reach its EndColor.
        var line = (LineRenderer)targets[3];
        Assert.Equal(Color.Green, line.EndColor);
    }

    [Fact]
    public void AmbientLevel_FollowsTheSceneAtRunTime()
    {
        var e = new Engine();
        Assert.Equal(AmbientLight.DefaultLevel, AmbientLight.LevelFor(e).R, 4);
        var a = e.CreateObject("Ambient").AddComponent<AmbientLight>();
        a.Color = new Color(1, 0.5f, 0);
        a.Intensity = 0.5f;
        // Each channel is multiplied by the intensity: 1, 0.5 and 0 at 0.5 give 0.5, 0.25 and 0.
        Assert.Equal(new Color(0.5f, 0.25f, 0), AmbientLight.LevelFor(e));
        // A disabled light counts as absent, so the level returns to the default.
        a.Enabled = false;
        Assert.Equal(AmbientLight.DefaultLevel, AmbientLight.LevelFor(e).G, 4);
    }
}
