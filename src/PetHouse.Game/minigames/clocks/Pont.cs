using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// The point: it waits (switched off) on the current clock; fired, it flies along that clock's hand until it
/// enters another clock, which becomes current, or leaves the screen, which loses the game.
/// </summary>
public class Pont : Component
{
    /// <summary>Flight speed, world units per second.</summary>
    public float speed = 5f;

    /// <summary>The clock the point sits on or left last.</summary>
    public ClockControl? currenClock;

    public LevelControl? control;
    public SoundManager1? soungMana;

    /// <summary>Flight direction.</summary>
    public Vector3 _axis;

    protected override void OnEnable()
    {
        if (soungMana is not null) soungMana.PlayAudio(soungMana.gameData?.pointClip);
    }

    /// <summary>Puts the point on the current clock, aims it along the hand and switches that clock off.</summary>
    public void SetPoint()
    {
        if (currenClock is null) return;
        Transform.Position = currenClock.Transform.Position with { Z = Transform.Position.Z };
        _axis = currenClock.HandDirection with { Z = 0f };
        currenClock.DestroyClock();
    }

    protected override void OnFrame()
    {
        Transform.Position += _axis * speed * Engine.Time.DeltaTime;
        var camera = Camera.Main(Engine);
        var h = camera?.OrthographicSize ?? 5f;
        var size = Engine.Screen.Size;
        var halfWidth = size.Y > 0f ? h * size.X / size.Y : h;
        var p = Transform.Position - (camera?.Transform.Position ?? Vector3.Zero);
        if (MathF.Abs(p.X) > halfWidth || MathF.Abs(p.Y) > h)
        {
            control?.LoadGameOver();
            Owner.SetActive(false);
        }
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        var clock = other.GetComponent<ClockControl>();
        if (clock is null || control is null) return;
        if (soungMana is not null) soungMana.PlayAudio(soungMana.gameData?.clockClip);
        currenClock = clock;
        control.currenClock = clock;
        clock.StartClock();
        control.score++;
        control.CountClock--;
        control.uiControl?.ShowScore();
        if (control.CountClock <= 1) control.LoadWinGame();
        Owner.SetActive(false);
    }
}
