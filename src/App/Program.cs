/*
 * Takes the game from its arguments to a run loop: parse, hold the data folder, load the content,
 * register the scenes, then play headless or in a window. Exit code 2 means bad arguments or an
 * unknown scene, 3 broken content; otherwise the code comes from the refusal or the run loop, or
 * is 0 after a listing.
 */
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.App;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }

        // Before anything can write into the folder (content warnings go to its log).
        if (!options.ListScenes && !DataFolderGuard.TryHold(out var refusal))
            return DataFolderGuard.Refuse(options, refusal);
        try
        {
            return Run(options);
        }
        finally
        {
            DataFolderGuard.Release();
        }
    }

    private static int Run(CommandLine options)
    {
        // Started before the content load so that both overlap. A listing plays no scene and skips
        // it.
        if (!options.ListScenes)
            WarmUp.Start();
        GameContent content;
        try
        {
            content = GameContent.LoadDefault();
        }
        catch (ContentException e)
        {
            // A broken content file names itself and its field; the game does not start on half its data.
            Console.Error.WriteLine($"content error: {e.Message}");
            return 3;
        }

        Scenes.RegisterAll(content);
        GameTexts.RequireGlyphs();
        if (options.ListScenes)
        {
            foreach (var (index, name) in SceneRegistry.List())
                Console.WriteLine($"{index} {name}");
            return 0;
        }

        var start = options.Scene ?? Scenes.Boot;
        // Only meaningful after RegisterAll, since the name is looked up among the registered
        // scenes.
        if (!SceneRegistry.Contains(start))
        {
            Console.Error.WriteLine($"unknown scene '{start}'; --list-scenes shows the registered ones");
            return 2;
        }

        return options.Headless ? HeadlessRun.Run(options, start) : WindowRun.Run(options, start);
    }
}
