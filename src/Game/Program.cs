/*
 * Passes the arguments and GameLauncher.Run to CommandLine.Invoke, returning its exit code.
 */
using Runetap.Game.Startup;

namespace Runetap.Game;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Invoke(args, GameLauncher.Run);
}
