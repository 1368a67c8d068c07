using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art;

/// <summary>
/// The box a room lives in, in the room's own frame (floor at y 0, the viewer at the front looking along +Z):
/// floor, back wall with a painted lower panel and trims, side walls and ceiling. The walls close the view on
/// every side, and the back wall's and floor's colliders keep taps from reaching the rooms beyond them (the
/// rooms overlap in space, and the lamp stands outside every room).
/// </summary>
public static class RoomShell
{
    /// <summary>
    /// Builds the shell under <paramref name="room"/>: <paramref name="width"/> across, the back wall at
    /// <paramref name="backZ"/>, open towards z = <paramref name="frontZ"/>, <paramref name="height"/> high.
    /// A null <paramref name="wainscot"/> leaves the wall plain to the floor.
    /// </summary>
    public static SceneObject Build(ArtKit kit, SceneObject room, float width, float frontZ, float backZ, float height,
        Texture wallpaper, Texture floor, Color trim, Texture? wainscot = null, float wainscotHeight = 1.6f, float wallTile = 2f, float floorTile = 3f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var shell = kit.Group(room, "Shell", Vector3.Zero);
        var depth = backZ - frontZ;
        var midZ = (backZ + frontZ) / 2f;

        var ground = kit.Sheet(shell, "Floor", new Vector3(0, 0, midZ), new Vector2(width, depth),
            ArtKit.Satin(Color.White, floor, new Vector2(width / floorTile, depth / floorTile)));
        var back = kit.Panel(shell, "BackWall", new Vector3(0, height / 2f, backZ), new Vector2(width, height),
            ArtKit.Matte(Color.White, wallpaper, new Vector2(width / wallTile, height / wallTile)));
        // The back wall and the floor stop taps: what lies beyond them belongs to another room. Their colliders
        // sit just behind the surfaces, so nothing standing on the floor or against the wall touches them.
        ArtKit.Collide(back.Owner, new Vector3(width, height, 0.2f), new Vector3(0, 0, 0.15f));
        ArtKit.Collide(ground.Owner, new Vector3(width, 0.2f, depth + 0.6f), new Vector3(0, -0.15f, 0.3f));

        var side = new Vector2(depth, height);
        var left = kit.Panel(shell, "LeftWall", new Vector3(-width / 2f, height / 2f, midZ), side,
            ArtKit.Matte(Color.White, wallpaper, new Vector2(depth / wallTile, height / wallTile)));
        left.Transform.LocalRotation = FacingAlong(Vector3.UnitX);
        var right = kit.Panel(shell, "RightWall", new Vector3(width / 2f, height / 2f, midZ), side,
            ArtKit.Matte(Color.White, wallpaper, new Vector2(depth / wallTile, height / wallTile)));
        right.Transform.LocalRotation = FacingAlong(-Vector3.UnitX);
        kit.Sheet(shell, "Ceiling", new Vector3(0, height, midZ), new Vector2(width, depth), ArtKit.Matte(Color.Lerp(trim, Color.White, 0.6f)), new Vector3(180, 0, 0));

        var trimMat = ArtKit.Satin(trim);
        if (wainscot is not null)
        {
            kit.Panel(shell, "Wainscot", new Vector3(0, wainscotHeight / 2f, backZ - 0.02f), new Vector2(width, wainscotHeight),
                ArtKit.Satin(Color.White, wainscot, new Vector2(width / wallTile, 1f)));
            kit.Box(shell, "Rail", new Vector3(0, wainscotHeight, backZ - 0.06f), new Vector3(width, 0.12f, 0.1f), trimMat, 0.03f);
        }
        kit.Box(shell, "Skirting", new Vector3(0, 0.14f, backZ - 0.05f), new Vector3(width, 0.28f, 0.1f), trimMat, 0.03f);
        kit.Box(shell, "Cornice", new Vector3(0, height - 0.12f, backZ - 0.08f), new Vector3(width, 0.24f, 0.16f), trimMat, 0.05f);
        return shell;
    }

    /// <summary>A plain painted lower wall panel: vertical boards in one colour.</summary>
    public static Texture Boards(ArtKit kit, string name, Color color) =>
        kit.Resources.GetOrCreateTexture("house/boards-" + name, () =>
        {
            var p = TexturePainter.Create("house/boards-" + name, 128, 128).Fill(color);
            for (var i = 0; i < 4; i++) p.FillRect(new RectF(i * 32, 0, 3, 128), Color.Black.WithAlpha(0.12f));
            for (var i = 0; i < 4; i++) p.FillRect(new RectF(i * 32 + 3, 0, 3, 128), Color.White.WithAlpha(0.25f));
            var t = p.Done();
            t.Repeat = true;
            return t;
        });

    /// <summary>The rotation that turns a panel (which faces −Z) to face along <paramref name="normal"/>.</summary>
    public static Quaternion FacingAlong(Vector3 normal) => Transform.LookRotation(-normal, Vector3.UnitY);
}
