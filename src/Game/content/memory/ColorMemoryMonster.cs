/*
 * Builds the colour memory monster from simple shapes and gives it a two-state animation. Build
 * hangs the torso, face and arms under one Body node, and the shared Controller moves that node
 * and the arm pivots by their path names. The Idle flag alone drives the change between swaying
 * and attacking. Node names and clip paths must therefore be changed together.
 */
namespace MonsterChase.Game;

/// <summary>The monster under the screens: a tall round body with a wide mouth and long arms, idle or attacking.</summary>
internal static class ColorMemoryMonster
{
    public const string Body = "Body";
    public const float AttackLength = 0.8f;

    public static S_EnemyColorController Build(ChaseShapes shapes)
    {
        var root = new GameObject("ColorMonster");
        // Kept inactive while parts and components are added, so the enemy controller has its
        // animator and look point before it goes live.
        root.SetActive(false);
        // With the back wall at 12 this gives z = 9.6; the half turn below makes local +z point
        // back towards the player.
        root.Transform.Position = new Vector3(0f, 0f, ColorMemoryRoom.BackWall - 2.4f);
        root.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var body = ChaseShapes.Node(Body, root.Transform, new Vector3(0f, 1.6f, 0f));
        body.SetActive(true);
        shapes.Part("Torso", shapes.Sphere, ColorMemoryPalette.Monster, body.Transform, Vector3.Zero, new Vector3(2f, 3f, 1.8f));
        shapes.Part("Belly", shapes.Sphere, ColorMemoryPalette.MonsterBelly, body.Transform, new Vector3(0f, -0.3f, 0.55f), new Vector3(1.3f, 1.8f, 0.8f));
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            shapes.Part("Eye", shapes.Sphere, WhackPalette.Eye, body.Transform, new Vector3(x, 0.9f, 0.75f), new Vector3(0.45f, 0.5f, 0.3f));
            shapes.Part("Pupil", shapes.Sphere, WhackPalette.Pupil, body.Transform, new Vector3(x, 0.9f, 0.9f), new Vector3(0.18f, 0.2f, 0.08f));
        }
        shapes.Part("Mouth", shapes.Cube, WhackPalette.Mouth, body.Transform, new Vector3(0f, 0.2f, 0.88f), new Vector3(1f, 0.35f, 0.1f));
        // Five teeth from x = -0.4 to 0.4 in steps of 0.2, inside the mouth's width of 1.
        for (var i = 0; i < 5; i++)
            shapes.Part("Tooth", shapes.Cube, WhackPalette.Tooth, body.Transform, new Vector3(-0.4f + (i * 0.2f), 0.32f, 0.92f), new Vector3(0.1f, 0.12f, 0.05f));
        Arm(shapes, body.Transform, "ArmL", -1.05f);
        Arm(shapes, body.Transform, "ArmR", 1.05f);
        // A child of the root and not of Body, so the look point stays still while Body bobs or
        // lunges.
        var look = ChaseShapes.Node("LookAt", root.Transform, new Vector3(0f, 2.4f, 0f));
        look.SetActive(true);
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller;
        var enemy = root.AddComponent<S_EnemyColorController>();
        enemy.m_Anim = animator;
        enemy.m_PosLookAt = look.Transform;
        root.SetActive(true);
        return enemy;
    }

    private static void Arm(ChaseShapes shapes, Transform body, string name, float x)
    {
        // The pivot sits at the shoulder and the meshes hang below it, so turning the pivot swings
        // the whole arm.
        var pivot = ChaseShapes.Node(name, body, new Vector3(x, 0.4f, 0f));
        pivot.SetActive(true);
        shapes.Part("Arm", shapes.Cylinder, ColorMemoryPalette.Monster, pivot.Transform, new Vector3(0f, -0.7f, 0f), new Vector3(0.35f, 0.8f, 0.35f));
        shapes.Part("Claw", shapes.Cube, WhackPalette.Tooth, pivot.Transform, new Vector3(0f, -1.55f, 0.1f), new Vector3(0.3f, 0.2f, 0.3f));
    }

    /// <summary>Idle (a slow sway) while "Idle" is set; the attack lunges forward with raised arms and roars.</summary>
    public static readonly AnimatorController Controller = CreateController();

    private static AnimatorController CreateController()
    {
        var c = new AnimatorController("ColorMonster").AddBool(S_EnemyColorController.IdleFlag, true);
        var idle = c.AddState("Idle", new AnimationClip("Idle", 2f)
            .Bob(Body, 0.1f)
            .Swing("Body/ArmL", new Vector3(0f, 0f, -12f))
            .Swing("Body/ArmR", new Vector3(0f, 0f, 12f), phase: 0.5f));
        // The curve takes Body to 2.2 along local z and holds it there, roughly from z = 9.6 to
        // 7.4 in the room. The clip does not loop, and the event calls the sound method by name on
        // the enemy controller, which shares the animator's object.
        var attack = c.AddState("Attack", new AnimationClip("Attack", AttackLength)
            .Curves(Body, AnimatedProperty.Position, null, null, AnimationCurve.Smooth((0f, 0f), (0.3f, 2.2f), (1f, 2.2f)))
            .Hold("Body/ArmL", AnimatedProperty.Rotation, new Vector3(-150f, 0f, -20f))
            .Hold("Body/ArmR", AnimatedProperty.Rotation, new Vector3(-150f, 0f, 20f))
            .AddEvent(0.25f, nameof(S_EnemyColorController.Func_AtkSound)), loop: false);
        c.DefaultState = idle;
        idle.AddTransition(attack).IfNot(S_EnemyColorController.IdleFlag).WithDuration(0.05f);
        // The only way out of the attack: the lunge pose holds until the flag is set again.
        attack.AddTransition(idle).If(S_EnemyColorController.IdleFlag).WithDuration(0.2f);
        return c;
    }
}
