using System.Collections.Concurrent;

namespace MonsterChase.Engine;

/// <summary>
/// Textures a scene's first frame is known to draw, handed to the window host so it uploads them ahead (while the
/// window opens or a frame waits for its time) instead of inside that frame. Without a window nothing takes them.
/// </summary>
public static class TextureUploads
{
    private static readonly ConcurrentQueue<Texture2D> Ahead = new();

    /// <summary>Asks for an upload before a frame needs it; from any thread, once the pixels are final and applied.</summary>
    public static void UploadAhead(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Ahead.Enqueue(texture);
    }

    /// <summary>The next texture asked for, if any (the window host's side).</summary>
    internal static bool TryTake(out Texture2D texture) => Ahead.TryDequeue(out texture!);
}
