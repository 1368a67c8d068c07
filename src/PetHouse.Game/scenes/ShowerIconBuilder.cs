using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.House.Props;
using static PetHouse.Engine.Ui.UiBuild;

namespace PetHouse.Game.Scenes;

/// <summary>The shower icon on the WC's interface, on the right edge by the sink, where a thumb finds it.</summary>
internal static class ShowerIconBuilder
{
    public const string Name = "TusIcon";
    public static readonly Vector2 Position = new(-100f, -140f);
    public static readonly Vector2 IconSize = new(150f, 150f);

    public static pomerajtus Build(Scene scene, SceneObject wcUi)
    {
        var rect = Rect(scene, Name, wcUi, MiddleRight, Center, Position, IconSize);
        var image = Image(rect, Engine.Rendering.Color.White);
        image.Texture = ShowerIconPicture.Make(scene.Engine.Resources);
        image.PreserveAspect = true;
        return rect.Owner.AddComponent<pomerajtus>();
    }
}
