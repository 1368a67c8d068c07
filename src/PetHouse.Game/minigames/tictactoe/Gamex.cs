using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;

using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.TicTacToe;

/// <summary>
/// A simpler board of nine pictures: the player taps a free cell for an X, and half a second later the device
/// puts an O on a free cell of its choice. It keeps no score and finds no line; its exit leads to build index 8.
/// </summary>
public class Gamex : Component
{
    public const int ExitScene = 8;
    public const float ThinkSeconds = 0.3f;
    public const float DrawSeconds = 0.2f;

    public Texture? x, o;
    public UiImage? Image1, Image2, Image3, Image4, Image5, Image6, Image7, Image8, Image9;
    public int Pozicija1, Pozicija2, Pozicija3, Pozicija4, Pozicija5, Pozicija6, Pozicija7, Pozicija8, Pozicija9;
    public bool turn;

    /// <summary>The cell (1 to 9) the device will mark; 0 when none is pending.</summary>
    public int Number;

    public int[] Izaberi = new int[9];
    public List<int> druginiz = new();

    /// <summary>The device's choices; tests hand in a seeded one.</summary>
    public Random Randomness = GameRandom.Create();

    protected override void OnFirstFrame()
    {
        for (var n = 1; n <= 9; n++) SetTaken(n, 0);
        turn = true;
    }

    public void TapX1() => TapX(1);
    public void TapX2() => TapX(2);
    public void TapX3() => TapX(3);
    public void TapX4() => TapX(4);
    public void TapX5() => TapX(5);
    public void TapX6() => TapX(6);
    public void TapX7() => TapX(7);
    public void TapX8() => TapX(8);
    public void TapX9() => TapX(9);

    public void Nazad() => Engine.Scenes.Load(ExitScene);

    public void PickPlace()
    {
        for (var n = 1; n <= 9; n++)
        {
            Izaberi[n - 1] = Taken(n);
            if (Izaberi[n - 1] == 0) druginiz.Add(n);
        }
    }

    public IEnumerator Pick1()
    {
        yield return Wait.Seconds(ThinkSeconds);
        IzaberiIzNiz();
        yield return Wait.Seconds(DrawSeconds);
        NacrtajOx();
        druginiz.Clear();
    }

    /// <summary>Picks the device's cell among the free ones; with none free there is nothing to pick.</summary>
    public void IzaberiIzNiz() => Number = druginiz.Count == 0 ? 0 : druginiz[Randomness.Next(0, druginiz.Count)];

    public void NacrtajOx()
    {
        if (Number is < 1 or > 9) return;
        Show(Number, o);
        turn = true;
        SetTaken(Number, 1);
        Number = 0;
    }

    /// <summary>The picture in cell <paramref name="n"/>.</summary>
    public UiImage? ImageOf(int n) => n switch
    {
        1 => Image1, 2 => Image2, 3 => Image3, 4 => Image4, 5 => Image5, 6 => Image6, 7 => Image7, 8 => Image8, 9 => Image9,
        _ => null,
    };

    /// <summary>1 when cell <paramref name="n"/> is taken, else 0.</summary>
    public int Taken(int n) => n switch
    {
        1 => Pozicija1, 2 => Pozicija2, 3 => Pozicija3, 4 => Pozicija4, 5 => Pozicija5, 6 => Pozicija6, 7 => Pozicija7,
        8 => Pozicija8, 9 => Pozicija9, _ => 1,
    };

    private void TapX(int n)
    {
        if (!turn || Taken(n) != 0) return;
        Show(n, x);
        turn = false;
        SetTaken(n, 1);
        PickPlace();
        StartRoutine(nameof(Pick1));
    }

    private void Show(int n, Texture? picture)
    {
        if (ImageOf(n) is not { } image) return;
        image.Texture = picture;
        image.Color = Color.White;
    }

    private void SetTaken(int n, int state)
    {
        switch (n)
        {
            case 1: Pozicija1 = state; break;
            case 2: Pozicija2 = state; break;
            case 3: Pozicija3 = state; break;
            case 4: Pozicija4 = state; break;
            case 5: Pozicija5 = state; break;
            case 6: Pozicija6 = state; break;
            case 7: Pozicija7 = state; break;
            case 8: Pozicija8 = state; break;
            case 9: Pozicija9 = state; break;
        }
    }
}
