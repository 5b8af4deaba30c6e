using System.Globalization;
using System.Text;

namespace MonsterChase.Game;

/// <summary>What sits on a platform of a parkour course.</summary>
public enum ParkourPiece
{
    None,
    Star,
    CheckPoint,
    JumpBlock,
    FallingTiles,
}

/// <summary>
/// One platform of a course, laid along +z: its length, width and top height, the gap before it and what it holds.
/// Side mobs walk its length on a lane beside the middle line; a mover bobs beside it; a gate at its far end carries
/// the player over the gap after it.
/// </summary>
public sealed record ParkourPlatform(float Length, float Width, float Top, float GapBefore, ParkourPiece Piece, bool Mob, bool Mover, bool Gate = false);

/// <summary>A parkour course: platforms in order, the stars needed, whether it opens with the camera spin.</summary>
public sealed record ParkourCourse(string Name, IReadOnlyList<ParkourPlatform> Platforms, int CountToWin, bool Intro, float MobSpeed)
{
    public int Stars => Platforms.Count(p => p.Piece == ParkourPiece.Star);

    /// <summary>Everything that tells two courses apart, for the distinct-levels check.</summary>
    public string Signature()
    {
        var text = new StringBuilder();
        foreach (var p in Platforms)
            text.Append(CultureInfo.InvariantCulture, $"{p.Length:0.#}x{p.Width:0.#}@{p.Top:0.#}+{p.GapBefore:0.#}{p.Piece}{(p.Mob ? "m" : "")}{(p.Mover ? "v" : "")}{(p.Gate ? "g" : "")};");
        return text.ToString();
    }

    /// <summary>Where each platform starts along the course (its near edge); the first starts just behind the spawn.</summary>
    public float[] Starts()
    {
        var starts = new float[Platforms.Count];
        var z = -3f;
        for (var i = 0; i < Platforms.Count; i++)
        {
            z += Platforms[i].GapBefore;
            starts[i] = z;
            z += Platforms[i].Length;
        }
        return starts;
    }
}
