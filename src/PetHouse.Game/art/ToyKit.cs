/*
 * Puts together toys and furnishings from the kit's simple shapes, with sizes and offsets worked
 * out so that neighbouring parts touch or overlap. Most builders make a group under the caller's
 * parent, some with a small fixed turn, then fill and return it; ToyShelf starts from a CabinetKit
 * cabinet instead, and Ball returns the single ball's own object. Painted surfaces come from the
 * kit's resource library by key, so pieces using the same key share one texture. Here only the
 * chest and the gift box call ArtKit.Collide.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// Chests, presents and playthings: a treasure chest, a gift box, a teddy, slippers, balloons, a birthday cake,
/// toy blocks, a ball, a little arcade machine, a speaker, gears, a shopping cart and a standing mirror. Each
/// stands on its object's origin and faces −Z.
/// </summary>
public static class ToyKit
{
    /// <summary>A wooden treasure chest with brass bands and a round lid; collider included.</summary>
    public static SceneObject TreasureChest(ArtKit kit, SceneObject parent, string name, Vector3 position, float yaw = 0f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, yaw, 0));
        const float w = 1.7f, h = 0.9f, d = 1.05f;
        // The key is fixed, so chests share this three-row planking. The materials using it are
        // white to let the painted wood colours through unchanged.
        var planks = SurfaceTextures.Planks(kit.Resources, "chest", Palette.WoodCherry, Palette.WoodWalnut, 3);
        kit.Box(root, "Box", new Vector3(0, h / 2f, 0), new Vector3(w, h, d), ArtKit.Satin(Color.White, planks), 0.06f);
        // A whole cylinder laid along X, with its centre at the box's top edge. The lower half is
        // hidden in the box and the upper half forms the round lid, making the chest 0.9 + 0.525 =
        // 1.425 high.
        kit.Cylinder(root, "Lid", new Vector3(0, h, 0), d / 2f, w, ArtKit.Satin(Color.White, planks), new Vector3(0, 0, 90));
        var brass = ArtKit.Glossy(Palette.Brass);
        foreach (var x in new[] { -w / 2f + 0.25f, w / 2f - 0.25f })
        {
            // The extra 0.02 and 0.04 lift the brass clear of the wood; faces at equal depth would
            // flicker through each other.
            kit.Box(root, "Band", new Vector3(x, h / 2f, 0), new Vector3(0.14f, h + 0.02f, d + 0.04f), brass, 0.03f);
            kit.Ring(root, "LidBand", new Vector3(x, h, 0), d / 2f + 0.01f, 0.05f, brass, new Vector3(0, 0, 90));
        }
        // Straddles the seam between box and lid, from 0.67 to 1.03 with the seam at 0.9. Its back
        // just meets the box's front at −d / 2.
        kit.Box(root, "Lock", new Vector3(0, h - 0.05f, -d / 2f - 0.04f), new Vector3(0.3f, 0.36f, 0.08f), brass, 0.05f);
        kit.Ball(root, "Keyhole", new Vector3(0, h - 0.08f, -d / 2f - 0.09f), new Vector3(0.08f, 0.1f, 0.02f), ArtKit.Satin(Palette.Ink));
        // Covers box and lid with a margin of 0.05 on each side, running from −0.05 to 1.475 in
        // height.
        ArtKit.Collide(root, new Vector3(w + 0.1f, h + d / 2f + 0.1f, d + 0.1f), new Vector3(0, (h + d / 2f) / 2f, 0));
        return root;
    }

    /// <summary>A present with a ribbon and a big bow; collider included.</summary>
    public static SceneObject GiftBox(ArtKit kit, SceneObject parent, string name, Vector3 position, Color paper, Color ribbon, float size = 1.1f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, 18, 0));
        // Both paper colours are painted into the texture, and the key holds only the name. Boxes
        // that need different papers in one library therefore need different names, or the later
        // one gets the first one's paper.
        var dots = SurfaceTextures.DottedWallpaper(kit.Resources, "gift-" + name, paper, Color.Lerp(paper, Color.White, 0.55f), 10f);
        kit.Box(root, "Box", new Vector3(0, size * 0.42f, 0), new Vector3(size, size * 0.84f, size), ArtKit.Satin(Color.White, dots), 0.05f);
        // Spans 0.82 to 0.98 of size, overlapping the box's top at 0.84, and overhangs it by 0.04
        // of size on each side.
        kit.Box(root, "LidTop", new Vector3(0, size * 0.9f, 0), new Vector3(size * 1.08f, size * 0.16f, size * 1.08f), ArtKit.Satin(Color.White, dots), 0.05f);
        var rib = ArtKit.Satin(ribbon);
        // One upright slab shows as a band on the top and two sides. It has to be larger than the
        // lid: at size 1.1 it is 1.21 long against 1.188, and its top is at 1.11 against 1.078.
        // RibbonB is the same slab turned across.
        kit.Box(root, "RibbonA", new Vector3(0, size * 0.5f, 0), new Vector3(size * 0.16f, size + 0.02f, size * 1.1f), rib, 0.02f);
        kit.Box(root, "RibbonB", new Vector3(0, size * 0.5f, 0), new Vector3(size * 1.1f, size + 0.02f, size * 0.16f), rib, 0.02f);
        kit.Ball(root, "BowLeft", new Vector3(-size * 0.18f, size * 1.08f, 0), new Vector3(size * 0.4f, size * 0.22f, size * 0.18f), rib, new Vector3(0, 0, 25));
        kit.Ball(root, "BowRight", new Vector3(size * 0.18f, size * 1.08f, 0), new Vector3(size * 0.4f, size * 0.22f, size * 0.18f), rib, new Vector3(0, 0, -25));
        kit.Ball(root, "Knot", new Vector3(0, size * 1.04f, 0), new Vector3(size * 0.16f), rib);
        // Centre and height are fractions of size because the group itself is not scaled.
        ArtKit.Collide(root, new Vector3(size * 1.15f, size * 1.2f, size * 1.15f), new Vector3(0, size * 0.58f, 0));
        return root;
    }

    /// <summary>A sitting teddy bear.</summary>
    public static SceneObject Teddy(ArtKit kit, SceneObject parent, string name, Vector3 position, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The parts below are in unit measures, and scale enlarges them together about the floor
        // point.
        var root = kit.Group(parent, name, position, new Vector3(0, -15, 0), scale);
        var fur = ArtKit.Matte(Color.FromHex("#C98B5A"));
        var pale = ArtKit.Matte(Color.FromHex("#F1D2AE"));
        kit.Ball(root, "Body", new Vector3(0, 0.35f, 0), new Vector3(0.6f, 0.65f, 0.5f), fur);
        kit.Ball(root, "Head", new Vector3(0, 0.85f, -0.03f), new Vector3(0.5f, 0.46f, 0.45f), fur);
        kit.Ball(root, "Snout", new Vector3(0, 0.8f, -0.24f), new Vector3(0.2f, 0.15f, 0.12f), pale);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Ball(root, "Ear", new Vector3(side * 0.2f, 1.06f, 0), new Vector3(0.18f, 0.18f, 0.1f), fur);
            kit.Ball(root, "Eye", new Vector3(side * 0.1f, 0.9f, -0.21f), new Vector3(0.06f), ArtKit.Glossy(Palette.Ink));
            // The mirrored tilt brings the tops in to the shoulders and swings the paws outwards.
            kit.Ball(root, "Arm", new Vector3(side * 0.3f, 0.45f, -0.08f), new Vector3(0.18f, 0.36f, 0.18f), fur, new Vector3(0, 0, side * 30));
            // Longest along Z and placed forward, so the legs stretch out in front; their
            // undersides touch the floor, which makes the bear sit.
            kit.Ball(root, "Leg", new Vector3(side * 0.18f, 0.1f, -0.2f), new Vector3(0.22f, 0.2f, 0.36f), fur);
        }
        kit.Ball(root, "Bow", new Vector3(0, 0.62f, -0.22f), new Vector3(0.3f, 0.1f, 0.06f), ArtKit.Satin(Palette.Teal));
        return root;
    }

    /// <summary>A pair of fluffy slippers.</summary>
    public static SceneObject Slippers(ArtKit kit, SceneObject parent, string name, Vector3 position, Color color)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, 10, 0));
        foreach (var x in new[] { -0.22f, 0.22f })
        {
            kit.Ball(root, "Slipper", new Vector3(x, 0.07f, 0), new Vector3(0.34f, 0.16f, 0.7f), ArtKit.Matte(color));
            // Set towards −Z, which marks the toe end.
            kit.Ball(root, "Pompom", new Vector3(x, 0.16f, -0.2f), new Vector3(0.16f), ArtKit.Matte(Palette.Cream));
        }
        return root;
    }

    /// <summary>A bunch of balloons on strings, tied at the object's origin.</summary>
    public static SceneObject Balloons(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var colors = new[] { Palette.Coral, Palette.SkyBlue, Palette.Mustard, Palette.Lilac, Palette.Leaf };
        // Paired by index with the colours, and the loop counts these, so an added balloon needs
        // an added colour.
        var tops = new[] { new Vector3(-0.45f, 1.6f, 0.1f), new Vector3(0.35f, 1.8f, 0f), new Vector3(0f, 2.25f, 0.15f), new Vector3(-0.2f, 1.2f, -0.1f), new Vector3(0.55f, 1.25f, 0.05f) };
        for (var i = 0; i < tops.Length; i++)
        {
            kit.Ball(root, "Balloon", tops[i], new Vector3(0.62f, 0.74f, 0.62f), ArtKit.Glossy(colors[i]));
            // A string runs from the origin to the balloon's centre, so its middle is half the
            // vector and its length the whole. For (0.35, 1.8, 0) that is (0.175, 0.9, 0) and
            // about 1.83. The upper end is hidden in the balloon.
            var mid = tops[i] * 0.5f;
            var len = tops[i].Length();
            var s = kit.Cylinder(root, "String", mid, 0.012f, len, ArtKit.Matte(Palette.Ink), null, 6);
            // The cylinder's long axis is its own Y, so the string's direction goes in as the up
            // vector. A balloon placed right at the origin would have no direction to normalise.
            s.Transform.LocalRotation = Transform.LookRotation(Vector3.UnitZ, Vector3.Normalize(tops[i]));
        }
        return root;
    }

    /// <summary>A two-layer birthday cake with candles, on a little table.</summary>
    public static SceneObject Cake(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        kit.Cylinder(root, "TableTop", new Vector3(0, 1.0f, 0), 0.9f, 0.1f, ArtKit.Satin(Palette.WoodPale));
        kit.Cylinder(root, "TableLeg", new Vector3(0, 0.5f, 0), 0.1f, 1.0f, ArtKit.Satin(Palette.WoodPale), segments: 12);
        kit.Cylinder(root, "TableFoot", new Vector3(0, 0.04f, 0), 0.45f, 0.08f, ArtKit.Satin(Palette.WoodPale));
        kit.Cylinder(root, "Plate", new Vector3(0, 1.08f, 0), 0.7f, 0.05f, ArtKit.Glossy(Palette.Porcelain));
        // The heights stack: the plate ends at 1.105, this layer spans 1.1 to 1.5 and the next
        // 1.49 to 1.83. Each sinks slightly into the one below, so raising one means raising those
        // above.
        kit.Cylinder(root, "Layer1", new Vector3(0, 1.3f, 0), 0.55f, 0.4f, ArtKit.Satin(Palette.Rose));
        kit.Cylinder(root, "Layer2", new Vector3(0, 1.66f, 0), 0.4f, 0.34f, ArtKit.Satin(Palette.Cream));
        // Lies on the lower layer's top edge, at the same radius of 0.55, and covers the step
        // between the layers.
        kit.Ring(root, "Icing", new Vector3(0, 1.5f, 0), 0.55f, 0.06f, ArtKit.Satin(Color.White));
        kit.Ball(root, "Cherry", new Vector3(0, 1.9f, 0), new Vector3(0.16f), ArtKit.Glossy(Palette.CoralDeep));
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.Tau * i / 4f + 0.4f;
            // The upper layer's top is at 1.83. Candles start 0.025 below it and end at 2.055, and
            // each flame begins 0.01 higher. The radius of 0.25 keeps them on the layer, clear of
            // the cherry in the middle.
            var p = new Vector3(MathF.Cos(a) * 0.25f, 1.83f, MathF.Sin(a) * 0.25f);
            kit.Cylinder(root, "Candle", p + new Vector3(0, 0.1f, 0), 0.035f, 0.25f, ArtKit.Satin(i % 2 == 0 ? Palette.SkyBlue : Palette.Mustard), segments: 8);
            kit.Ball(root, "Flame", p + new Vector3(0, 0.3f, 0), new Vector3(0.07f, 0.13f, 0.07f), ArtKit.Glow(Palette.Candle));
        }
        return root;
    }

    /// <summary>A shelf of toy blocks with letters' colours and a ball on top.</summary>
    public static SceneObject ToyShelf(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The cabinet is the root itself, so the toys are its children and move with it.
        var root = CabinetKit.LowCabinet(kit, parent, name, position, new Vector3(2.0f, 1.5f, 0.9f), Palette.WoodPale, Palette.SkyBlue);
        var colors = new[] { Palette.Coral, Palette.Mustard, Palette.Teal, Palette.Lilac, Palette.Rose };
        for (var i = 0; i < 3; i++)
        {
            // A pitch of 0.42 for blocks 0.38 wide leaves 0.04 between them before turning. The
            // turns of 0°, 12° and 24° make the row look casually placed.
            kit.Box(root, "Block", new Vector3(-0.6f + i * 0.42f, 1.88f, 0), new Vector3(0.38f), ArtKit.Satin(colors[i]), 0.05f, new Vector3(0, i * 12f, 0));
        }
        // Rests across the first two blocks: its x is close to their midpoint of −0.39, and its
        // underside at 2.08 is just above their tops at 2.07.
        kit.Box(root, "Block", new Vector3(-0.4f, 2.26f, 0), new Vector3(0.36f), ArtKit.Satin(colors[3]), 0.05f, new Vector3(0, 20, 0));
        // The centre is the resting height of 1.68 plus the radius, so a different radius must be
        // changed in both places.
        Ball(kit, root, "Ball", new Vector3(0.6f, 1.68f + 0.3f, 0), 0.3f);
        return root;
    }

    /// <summary>A striped play ball.</summary>
    public static SceneObject Ball(ArtKit kit, SceneObject parent, string name, Vector3 position, float radius)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // Painted once for the library under a fixed key, so balls of every size share the
        // stripes; the radius affects only the shape.
        var stripes = kit.Resources.GetOrCreateTexture("house/ball", () =>
            TexturePainter.Create("house/ball", 128, 64).Fill(Palette.Coral).Stripes(16, Palette.Coral, Palette.Cream, 0).Done());
        // No group is made here: the kit's ball already has an object, and its Owner is what the
        // caller gets, with the name and position set on it directly.
        return kit.Ball(parent, name, position, new Vector3(radius * 2f), ArtKit.Glossy(Color.White, stripes), new Vector3(20, 0, 25)).Owner;
    }

    /// <summary>A small arcade machine with a glowing screen, a joystick and buttons.</summary>
    public static SceneObject Arcade(ArtKit kit, SceneObject parent, string name, Vector3 position, Texture screen)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, -12, 0));
        kit.Box(root, "Cabinet", new Vector3(0, 1.6f, 0), new Vector3(1.3f, 3.2f, 1.1f), ArtKit.Satin(Palette.Lilac), 0.12f);
        kit.Box(root, "Marquee", new Vector3(0, 3.05f, -0.5f), new Vector3(1.2f, 0.4f, 0.2f), ArtKit.Glow(Palette.Mustard), 0.05f);
        // The cabinet's front is at −0.55, so the picture hangs 0.02 before it and is not
        // swallowed. The glow material shows the caller's texture as a lit screen.
        kit.Panel(root, "Screen", new Vector3(0, 2.3f, -0.57f), new Vector2(0.95f, 0.75f), ArtKit.Glow(Color.White, screen));
        kit.Box(root, "Desk", new Vector3(0, 1.55f, -0.62f), new Vector3(1.3f, 0.14f, 0.4f), ArtKit.Satin(Palette.Navy), 0.04f);
        // Starts inside the desk, whose top is at 1.62, and ends at 1.87, within the knob.
        kit.Capsule(root, "Stick", new Vector3(-0.3f, 1.72f, -0.65f), 0.04f, 0.3f, ArtKit.Satin(Palette.Ink));
        kit.Ball(root, "StickKnob", new Vector3(-0.3f, 1.88f, -0.65f), new Vector3(0.14f), ArtKit.Glossy(Palette.Coral));
        kit.Ball(root, "ButtonA", new Vector3(0.15f, 1.64f, -0.66f), new Vector3(0.14f, 0.07f, 0.14f), ArtKit.Glossy(Palette.Teal));
        kit.Ball(root, "ButtonB", new Vector3(0.4f, 1.64f, -0.62f), new Vector3(0.14f, 0.07f, 0.14f), ArtKit.Glossy(Palette.Mustard));
        return root;
    }

    /// <summary>A round speaker box.</summary>
    public static SceneObject Speaker(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        kit.Box(root, "Box", new Vector3(0, 1.1f, 0), new Vector3(1.2f, 2.2f, 1.0f), ArtKit.Satin(Palette.Teal), 0.2f);
        // Turned so that its flat cap faces −Z, and centred on the box's front at −0.5: half its
        // thickness is sunk and half stands out.
        kit.Cylinder(root, "Woofer", new Vector3(0, 0.75f, -0.5f), 0.4f, 0.1f, ArtKit.Satin(Palette.Ink), new Vector3(-90, 0, 0));
        kit.Ball(root, "Cone", new Vector3(0, 0.75f, -0.55f), new Vector3(0.3f, 0.3f, 0.1f), ArtKit.Satin(Palette.Chrome));
        kit.Cylinder(root, "Tweeter", new Vector3(0, 1.65f, -0.5f), 0.2f, 0.1f, ArtKit.Satin(Palette.Ink), new Vector3(-90, 0, 0));
        return root;
    }

    /// <summary>A cog wheel of <paramref name="radius"/> hanging on the wall.</summary>
    public static SceneObject Gear(ArtKit kit, SceneObject parent, string name, Vector3 position, float radius, Color color)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position);
        var mat = ArtKit.Satin(color);
        // The wheel is 0.2 thick and centred at −0.1, so its back lies at z = 0. The object's
        // origin thus belongs on the wall's surface, and the gear comes out towards the viewer.
        kit.Cylinder(root, "Wheel", new Vector3(0, 0, -0.1f), radius, 0.2f, mat, new Vector3(-90, 0, 0));
        kit.Cylinder(root, "Hub", new Vector3(0, 0, -0.2f), radius * 0.3f, 0.1f, ArtKit.Satin(Palette.Cream), new Vector3(-90, 0, 0));
        for (var i = 0; i < 8; i++)
        {
            var a = 360f * i / 8f;
            // The kit's rotations are in degrees but the sine and cosine need radians, hence both
            // forms of one angle.
            var r = a * MathF.PI / 180f;
            // Each tooth is centred on the rim and turned to point outwards. Half of its 0.4
            // length lies beyond the wheel, so the gear really reaches 1.2 × radius; allow for
            // that when placing two side by side.
            kit.Box(root, "Tooth", new Vector3(MathF.Cos(r) * radius, MathF.Sin(r) * radius, -0.1f), new Vector3(radius * 0.4f, radius * 0.36f, 0.2f), mat, 0.04f, new Vector3(0, 0, a));
        }
        return root;
    }

    /// <summary>A shopping cart with a wire basket.</summary>
    public static SceneObject Cart(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, -20, 0));
        var wire = kit.Resources.GetOrCreateTexture("house/cart-wire", () =>
        {
            var p = TexturePainter.Create("house/cart-wire", 64, 64);
            for (var i = 0; i <= 4; i++)
            {
                // Five bars 4 pixels wide start at 0, 15, 30, 45 and 60, so the last ends exactly
                // at the edge, 64. Gaps of 11 pixels between them stay unpainted.
                p.FillRect(new RectF(i * 15f, 0, 4, 64), Color.White);
                p.FillRect(new RectF(0, i * 15f, 64, 4), Color.White);
            }
            var t = p.Done();
            // Needed because the basket's material lays the pattern several times over each face.
            t.Repeat = true;
            return t;
        });
        // Cutout leaves the gaps open, so one can see into the basket; the white wire takes its
        // colour from the material.
        var basket = ArtKit.Cutout(wire, Palette.Coral);
        // Three repeats across and two up, set on the material and not on the shared texture.
        basket.TextureScale = new Vector2(3, 2);
        kit.Box(root, "Basket", new Vector3(0, 1.4f, 0), new Vector3(1.6f, 1.0f, 1.1f), basket, 0f);
        kit.Box(root, "Rim", new Vector3(0, 1.92f, 0), new Vector3(1.66f, 0.08f, 1.16f), ArtKit.Satin(Palette.CoralDeep), 0.03f);
        kit.Box(root, "Bottom", new Vector3(0, 0.92f, 0), new Vector3(1.6f, 0.06f, 1.1f), ArtKit.Satin(Palette.CoralDeep), 0.02f);
        // Turned 90° about X, the bar runs along Z at the +X end, so the cart is pushed from there
        // and shows its long side to the front.
        kit.Capsule(root, "Handle", new Vector3(0.95f, 2.15f, 0), 0.07f, 1.25f, ArtKit.Satin(Palette.Teal), new Vector3(90, 0, 0));
        kit.Box(root, "Frame", new Vector3(0, 0.55f, 0), new Vector3(1.4f, 0.08f, 0.9f), ArtKit.Glossy(Palette.Chrome), 0.02f);
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            foreach (var z in new[] { -0.35f, 0.35f })
            {
                // Radius and centre height are both 0.16, so the wheel just touches the floor; the
                // turn lays its axle along X.
                kit.Cylinder(root, "Wheel", new Vector3(x, 0.16f, z), 0.16f, 0.1f, ArtKit.Satin(Palette.Ink), new Vector3(0, 0, 90), 16);
                // Runs from 0.2 to 1.0, starting inside the wheel and passing the frame to end
                // above the basket's floor at 0.92, which ties the three together.
                kit.Cylinder(root, "Post", new Vector3(x, 0.6f, z), 0.04f, 0.8f, ArtKit.Glossy(Palette.Chrome), null, 8);
            }
        }
        return root;
    }

    /// <summary>A tall oval mirror on a stand.</summary>
    public static SceneObject StandingMirror(ArtKit kit, SceneObject parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var root = kit.Group(parent, name, position, new Vector3(0, -18, 0));
        var frame = ArtKit.Satin(Palette.Brass);
        var ring = kit.Ring(root, "Frame", new Vector3(0, 2.2f, 0), 0.62f, 0.09f, frame, new Vector3(-90, 0, 0));
        // The scale acts on the ring's own axes before the turn about X, so its Z becomes the
        // height. The circle of 0.62 grows to 1.054 up and down, from about 1.15 to 3.25.
        ring.Transform.LocalScale = new Vector3(1f, 1f, 1.7f);
        var glass = kit.Cylinder(root, "Glass", new Vector3(0, 2.2f, 0.02f), 0.6f, 0.04f, ArtKit.Glossy(Color.FromHex("#D6EEF8")), new Vector3(-90, 0, 0));
        // Must be the same stretch as the frame's, or the glass would leave gaps or poke through:
        // 0.6 × 1.7 = 1.02 stays inside 1.054.
        glass.Transform.LocalScale = new Vector3(1f, 1f, 1.7f);
        kit.Ball(root, "Shine", new Vector3(-0.22f, 2.6f, -0.05f), new Vector3(0.16f, 0.5f, 0.02f), ArtKit.Glow(Color.White), new Vector3(0, 0, -20));
        // Its top at 1.2 overlaps the frame's lowest point near 1.15, so the mirror does not seem
        // to float.
        kit.Cylinder(root, "Leg", new Vector3(0, 0.6f, 0.1f), 0.06f, 1.2f, frame, null, 10);
        kit.Cylinder(root, "Foot", new Vector3(0, 0.04f, 0.1f), 0.45f, 0.08f, frame);
        return root;
    }
}
