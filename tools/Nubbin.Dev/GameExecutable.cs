using System.Diagnostics;

namespace Nubbin.Dev;

/// <summary>The real program, as it was built beside this one.</summary>
public static class GameExecutable
{
    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        new("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]);
}
