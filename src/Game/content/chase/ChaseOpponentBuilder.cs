/*
 * Turns a built level template into a populated one by applying an opponent plan to it. Dress is
 * the entry point: it changes the level it is given, sets the time and rival count, then adds
 * monsters, archers and the path monster under the monster manager's transform. Positions come
 * from the layout and the patrol paths, and free ground is judged by ChaseLevelChecks.IsFree. Two
 * links are plain list indexes, a balloon's to its sleeper and the path monster's to its path, so
 * the order of those lists matters.
 */
namespace MonsterChase.Game;

/// <summary>Puts a level's opponents into its template: the rival count, the monsters with their balloons, the archers and the path monster.</summary>
internal sealed class ChaseOpponentBuilder
{
    private const float ArcherInset = 1.6f;
    private const float BalloonOffset = 2.5f;
    private const float LegStep = 0.25f;

    /// <summary>It chases at 3.5 times this, a little slower than the player runs.</summary>
    private const float PathMonsterSpeed = 1.6f;

    private readonly ChaseMeshes meshes = new();

    public LevelPrismoManager Dress(LevelPrismoManager level, ChaseLevelLayout layout, ChaseOpponents plan)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(plan);
        level.timePlay = plan.TimeLimit;
        if (level.aIPrismoManager != null)
            level.aIPrismoManager.countAI = plan.Rivals;
        // Everything below hangs on the monster manager, so a level without one gets only its time
        // and rivals.
        var monsters = level.prismoManager;
        if (monsters == null)
            return level;
        var patrols = Patrols(monsters, plan);
        var walker = 0;
        foreach (var kind in plan.Monsters)
        {
            // Walkers and sleepers share the patrols round robin; with two patrols, Green, Blue,
            // Purple get 0, 1 and 0. Purple does not advance the counter, and its patrol does not
            // set its start. Even a plan of Purple alone needs one patrol here, or the remainder
            // divides by zero.
            var patrol = patrols[walker % patrols.Count];
            if (kind != EnemyType.Purple)
                walker++;
            var start = kind == EnemyType.blue ? patrol.PathMove[^1].LocalPosition : kind == EnemyType.Purple ? Vector3.Zero : patrol.PathMove[0].LocalPosition;
            var monster = MonsterFactory.Build(meshes, kind, monsters.Transform, start, patrol, monsters.purpleSpawns, plan.MonsterSpeed);
            monster.GetComponentInChildren<EnemyPrismoCheck>(true)!.GetComponent<SphereCollider>()!.Radius = plan.DetectRadius;
            if (kind == EnemyType.blue)
                monster.statePrismo = PrismoEnemyState.idle;
            // Add before building the balloon, whose id is this monster's index in the list.
            monsters.prismos.Add(monster);
            if (kind == EnemyType.blue)
                Balloon(layout, monsters, start, monsters.prismos.Count - 1);
        }
        Archers(layout, monsters.Transform, plan.Archers, monsters.enemiesFasle);
        if (plan.PathMonster)
            PathMonster(layout, monsters);
        return level;
    }

    private static List<ListPositonPath> Patrols(PrismoManager monsters, ChaseOpponents plan)
    {
        // A plan's own paths stay out of patrolPaths, so the indexes there still match the
        // layout's patrols.
        if (plan.Patrols == null)
            return monsters.patrolPaths;
        var own = new List<ListPositonPath>();
        for (var i = 0; i < plan.Patrols.Length; i++)
            own.Add(ChaseLevelBuilder.Path($"OwnPatrol{i}", monsters.Transform, plan.Patrols[i], 0f, purple: false));
        return own;
    }

    /// <summary>The balloon stands a little way from the sleeper, on the first free side, the arena's middle first.</summary>
    private void Balloon(ChaseLevelLayout layout, PrismoManager monsters, Vector3 sleeper, int id)
    {
        var toward = new Vector3(-sleeper.X, 0f, -sleeper.Z);
        // A sleeper within 0.01 of the middle has no direction to it, so the search starts to the
        // right.
        var first = toward.Magnitude > 0.01f ? toward.Normalized : Vector3.Right;
        // Tries eight directions 45 degrees apart; a sleeper at (5, 0, 0) tries (2.5, 0, 0) first.
        // If none is free, no balloon is built.
        for (var turn = 0; turn < 8; turn++)
        {
            var at = sleeper + (Quaternion.Euler(0f, turn * 45f, 0f) * first * BalloonOffset);
            if (!ChaseLevelChecks.IsFree(layout, at))
                continue;
            BalloonFactory.Build(meshes, monsters.Transform, at, id, MonsterFactory.ColourOf(EnemyType.blue));
            return;
        }
    }

    /// <summary>Archers take the free corners, then free places along the walls, away from the start and the table.</summary>
    private void Archers(ChaseLevelLayout layout, Transform parent, int count, List<GameObject> hideAtWin)
    {
        // The count is an upper limit: when the spots run out, fewer archers stand.
        var placed = 0;
        foreach (var spot in ArcherSpots(layout))
        {
            if (placed == count)
                return;
            if (!ChaseLevelChecks.IsFree(layout, spot) || Vector3.Distance(spot, layout.Spawn) < ArcherFactory.Range
                || Vector3.Distance(spot, layout.Table) < 4f)
                continue;
            var archer = ArcherFactory.Build(meshes, parent, spot);
            archer.Transform.LookAt(Vector3.Zero);
            hideAtWin.Add(archer.GameObject);
            placed++;
        }
    }

    private static IEnumerable<Vector3> ArcherSpots(ChaseLevelLayout layout)
    {
        float x = layout.HalfWidth - ArcherInset, z = layout.HalfDepth - ArcherInset;
        // Opposite corners come in pairs, so two archers on free corners face each other across
        // the arena.
        foreach (var (sx, sz) in new[] { (1f, 1f), (-1f, -1f), (-1f, 1f), (1f, -1f) })
            yield return new Vector3(sx * x, 0f, sz * z);
        foreach (var f in new[] { 0f, 0.5f, -0.5f })
        {
            yield return new Vector3(x, 0f, f * z);
            yield return new Vector3(-x, 0f, -f * z);
            yield return new Vector3(f * x, 0f, z);
            yield return new Vector3(-f * x, 0f, -z);
        }
    }

    /// <summary>
    /// The path monster walks without the navigation surface, so it takes the first patrol whose legs stay clear of
    /// every block; failing that it paces the longest clear line between two of the level's free points.
    /// </summary>
    private void PathMonster(ChaseLevelLayout layout, PrismoManager monsters)
    {
        // The index found in the layout is used on patrolPaths below, so both must keep the same
        // order.
        var index = Array.FindIndex(layout.Patrols, p => LegsClear(layout, p));
        if (index < 0)
        {
            var pace = LongestClearLine(layout);
            if (pace == null)
                return;
            // Appended after the monsters have taken their patrols, so it does not join their
            // rotation.
            monsters.patrolPaths.Add(ChaseLevelBuilder.Path("PathMonsterPace", monsters.Transform, pace, 0f, purple: false));
            index = monsters.patrolPaths.Count - 1;
        }
        var monster = PathMonsterFactory.Build(meshes, monsters.Transform, monsters.patrolPaths[index].PathMove[0].LocalPosition, EnemyType.Prismo, PathMonsterSpeed);
        monster.ID = index;
        monsters.enemiesFasle.Add(monster.GameObject);
    }

    private static Vector3[]? LongestClearLine(ChaseLevelLayout layout)
    {
        Vector3[] points = [.. layout.Patrols.SelectMany(p => p), .. layout.PurpleSpawns, .. layout.Items];
        Vector3[]? best = null;
        var length = 0f;
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = a + 1; b < points.Length; b++)
            {
                var d = Vector3.Distance(points[a], points[b]);
                // Only the ends must be over 6 from the start; the line between may pass nearer.
                // The costly leg test runs last, and a tie keeps the earlier pair.
                if (d > length && Vector3.Distance(points[a], layout.Spawn) > 6f && Vector3.Distance(points[b], layout.Spawn) > 6f
                    && LegsClear(layout, [points[a], points[b]]))
                    (best, length) = ([points[a], points[b]], d);
            }
        }
        return best;
    }

    internal static bool LegsClear(ChaseLevelLayout layout, Vector3[] path)
    {
        for (var i = 0; i < path.Length; i++)
        {
            var a = path[i];
            // The remainder closes the loop, so the leg from the last point back to the first is
            // tested too.
            var b = path[(i + 1) % path.Length];
            // Rounds down, so samples can lie wider than LegStep: a 1.1 leg gets 4 steps of 0.275.
            // At least one step avoids dividing by zero when both points coincide.
            var steps = Math.Max(1, (int)(Vector3.Distance(a, b) / LegStep));
            for (var s = 0; s <= steps; s++)
            {
                if (!ChaseLevelChecks.IsFree(layout, Vector3.Lerp(a, b, s / (float)steps)))
                    return false;
            }
        }
        return true;
    }
}
