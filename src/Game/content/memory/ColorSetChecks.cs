/*
 * Validates loaded loop definitions by throwing a ContentException at the first broken rule, so a
 * normal return means everything passed. Check walks the difficulties, compares the loop count,
 * hands each loop to CheckLoop and then compares its Key with those already seen in that
 * difficulty. CheckLoop tests the loop's own indexes first and then its waves and their palettes
 * against the limits in ColorRoomSize. Nothing is changed or kept between calls, so CheckLoop can
 * also be run on a single loop.
 */
namespace MonsterChase.Game;

/// <summary>The room a definition plays in: its buttons, swinging groups, screens, room and floor variants.</summary>
public sealed record ColorRoomSize(int Buttons, int Groups, int Tvs, int Maps, int Grounds, float MinShowTime);

/// <summary>
/// Checks the colour memory definitions at load, so a loop that cannot be drawn or beaten never reaches a round:
/// every wave has a palette on existing buttons and a sequence it can draw, a button has one colour for the loop,
/// and every difficulty holds the definition's number of distinct loops. A fault names the mode and the field.
/// </summary>
public static class ColorSetChecks
{
    /// <summary>The longest sequence the progress-mark row shows.</summary>
    public const int MaxLength = 10;

    public static void Check(IReadOnlyList<SceneColorAndDifficult_S> entries, int countLevelMax, ColorRoomSize room, string scene = ColorMemoryLevels.SceneName)
    {
        foreach (var entry in entries)
        {
            // Prefixes faults with scene and difficulty; the field path, such as
            // loops[2].m_WaveColor[0], narrows them down further.
            var at = $"{scene} {entry.m_DifficultLevel}";
            // A missing set counts as zero loops, so it fails the count test below unless
            // countLevelMax is 0.
            var loops = entry.m_ColorSetDif?.m_LoopColor ?? [];
            if (loops.Length != countLevelMax)
                throw new ContentException(at, "loops", $"holds {loops.Length} levels; the definition's countLevelMax is {countLevelMax}");
            // The set is renewed per entry, so the same loop may appear in two difficulties but
            // not twice in one.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < loops.Length; i++)
            {
                // The ranges are checked before the key is built, so a loop that is both invalid
                // and repeated reports its invalid field.
                CheckLoop(at, $"loops[{i}]", loops[i], room);
                if (!seen.Add(Key(loops[i])))
                    throw new ContentException(at, $"loops[{i}]", "is the same as an earlier level");
            }
        }
    }

    public static void CheckLoop(string at, string field, LoopColorTurn_S loop, ColorRoomSize room)
    {
        if (loop.m_WaveColor.Length == 0)
            throw new ContentException(at, field + ".m_WaveColor", "has no waves; a loop needs at least one");
        if (loop.m_MapSceneIndex < 0 || loop.m_MapSceneIndex >= room.Maps || loop.m_GroundScene < 0 || loop.m_GroundScene >= room.Grounds)
            throw new ContentException(at, field, $"names room {loop.m_MapSceneIndex} and floor {loop.m_GroundScene}; there are {room.Maps} rooms and {room.Grounds} floors");
        if (loop.m_TVShowingID.Length == 0 || loop.m_TVShowingID.Any(id => id < 0 || id >= room.Tvs))
            throw new ContentException(at, field + ".m_TVShowingID", $"must show at least one of the screens 0 to {room.Tvs - 1}");
        // Only the number of swinging groups is compared with the room; an empty array passes and
        // means none swing.
        if (loop.m_BtnRotate.Length > room.Groups)
            throw new ContentException(at, field + ".m_BtnRotate", $"swings {loop.m_BtnRotate.Length} groups; the room has {room.Groups}");
        // Declared outside the wave loop so that button colours carry over from one wave to the
        // next.
        var colourOf = new Dictionary<int, ColorSymbol>();
        for (var w = 0; w < loop.m_WaveColor.Length; w++)
        {
            var wave = loop.m_WaveColor[w];
            var wf = $"{field}.m_WaveColor[{w}]";
            var palette = wave.m_ColorAndIndexButton;
            if (palette.Length == 0)
                throw new ContentException(at, wf + ".m_ColorAndIndexButton", "is empty; a wave needs a palette");
            if (wave.m_MaxColorInTurn < 1 || wave.m_MaxColorInTurn > MaxLength)
                throw new ContentException(at, wf + ".m_MaxColorInTurn", $"is {wave.m_MaxColorInTurn}; a sequence holds 1 to {MaxLength} entries");
            // Without repeats each entry uses up a palette item, so 5 entries from a palette of 4
            // would run out. With repeats allowed, even a palette of 1 can fill 10.
            if (wave.m_IsDifferentColor && wave.m_MaxColorInTurn > palette.Length)
                throw new ContentException(at, wf + ".m_MaxColorInTurn", $"is {wave.m_MaxColorInTurn} without repeats from a palette of {palette.Length}");
            // The negated comparison also rejects NaN, which a plain "less than" test would let
            // through.
            if (!(wave.m_TimeShowNextColorInAWave >= room.MinShowTime))
                throw new ContentException(at, wf + ".m_TimeShowNextColorInAWave", $"is {wave.m_TimeShowNextColorInAWave} s; a player needs at least {room.MinShowTime} s per entry");
            foreach (var entry in palette)
            {
                // IsDefined catches numbers cast to the enum that match no named colour.
                if (entry.m_ColorTurn == ColorSymbol.NONE || entry.m_ColorTurn == ColorSymbol.Black || !Enum.IsDefined(entry.m_ColorTurn))
                    throw new ContentException(at, wf, $"asks for {entry.m_ColorTurn}, which no lit button can show");
                if (entry.m_btnIndex < 0 || entry.m_btnIndex >= room.Buttons)
                    throw new ContentException(at, wf, $"puts {entry.m_ColorTurn} on button {entry.m_btnIndex}; the room has buttons 0 to {room.Buttons - 1}");
                // Repeating a button with the same colour passes; a second colour fails, whether
                // it comes in the same wave or a later one.
                if (colourOf.TryGetValue(entry.m_btnIndex, out var had) && had != entry.m_ColorTurn)
                    throw new ContentException(at, wf, $"gives button {entry.m_btnIndex} the colour {entry.m_ColorTurn}; it already carries {had} in this loop");
                colourOf[entry.m_btnIndex] = entry.m_ColorTurn;
            }
        }
    }

    /// <summary>What tells two loops apart.</summary>
    public static string Key(LoopColorTurn_S loop) => FormattableString.Invariant(
        $"{loop.m_MapSceneIndex}|{loop.m_GroundScene}|{string.Join(',', loop.m_TVShowingID)}|{loop.m_BtnRotate.Length}|") + string.Join(";", loop.m_WaveColor.Select(w =>
            FormattableString.Invariant($"{string.Join(',', w.m_ColorAndIndexButton.Select(e => $"{e.m_ColorTurn}@{e.m_btnIndex}"))}/{w.m_MaxColorInTurn}/{w.m_TimeShowNextColorInAWave}/{w.m_IsDifferentColor}")));
}
