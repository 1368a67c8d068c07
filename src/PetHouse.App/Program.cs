/*
 * Passes the command line and console writers to AppRunner.Run, whose result becomes the exit
 * code.
 */
namespace PetHouse.App;

internal static class Program
{
    private static int Main(string[] args) => AppRunner.Run(args, Console.Out, Console.Error);
}
