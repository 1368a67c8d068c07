using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;

namespace PetHouse.Game.Pet;

/// <summary>
/// The scratch marks' own little animation: each time they are shown they flash in, hold, fade, and at the end
/// ask <see cref="NovoGrebanje"/> to take them away.
/// </summary>
public class ScratchMarks : Component
{
    public const float Seconds = 1.6f;

    public UiImage? image;
    public NovoGrebanje? remover;

    private float _shown;

    protected override void OnEnable() => _shown = 0f;

    protected override void OnFrame()
    {
        _shown += Engine.Time.DeltaTime;
        if (image is not null)
        {
            var fade = _shown < 1f ? 1f : MathF.Max(0f, 1f - (_shown - 1f) / (Seconds - 1f));
            image.Color = Color.White.WithAlpha(fade);
            var pop = MathF.Min(1f, 0.6f + _shown * 4f);
            Transform.LocalScale = new System.Numerics.Vector3(pop, pop, 1f);
        }
        if (_shown >= Seconds) remover?.GrebeDestroy();
    }
}
