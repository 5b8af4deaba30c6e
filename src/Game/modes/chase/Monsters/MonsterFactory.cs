namespace MonsterChase.Game;

/// <summary>
/// Builds a coloured monster into a level: its model in the kind's colour on a navigation agent, a solid body on the
/// monster layer, the attack range, the detection zone and kill zone, the blue one's sleep mark, the purple one's
/// loop, and a view cone in front of the walking kinds.
/// </summary>
public static class MonsterFactory
{
    public const float DetectRadius = 4.5f;
    /// <summary>
    /// Reaches past the chase's 1.5 m stop and the surface's margin at walls and blocks, so a player standing
    /// against a wall cannot be chased to a standstill out of reach.
    /// </summary>
    public const float AttackRadius = 2.4f;
    public const float KillRadius = 0.7f;

    public static Color ColourOf(EnemyType kind) => kind switch
    {
        EnemyType.Orange => new Color(1f, 0.55f, 0.15f),
        EnemyType.Purple => new Color(0.62f, 0.3f, 0.9f),
        EnemyType.blue => new Color(0.25f, 0.5f, 0.98f),
        EnemyType.green => new Color(0.35f, 0.8f, 0.3f),
        _ => new Color(0.9f, 0.3f, 0.55f),
    };

    /// <param name="walkSpeed">Patrol speed; a chase runs at 8 times it, a blue monster's wake at 6 times.</param>
    public static EnemyVer_Prismo Build(ChaseMeshes meshes, EnemyType kind, Transform parent, Vector3 position, ListPositonPath? patrol,
        ListPositonPath? purpleSpawns, float walkSpeed)
    {
        ChaseLayers.Define();
        var root = ChaseMeshes.Empty($"Monster{kind}", parent, position);
        root.Layer = ChaseLayers.Monster;
        var body = root.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 1f, 0f);
        body.Height = 2f;
        body.Radius = 0.7f;
        var own = root.AddComponent<SphereCollider>();
        own.IsTrigger = true;
        own.Center = new Vector3(0f, 1f, 0f);
        own.Radius = AttackRadius;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.Speed = walkSpeed;
        agent.Radius = 0.6f;
        agent.Acceleration = 40f;
        agent.AngularSpeed = 200f;
        var (_, animator) = MonsterModel.Build(meshes, root.Transform, ColourOf(kind), kind == EnemyType.blue ? 1.15f : 1f);
        var monster = root.AddComponent<EnemyVer_Prismo>();
        monster.typeEnenmy = kind;
        monster.navMesh = agent;
        monster.anim = animator;
        monster.ListMoveEnemy = patrol;
        monster.ListSpawnPurple = purpleSpawns;
        monster.walkSpeed = walkSpeed;
        monster.spacePieceLine = 1f;
        monster.statePrismo = PrismoEnemyState.walk;
        monster.soundMonster = Sounds(root.Transform, "growl", "roar");
        monster.sound_Kill = Sounds(root.Transform, "hit");
        Zone<EnemyPrismoCheck>(root.Transform, "Detect", DetectRadius).enemyVer_2 = monster;
        if (kind == EnemyType.Purple)
        {
            Zone<PurpleCheckKill>(root.Transform, "Kill", KillRadius).enemyVer_2 = monster;
            var pulse = root.AddComponent<PurPleMonterPulse>();
            pulse.enemyVer_2 = monster;
            monster.monterPulse = pulse;
        }
        else
        {
            Zone<GreenCheckKill>(root.Transform, "Kill", KillRadius).enemyVer_2 = monster;
        }
        if (kind == EnemyType.blue)
            monster.effectSleepBlue = SleepMark(meshes, root.Transform);
        if (kind is EnemyType.green or EnemyType.Orange)
            ViewConeFactory.Build(root.Transform, ColourOf(kind));
        return monster;
    }

    private static T Zone<T>(Transform parent, string name, float radius)
        where T : Behaviour, new()
    {
        var go = ChaseMeshes.Empty(name, parent, new Vector3(0f, 1f, 0f));
        var zone = go.AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        zone.Radius = radius;
        return go.AddComponent<T>();
    }

    /// <summary>Three pale blue "z" blocks rising over a sleeping monster.</summary>
    private static GameObject SleepMark(ChaseMeshes meshes, Transform parent)
    {
        var mark = ChaseMeshes.Empty("SleepEffect", parent, new Vector3(0.6f, 2.8f, 0f));
        var z = Material.Opaque(new Color(0.8f, 0.9f, 1f));
        for (var i = 0; i < 3; i++)
        {
            var size = 0.18f + (0.08f * i);
            var letter = ChaseMeshes.Part("Z", meshes.Cube, z, mark.Transform, new Vector3(0.25f * i, 0.35f * i, 0f), new Vector3(size, size * 0.3f, 0.05f));
            letter.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        }
        mark.SetActive(false);
        return mark;
    }

    internal static SoundObject Sounds(Transform parent, params string[] sounds)
    {
        var go = ChaseMeshes.Empty("Sound", parent, Vector3.Zero);
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var emitter = go.AddComponent<SoundObject>();
        emitter.listDataSound = [.. sounds.Select(s => DataSound.Synth(s))];
        return emitter;
    }
}
