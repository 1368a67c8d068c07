using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.House.Props;
using static PetHouse.Engine.Ui.UiBuild;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The shower icon on the WC's interface: low on the left, on the floor before the bath, clear of the sink, the
/// sliding door, the sponge and the percent button.
/// </summary>
internal static class ShowerIconBuilder
{
    public const string Name = "TusIcon";
    public static readonly Vector2 Position = new(110f, -400f);
    public static readonly Vector2 IconSize = new(150f, 150f);

    public static pomerajtus Build(Scene scene, SceneObject wcUi)
    {
        var rect = Rect(scene, Name, wcUi, MiddleLeft, Center, Position, IconSize);
        var image = Image(rect, Engine.Rendering.Color.White);
        image.Texture = ShowerIconPicture.Make(scene.Engine.Resources);
        image.PreserveAspect = true;
        return rect.Owner.AddComponent<pomerajtus>();
    }
}
