using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.SaveWriter;

/// <summary>
/// A test helper process that saves as the game does, as fast as it can, until it is killed or reads a line on
/// standard input: it holds the data folder, loads the record with the save-data manager, then raises the gold by
/// one each frame and prints the balance once that frame's write is done. The tests kill it at random moments and
/// check that the folder always loads to the last printed record or the one being written.
/// </summary>
public static class Program
{
    public const int RefusedExitCode = 4;

    public static int Main()
    {
        if (DataFolderLock.TryAcquire(out var held, out var message) != DataFolderLock.Outcome.Held)
        {
            Console.Error.WriteLine(message);
            return RefusedExitCode;
        }
        using (held)
        {
            Debug.ToConsole = false;
            var stop = Task.Run(Console.In.ReadLine);
            var host = new HeadlessHost();
            var data = new GameObject("DataManager").AddComponent<DataManagerNew>();
            data.LoadData();
            host.Step();
            Console.Out.WriteLine($"loaded {data.gameSave.gold}");
            while (!stop.IsCompleted)
            {
                data.ChangeGold(1, "WinLevel", sendEvent: false);
                host.Step();
                Console.Out.WriteLine(data.gameSave.gold);
            }
            host.Quit();
            return 0;
        }
    }
}
