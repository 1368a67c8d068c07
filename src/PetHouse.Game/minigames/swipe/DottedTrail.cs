using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Swipe;

/// <summary>The swipe's dotted trail: as it follows the finger it leaves a dot every little way, each fading on its own.</summary>
public class DottedTrail : Component
{
    public SceneObject? dotPrefab;
    public float spacing = 0.25f;

    private Vector3 _last;
    private bool _started;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        if (_started && Vector3.Distance(p, _last) < spacing) return;
        var from = _started ? _last : p;
        var steps = _started ? (int)(Vector3.Distance(p, _last) / spacing) : 1;
        for (var i = 1; i <= steps; i++)
        {
            var at = _started ? Vector3.Lerp(from, p, i / (float)steps) : p;
            if (dotPrefab is not null) Engine.Instantiate(dotPrefab, null, at, Quaternion.Identity);
        }
        _last = p;
        _started = true;
    }
}
