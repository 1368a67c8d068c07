using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Pet;

/// <summary>
/// The kitchen laid out for the pet's size: the table, the plates' panel and the three food spots have one place
/// for the small pet and one for the big pet. The kitchen's entry picks the one that matches the level.
/// </summary>
public class MalaVelikaPolozaj : Component
{
    public SceneObject? Sto;
    public UiRectangle? Tanjiri;
    public SceneObject? Food1;
    public SceneObject? Food2;
    public SceneObject? Food3;

    public Vector3 StoKadJeMala;
    public Vector3 TanjiriMali = Vector3.One;
    public Vector3 Food1KadJeMala;
    public Vector3 Food2KadJeMala;
    public Vector3 Food3KadJeMala;

    public Vector3 StoKadJeVelika;
    public Vector3 TanjiriVeliki = Vector3.One;
    public Vector3 Food1KadJeVelika;
    public Vector3 Food2KadJeVelika;
    public Vector3 Food3KJeVelika;

    /// <summary>The layout for the small pet.</summary>
    public void Manje() => Apply(StoKadJeMala, TanjiriMali, Food1KadJeMala, Food2KadJeMala, Food3KadJeMala);

    /// <summary>The layout for the big pet.</summary>
    public void Veliko() => Apply(StoKadJeVelika, TanjiriVeliki, Food1KadJeVelika, Food2KadJeVelika, Food3KJeVelika);

    /// <summary>The layout for the pet's size at <paramref name="level"/>, as <see cref="MeckaSkalaza"/> decides it.</summary>
    public void ForLevel(int level)
    {
        if (MeckaSkalaza.IsSmallAt(level)) Manje();
        else Veliko();
    }

    private void Apply(Vector3 table, Vector3 plates, Vector3 food1, Vector3 food2, Vector3 food3)
    {
        if (Sto is not null) Sto.Transform.Position = table;
        if (Tanjiri is not null) Tanjiri.Transform.LocalScale = plates;
        if (Food1 is not null) Food1.Transform.Position = food1;
        if (Food2 is not null) Food2.Transform.Position = food2;
        if (Food3 is not null) Food3.Transform.Position = food3;
    }
}
