/*
 * Holds a page index that paging wraps and each frame turns into one active page, while the play
 * buttons message the manager object by name.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>The board-size picker: three pages (3×3, 4×4, 5×5), arrows between them and a play button on each.</summary>
public class Scroller : Component
{
    public SceneObject[] ScrolObjects = [];
    public int Scroll;

    protected override void OnFrame()
    {
        // A Scroll outside the array leaves every page inactive.
        for (var i = 0; i < ScrolObjects.Length; i++) ScrolObjects[i].SetActive(i == Scroll);
    }

    /// <summary>
    /// Wraps 2 to 0, whatever the length of ScrolObjects.
    /// </summary>
    public void Add() => Scroll = Scroll >= 2 ? 0 : Scroll + 1;

    public void Remove() => Scroll = Scroll <= 0 ? 2 : Scroll - 1;

    public void OpenTri() => Send("Open3x3");
    public void OpenCetri() => Send("Open4x4");
    public void OpenPet() => Send("Open5x5");

    /// <summary>
    /// Without a found object the press does nothing.
    /// </summary>
    private void Send(string message) => Engine.Find(DrawLinesManager.ObjectName)?.SendMessage(message);
}
