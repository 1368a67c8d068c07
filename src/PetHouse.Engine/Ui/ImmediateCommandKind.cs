/*
 * Tells ImmediatePanel.Draw which painter call replays a recorded command.
 */
namespace PetHouse.Engine.Ui;

internal enum ImmediateCommandKind
{
    Fill,
    Image,
    /// <summary>
    /// Handled by Draw's default case.
    /// </summary>
    Text,
}
