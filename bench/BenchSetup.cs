using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>What every game benchmark starts from: no log output, a fresh user-data folder, a fresh headless world.</summary>
internal static class BenchSetup
{
    public static HeadlessHost QuietHostInFreshFolder()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Directory.CreateTempSubdirectory("monster-chase-bench-").FullName);
        return new HeadlessHost();
    }
}
