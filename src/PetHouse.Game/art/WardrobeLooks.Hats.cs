/*
 * Builds nine hats out of overlapping balls, cylinders, cones and boxes, each under a template
 * root whose front is −Z. Templates calls the builders in the order of HatBuilders, giving every
 * one the same kit and a new root. No builder depends on another; within a hat, though, the parts
 * are placed by numbers worked out from their neighbours' sizes, so resizing one part usually
 * means moving those that touch it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

public static partial class WardrobeLooks
{
    // Around the hat point: y 0 is just under the top of the head, whose round is about 0.46 across at y −0.12.
    private static readonly Action<ArtKit, SceneObject>[] HatBuilders =
    {
        BaseballCap, WoollyBeanie, StrawHat, CowboyHat, ChefHat, PirateHat, TopHat, WizardHat, RoyalCrown,
    };

    private static void BaseballCap(ArtKit kit, SceneObject hat)
    {
        var red = Satin(Palette.Coral);
        kit.Ball(hat, "Crown", new Vector3(0, -0.02f, 0.02f), new Vector3(0.98f, 0.52f, 0.98f), red);
        // The peak is a whole disc pushed forward: after scaling it spans about z −0.755 to
        // −0.245, and the crown hides its back part, leaving only the front to show.
        var peak = kit.Cylinder(hat, "Peak", new Vector3(0, -0.14f, -0.5f), 0.3f, 0.035f, Satin(Palette.Navy), new Vector3(-8, 0, 0));
        peak.Transform.LocalScale = new Vector3(1.15f, 1f, 0.85f);
        // The crown's top is at −0.02 + 0.52 / 2 = 0.24, so the button straddles it.
        kit.Ball(hat, "Button", new Vector3(0, 0.24f, 0.02f), new Vector3(0.1f, 0.06f, 0.1f), Satin(Palette.Navy));
        kit.Ball(hat, "Badge", new Vector3(0, 0.02f, -0.46f), new Vector3(0.2f, 0.18f, 0.04f), Satin(White), new Vector3(-20, 0, 0));
    }

    private static void WoollyBeanie(ArtKit kit, SceneObject hat)
    {
        var wool = ArtKit.Matte(Color.White, Painted(kit.Resources, "beanie", 128, 64, p => p.Stripes(6, Palette.Teal, Palette.TealDeep, 0f)));
        kit.Ball(hat, "Dome", new Vector3(0, 0f, 0.02f), new Vector3(1.0f, 0.66f, 1.0f), wool);
        // At this height the dome has narrowed to a radius of about 0.47, so a cuff of 0.5 stands
        // out all round as a turned-up edge.
        kit.Cylinder(hat, "Cuff", new Vector3(0, -0.12f, 0.02f), 0.5f, 0.16f, Satin(Palette.Mustard));
        kit.Ball(hat, "Pompom", new Vector3(0, 0.36f, 0.02f), new Vector3(0.26f), ArtKit.Matte(Palette.Cream));
    }

    private static void StrawHat(ArtKit kit, SceneObject hat)
    {
        var straw = ArtKit.Matte(Color.White, Painted(kit.Resources, "straw", 128, 128, p =>
        {
            p.Fill(Color.FromHex("#E9C36B"));
            p.Stripes(5, Color.FromHex("#E9C36B"), Color.FromHex("#D4A94E"), 45f);
        }));
        kit.Cylinder(hat, "Brim", new Vector3(0, -0.1f, 0), 0.78f, 0.04f, straw);
        kit.Cylinder(hat, "Crown", new Vector3(0, 0.06f, 0.02f), 0.4f, 0.3f, straw);
        // The band is 0.01 wider than the crown; at equal radii the two surfaces would coincide
        // and flicker.
        kit.Cylinder(hat, "Band", new Vector3(0, -0.02f, 0.02f), 0.41f, 0.09f, Satin(Palette.CoralDeep));
        kit.Ball(hat, "Flower", new Vector3(-0.28f, 0.0f, -0.3f), new Vector3(0.14f), Satin(Palette.Rose));
        kit.Ball(hat, "FlowerHeart", new Vector3(-0.3f, 0.0f, -0.36f), new Vector3(0.06f), Satin(Palette.Mustard));
    }

    private static void CowboyHat(ArtKit kit, SceneObject hat)
    {
        var leather = Satin(Color.FromHex("#9A5B34"));
        var brim = kit.Cylinder(hat, "Brim", new Vector3(0, -0.08f, 0), 0.72f, 0.04f, leather);
        brim.Transform.LocalScale = new Vector3(1f, 1f, 0.8f);
        foreach (var side in new[] { -1f, 1f })
            kit.Capsule(hat, side < 0 ? "CurlLeft" : "CurlRight", new Vector3(side * 0.68f, 0.0f, 0), 0.06f, 0.8f, leather, new Vector3(90, 0, 0));
        kit.Ball(hat, "Crown", new Vector3(0, 0.14f, 0.02f), new Vector3(0.66f, 0.5f, 0.58f), leather);
        // The dent is a darker box, not a hollow. Its top is at y 0.39, level with the crown's
        // highest point, so it shows where the crown curves away beneath its ends.
        kit.Box(hat, "Dent", new Vector3(0, 0.36f, 0.02f), new Vector3(0.08f, 0.06f, 0.4f), Satin(Color.FromHex("#7A4426")), 0.03f);
        kit.Cylinder(hat, "Band", new Vector3(0, 0.0f, 0.02f), 0.33f, 0.08f, Satin(Palette.Ink));
        // The band's front is at 0.02 − 0.33 = −0.31, so the buckle sits half sunk in it.
        kit.Ball(hat, "Buckle", new Vector3(0, 0.0f, -0.31f), new Vector3(0.1f, 0.08f, 0.04f), Glossy(Gold));
    }

    private static void ChefHat(ArtKit kit, SceneObject hat)
    {
        var cotton = ArtKit.Matte(White);
        kit.Cylinder(hat, "Band", new Vector3(0, -0.02f, 0.02f), 0.44f, 0.26f, cotton);
        kit.Ball(hat, "PuffMiddle", new Vector3(0, 0.4f, 0.02f), new Vector3(0.72f, 0.5f, 0.66f), cotton);
        // The side puffs reach x ±0.48, beyond the 0.44 of the band, which gives the hat its
        // overhang. Sharing one material lets the overlapping balls read as a single mass.
        kit.Ball(hat, "PuffLeft", new Vector3(-0.26f, 0.32f, 0.02f), new Vector3(0.44f), cotton);
        kit.Ball(hat, "PuffRight", new Vector3(0.26f, 0.32f, 0.02f), new Vector3(0.44f), cotton);
        kit.Ball(hat, "PuffTop", new Vector3(0, 0.56f, 0.04f), new Vector3(0.42f), cotton);
        kit.Box(hat, "Pleat", new Vector3(0, 0.0f, -0.44f), new Vector3(0.04f, 0.22f, 0.02f), ArtKit.Matte(Palette.PorcelainShade), 0.01f);
    }

    private static void PirateHat(ArtKit kit, SceneObject hat)
    {
        var felt = Satin(Black);
        kit.Ball(hat, "Crown", new Vector3(0, 0.04f, 0.04f), new Vector3(1.0f, 0.5f, 0.86f), felt);
        var flap = kit.Cylinder(hat, "Flap", new Vector3(0, 0.12f, -0.32f), 0.56f, 0.05f, felt, new Vector3(-78, 0, 0));
        // Scaling acts before the tilt, so squeezing the disc's Z shortens what becomes its
        // height: the flap is 1.12 wide but only about 0.6 tall.
        flap.Transform.LocalScale = new Vector3(1f, 1f, 0.55f);
        // The trim repeats the flap's tilt and scale so that it follows the same oval; change them
        // together. It lies 0.03 further forward to stay visible.
        kit.Ring(hat, "Trim", new Vector3(0, 0.12f, -0.35f), 0.5f, 0.025f, Glossy(Gold), new Vector3(-78, 0, 0)).Transform.LocalScale = new Vector3(1f, 1f, 0.55f);
        // A skull and crossed bones on the flap.
        var bone = Satin(White);
        kit.Ball(hat, "Skull", new Vector3(0, 0.2f, -0.38f), new Vector3(0.16f, 0.15f, 0.05f), bone);
        kit.Capsule(hat, "BoneA", new Vector3(0, 0.08f, -0.37f), 0.02f, 0.24f, bone, new Vector3(0, 0, 50));
        kit.Capsule(hat, "BoneB", new Vector3(0, 0.08f, -0.37f), 0.02f, 0.24f, bone, new Vector3(0, 0, -50));
        kit.Ball(hat, "EyeA", new Vector3(-0.035f, 0.21f, -0.41f), new Vector3(0.035f), Satin(Black));
        kit.Ball(hat, "EyeB", new Vector3(0.035f, 0.21f, -0.41f), new Vector3(0.035f), Satin(Black));
    }

    private static void TopHat(ArtKit kit, SceneObject hat)
    {
        var silk = Glossy(Black);
        kit.Cylinder(hat, "Brim", new Vector3(0, -0.06f, 0.02f), 0.52f, 0.04f, silk);
        // The crown's bottom is at 0.28 − 0.33 = −0.05, inside the brim's thickness (−0.08 to
        // −0.04), so no gap opens between them.
        kit.Cylinder(hat, "Crown", new Vector3(0, 0.28f, 0.02f), 0.33f, 0.66f, silk);
        kit.Cylinder(hat, "Band", new Vector3(0, 0.04f, 0.02f), 0.336f, 0.12f, Satin(Palette.CoralDeep));
        kit.Ball(hat, "Flower", new Vector3(0.22f, 0.06f, -0.24f), new Vector3(0.12f), Satin(White));
    }

    private static void WizardHat(ArtKit kit, SceneObject hat)
    {
        var starry = ArtKit.Satin(Color.White, Painted(kit.Resources, "wizard", 256, 128, p =>
        {
            p.VerticalGradient(Color.FromHex("#5B3FA8"), Color.FromHex("#3A2876"));
            // The fixed seed gives the same sky on every run. Each star draws x, y and size in
            // that order, so an extra draw would move all the stars after it. Next leaves out its
            // upper bound and the size is at most 8, so a star keeps inside the picture.
            var rng = new Random(11);
            for (var i = 0; i < 14; i++)
                SurfaceTextures.Star(p, new Vector2(rng.Next(8, 248), rng.Next(8, 120)), 4 + rng.Next(5), Color.FromHex("#FFE27A"));
            p.Circle(new Vector2(60, 50), 12, Color.FromHex("#FFF3B0"));
            // Painted over the pale disc and shifted by (6, −5), this circle leaves a crescent
            // moon. Its colour is the midpoint of the gradient, so it nearly melts into the sky.
            p.Circle(new Vector2(66, 45), 10, Color.FromHex("#4A3390"));
        }));
        kit.Cylinder(hat, "Brim", new Vector3(0, -0.08f, 0.02f), 0.6f, 0.04f, starry);
        // Shapes stand centred on their position: the cone rises from just under the brim.
        kit.Cone(hat, "Cone", new Vector3(0, 0.33f, 0.06f), 0.4f, 0.78f, starry);
        // The cone's point is at 0.33 + 0.78 / 2 = 0.72, so the ball must move if the cone's
        // height or position changes.
        kit.Ball(hat, "Tip", new Vector3(0, 0.72f, 0.06f), new Vector3(0.1f), ArtKit.Glow(Color.FromHex("#FFE27A")));
    }

    private static void RoyalCrown(ArtKit kit, SceneObject hat)
    {
        var gold = Glossy(Gold);
        kit.Ball(hat, "Velvet", new Vector3(0, 0.08f, 0.02f), new Vector3(0.6f, 0.4f, 0.6f), Satin(Color.FromHex("#B3233A")));
        kit.Cylinder(hat, "Band", new Vector3(0, -0.02f, 0.02f), 0.36f, 0.2f, gold);
        for (var k = 0; k < 8; k++)
        {
            // Eight points stand 45 degrees apart, starting at the front: k = 0 gives z −0.31 and
            // k = 2 gives x 0.33. Each cone starts 0.02 below the band's top, and its pearl covers
            // the tip at y 0.26.
            var a = MathF.Tau * k / 8f;
            var at = new Vector3(MathF.Sin(a) * 0.33f, 0.16f, 0.02f - MathF.Cos(a) * 0.33f);
            kit.Cone(hat, "Point", at, 0.08f, 0.2f, gold);
            kit.Ball(hat, "Pearl", at + new Vector3(0, 0.11f, 0), new Vector3(0.06f), Glossy(White));
        }
        var gems = new[] { Palette.CoralDeep, Palette.SkyBlue, Palette.Leaf };
        for (var k = -1; k <= 1; k++)
        {
            // The angle is in radians for the sine and cosine, while the turn below is in degrees:
            // 0.55 is about 31, so both must change together. The turn keeps each thin gem flat
            // against the band. For k = 1 the gem is at x 0.19, z −0.29 and takes gems[2].
            var a = k * 0.55f;
            kit.Ball(hat, "Gem", new Vector3(MathF.Sin(a) * 0.36f, -0.02f, 0.02f - MathF.Cos(a) * 0.36f), new Vector3(0.09f, 0.09f, 0.05f), Glossy(gems[k + 1]),
                new Vector3(0, -k * 31f, 0));
        }
    }
}
