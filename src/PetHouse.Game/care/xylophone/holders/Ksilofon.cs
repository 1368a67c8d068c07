using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Care;

/// <summary>Holds the interface rectangle the xylophone's keys sit in.</summary>
public class Ksilofon : Component
{
    public UiRectangle? pozicija;
}
