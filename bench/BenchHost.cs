using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>A quiet headless host over a fresh user-data folder, as every scene benchmark starts.</summary>
internal static class BenchHost
{
    public static HeadlessHost Create()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Directory.CreateTempSubdirectory("monster-chase-bench-").FullName);
        return new HeadlessHost();
    }
}
