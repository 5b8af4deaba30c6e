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
        var monsters = level.prismoManager;
        if (monsters == null)
            return level;
        var patrols = Patrols(monsters, plan);
        var walker = 0;
        foreach (var kind in plan.Monsters)
        {
            var patrol = patrols[walker % patrols.Count];
            if (kind != EnemyType.Purple)
                walker++;
            var start = kind == EnemyType.blue ? patrol.PathMove[^1].LocalPosition : kind == EnemyType.Purple ? Vector3.Zero : patrol.PathMove[0].LocalPosition;
            var monster = MonsterFactory.Build(meshes, kind, monsters.Transform, start, patrol, monsters.purpleSpawns, plan.MonsterSpeed);
            monster.GetComponentInChildren<EnemyPrismoCheck>(true)!.GetComponent<SphereCollider>()!.Radius = plan.DetectRadius;
            if (kind == EnemyType.blue)
                monster.statePrismo = PrismoEnemyState.idle;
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
        if (plan.Patrols == null)
            return monsters.patrolPaths;
        var own = new List<ListPositonPath>();
        for (var i = 0; i < plan.Patrols.Length; i++)
            own.Add(ChaseLevelBuilder.Path($"OwnPatrol{i}", monsters.Transform, plan.Patrols[i], 0f, purple: false));
        return own;
    }

    /// <summary>The balloon stands on the free side of the sleeper, towards the arena's middle.</summary>
    private void Balloon(ChaseLevelLayout layout, PrismoManager monsters, Vector3 sleeper, int id)
    {
        var toward = new Vector3(-sleeper.X, 0f, -sleeper.Z);
        var at = toward.Magnitude > 0.01f ? sleeper + (toward.Normalized * BalloonOffset) : sleeper + new Vector3(BalloonOffset, 0f, 0f);
        if (!ChaseLevelChecks.IsFree(layout, at))
            at = sleeper + new Vector3(0f, 0f, toward.Z >= 0f ? BalloonOffset : -BalloonOffset);
        if (ChaseLevelChecks.IsFree(layout, at))
            BalloonFactory.Build(meshes, monsters.Transform, at, id, MonsterFactory.ColourOf(EnemyType.blue));
    }

    /// <summary>Archers take the free corners, then the middles of the long sides.</summary>
    private void Archers(ChaseLevelLayout layout, Transform parent, int count, List<GameObject> hideAtWin)
    {
        float x = layout.HalfWidth - ArcherInset, z = layout.HalfDepth - ArcherInset;
        Vector3[] spots = [new(x, 0f, z), new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, -z), new(x, 0f, 0f), new(-x, 0f, 0f)];
        var placed = 0;
        foreach (var spot in spots)
        {
            if (placed == count)
                return;
            if (!ChaseLevelChecks.IsFree(layout, spot) || Vector3.Distance(spot, layout.Spawn) < ArcherFactory.Range
                || Vector3.Distance(spot, layout.Table) < 4f)
                continue;
            var archer = ArcherFactory.Build(meshes, parent, spot);
            archer.Transform.LookAt(new Vector3(0f, 0f, 0f));
            hideAtWin.Add(archer.GameObject);
            placed++;
        }
    }

    /// <summary>The path monster walks without the navigation surface, so it takes the first patrol whose legs stay clear of every block.</summary>
    private void PathMonster(ChaseLevelLayout layout, PrismoManager monsters)
    {
        for (var i = 0; i < layout.Patrols.Length; i++)
        {
            if (!LegsClear(layout, layout.Patrols[i]))
                continue;
            var monster = PathMonsterFactory.Build(meshes, monsters.Transform, layout.Patrols[i][0], EnemyType.Prismo, PathMonsterSpeed);
            monster.ID = i;
            monsters.enemiesFasle.Add(monster.GameObject);
            return;
        }
    }

    internal static bool LegsClear(ChaseLevelLayout layout, Vector3[] path)
    {
        for (var i = 0; i < path.Length; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Length];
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
