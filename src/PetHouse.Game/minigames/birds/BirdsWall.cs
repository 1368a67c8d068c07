using System.Collections;
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// What the two wall triggers share: the spike roll, the item they place near the other wall and the wall sound.
/// Each wall says which way the bird turns, which spikes slide, and where and when an item appears.
/// </summary>
public abstract class BirdsWall : Component
{
    public const float ItemSettle = 0.5f;

    public SceneObject? candy;
    public SceneObject? candyP;
    public float x;
    public float y;
    public int[] niz = [];
    public Vector3 pos;
    public SceneObject? tmp;
    public AudioSource? zvuk;

    /// <summary>A fading "+1" shown where the bird touched the wall; optional.</summary>
    public SceneObject? hpParticle;

    public Random Rng = Random.Shared;

    protected override void OnCreate() => niz = new int[SpikeRoll.Entries];

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Tag == BirdsNames.PlayerTag)
        {
            BirdMove.pravacPticeDesno = TurnsRight;
            rndNiz();
            var expand = Expanded;
            for (var j = 0; j < BirdMove.vidljivoSiljaka && j < expand.Length; j++)
                if (niz[j] > 0) expand[j]?.GetComponent<SlidingSpike>()?.StartExpand();
            if (zvuk is not null)
            {
                zvuk.Pitch = BirdsRandom.Range(Rng, 0.8f, 1.2f);
                zvuk.Play();
            }
            Score.AddPoint();
            if (hpParticle is not null) Engine.Instantiate(hpParticle, null, other.Transform.Position + new Vector3(0f, 0.6f, -0.5f), Quaternion.Identity);
            if (MaySpawn()) Spawn();
            AfterTouch();
        }
        foreach (var spike in Retracted) spike?.GetComponent<SlidingSpike>()?.StartRetract();
    }

    /// <summary>The roll for the score before this touch.</summary>
    public void rndNiz() => BirdMove.nivo = SpikeRoll.Roll(niz, Score.score, BirdMove.vidljivoSiljaka, Rng);

    /// <summary>The way the bird flies after touching this wall.</summary>
    protected abstract bool TurnsRight { get; }

    protected abstract SceneObject?[] Expanded { get; }

    protected abstract SceneObject?[] Retracted { get; }

    protected abstract bool MaySpawn();

    /// <summary>The item to place, chosen at the moment of the touch.</summary>
    protected abstract SceneObject? DrawItem();

    /// <summary>The spawn box: x and y bounds in world units, for the screen as it stands.</summary>
    protected abstract (float X1, float X2, float Y1, float Y2) SpawnBounds(ScreenMeasures m);

    protected virtual void AfterTouch() { }

    private void Spawn()
    {
        var item = DrawItem();
        var camera = Camera.Main(Engine);
        if (item is null || camera is null) return;
        var (x1, x2, y1, y2) = SpawnBounds(ScreenMeasures.Of(camera));
        x = BirdsRandom.Range(Rng, x1, x2);
        y = BirdsRandom.Range(Rng, y1, y2);
        pos = new Vector3(x, y, 0f);
        tmp = Engine.Instantiate(item, candyP, pos, Quaternion.Identity);
        tmp.Transform.Position = pos;
        rightScript.brBombonica = 1;
        StartRoutine(setCandyPos());
    }

    // The item is put back where it was placed once it has settled under its parent.
    private IEnumerator setCandyPos()
    {
        yield return Wait.Seconds(ItemSettle);
        if (tmp is not null && !tmp.IsDestroyed) tmp.Transform.Position = pos;
    }
}
