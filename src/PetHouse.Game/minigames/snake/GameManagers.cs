using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Snake;

/// <summary>
/// The snake prototype's manager on "GameManager": the head steps every 0.4 s in the direction the four buttons
/// set, the tail follows one step behind and grows on the step after a meal, a timer counts down from 99 (and on
/// below 0), and each food eaten adds a point and brings the next.
/// </summary>
public class GameManagers : Component
{
    public const string ObjectName = "GameManager";
    public const string FoodName = "FoodPrefab";
    public const float StepSeconds = 0.4f;
    public const float Step = 0.2f;
    public const int ThisScene = 7;

    public SceneObject? borderTop, borderBottom, borderLeft, borderRight;
    public UiText? Timer;
    public float Time1;
    public UiText? Score;
    public float Scoref;
    public SceneObject? ZmijicaGlava;
    public SceneObject? ZmijicaTelo;
    private Vector2 dir;
    private int Smer;
    public SceneObject? foodPrefab;

    /// <summary>The head ate since the last step.</summary>
    public static bool ate;

    public SceneObject? tailPrefab;
    private readonly List<Transform> tail = new();

    public Random Random = GameRandom.Create();

    /// <summary>The tail, the segment nearest the head first.</summary>
    public IReadOnlyList<Transform> Tail => tail;

    public Vector2 Direction => dir;

    protected override void OnCreate()
    {
        Scoref = 0f;
        Time1 = 99f;
        Smer = 1;
        dir = new Vector2(Step, 0f);
        CallRepeating(nameof(Move), StepSeconds, StepSeconds);
        Spawn();
    }

    protected override void OnFrame()
    {
        Vreme();
        dir = Smer switch
        {
            1 => new Vector2(Step, 0f),
            2 => new Vector2(-Step, 0f),
            3 => new Vector2(0f, Step),
            4 => new Vector2(0f, -Step),
            _ => dir,
        };
    }

    public void Vreme()
    {
        Time1 -= Engine.Time.DeltaTime;
        if (Timer is not null) Timer.Text = Time1.ToString(CultureInfo.InvariantCulture);
    }

    public void Gore() => Smer = 3;

    public void Dole() => Smer = 4;

    public void Levo() => Smer = 2;

    public void Desno() => Smer = 1;

    public void Restart() => Engine.Scenes.Load(ThisScene);

    public void Pause()
    {
    }

    /// <summary>One step: the head moves on, the tail follows (one segment longer after a meal).</summary>
    public void Move()
    {
        if (ZmijicaGlava is null) return;
        var head = ZmijicaGlava.Transform;
        var p = new Vector2(head.Position.X, head.Position.Y);
        head.Position = new Vector3(p + dir, head.Position.Z);
        if (ate)
        {
            if (tailPrefab is not null)
            {
                var segment = Engine.Instantiate(tailPrefab, null, new Vector3(p, 0f), Quaternion.Identity);
                tail.Insert(0, segment.Transform);
            }
            ate = false;
        }
        else if (tail.Count > 0)
        {
            var last = tail[^1];
            last.Position = new Vector3(p, 0f);
            tail.Insert(0, last);
            tail.RemoveAt(tail.Count - 1);
        }
    }

    /// <summary>A food somewhere on the board, clear of the side walls.</summary>
    public void Spawn()
    {
        if (foodPrefab is null || borderLeft is null || borderRight is null || borderTop is null || borderBottom is null) return;
        var x = Between(borderLeft.Transform.Position.X + 0.5f, borderRight.Transform.Position.X - 0.5f);
        var y = Between(borderBottom.Transform.Position.Y, borderTop.Transform.Position.Y);
        Engine.Instantiate(foodPrefab, null, new Vector3(x, y, 0f), Quaternion.Identity);
    }

    public void Dodaj()
    {
        Scoref += 1f;
        if (Score is not null) Score.Text = Scoref.ToString(CultureInfo.InvariantCulture);
    }

    private float Between(float a, float b) => a + (b - a) * (float)Random.NextDouble();
}
