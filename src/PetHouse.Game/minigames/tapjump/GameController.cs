using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>
/// Places the bar groups as the ball climbs: every <see cref="ClimbPerGroup"/> units it climbs, one more group
/// goes <see cref="distanceBetweenBarGroups"/> above the last. Also tints the sky and leads the way home.
/// </summary>
public class GameController : Component
{
    public const int ReturnScene = 9;

    /// <summary>The ball climbs this much between two new groups.</summary>
    public const float ClimbPerGroup = 6f;

    public SceneObject? barGroup;
    public float distanceBetweenBarGroups = 6f;
    public Transform? playerTransform;
    public Color[] colors = [];
    public float lastPlayerPosition;
    public int groupIndex = 1;

    /// <summary>The x of a new group's origin; its bars sit either side of the column.</summary>
    public float GroupX = -3f;

    /// <summary>The camera whose background takes the drawn colour.</summary>
    public Camera? Sky;

    public Random Random = GameRandom.Create();

    protected override void OnFirstFrame()
    {
        playerTransform = Engine.FindWithTag(playerController.PlayerTag)?.Transform;
        if (playerTransform is not null) lastPlayerPosition = playerTransform.Position.Y;
        var sky = Sky ?? Camera.Main(Engine);
        if (sky is not null && colors.Length > 0) sky.Background = colors[Random.Next(0, colors.Length)];
    }

    protected override void OnFrame()
    {
        if (playerTransform is null || playerTransform.Owner.IsDestroyed || barGroup is null) return;
        var y = playerTransform.Position.Y;
        if (y - lastPlayerPosition <= ClimbPerGroup) return;
        Engine.Instantiate(barGroup, null, new Vector3(GroupX, distanceBetweenBarGroups * groupIndex, 0f));
        groupIndex += 1;
        lastPlayerPosition = y;
    }

    /// <summary>The menu's exit: back to the house through the return scene.</summary>
    public void Exit() => Engine.Scenes.Load(ReturnScene);
}
