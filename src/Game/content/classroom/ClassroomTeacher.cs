/*
 * Builds the teacher from simple shapes and gives it an animator whose clips find the moving nodes
 * by their names. The parts that move hang under one body node with a pivot for each arm, while
 * the shadow stays on the root. Build joins the figure, the shared controller and the
 * EnemyClassroom component, and ClassroomRoom places the result beside the board.
 */
namespace MonsterChase.Game;

/// <summary>
/// The teacher monster: a tall purple body with a pale belly, big eyes behind round glasses, a wide mouth and two
/// long arms; its animator idles (a slow sway), cheers ("True") and lunges ("Attack").
/// </summary>
internal static class ClassroomTeacher
{
    /// <summary>
    /// Names the node and starts the clips' paths. The arm paths spell out "Body/ArmL" and
    /// "Body/ArmR", so a new name here or in the Arm calls must be carried over to them.
    /// </summary>
    public const string Body = "Body";

    public static EnemyClassroom Build(ChaseShapes shapes, Transform parent, Vector3 position, Transform scarePoint)
    {
        var root = ChaseShapes.Node("Teacher", parent, position, 0f);
        var body = ChaseShapes.Node(Body, root.Transform, Vector3.Zero).Transform;
        shapes.Part("Torso", shapes.Sphere, ClassroomPalette.Teacher, body, new Vector3(0f, 1.5f, 0f), new Vector3(1.5f, 2.6f, 1.2f));
        shapes.Part("Belly", shapes.Sphere, ClassroomPalette.TeacherBelly, body, new Vector3(0f, 1.2f, 0.4f), new Vector3(1f, 1.5f, 0.5f));
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            shapes.Part("Eye", shapes.Sphere, Color.White, body, new Vector3(x, 2.3f, 0.5f), new Vector3(0.42f, 0.46f, 0.2f));
            shapes.Part("Pupil", shapes.Sphere, ThemePalette.Eye, body, new Vector3(x, 2.3f, 0.6f), new Vector3(0.16f, 0.18f, 0.06f));
            var rim = shapes.Part("Glasses", shapes.Cylinder, ThemePalette.Eye, body, new Vector3(x, 2.3f, 0.63f), new Vector3(0.5f, 0.01f, 0.5f));
            // Tips the thin cylinder a quarter turn about x, so its flat side faces forward as a
            // round lens over the eye.
            rim.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        }
        shapes.Part("Mouth", shapes.Cube, ThemePalette.Mouth, body, new Vector3(0f, 1.85f, 0.58f), new Vector3(0.7f, 0.22f, 0.1f));
        Arm(shapes, body, "ArmL", -0.85f);
        Arm(shapes, body, "ArmR", 0.85f);
        // Parented to the root, so it stays on the floor when the body hops or leans; at 0.02 it
        // lies just above the floor's top.
        ChaseShapes.Part("Shadow", shapes.Cylinder, new Material("Shadow") { Color = ThemePalette.Shadow, Transparent = true }, root.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.8f, 0.01f, 1.8f));
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller;
        var teacher = root.AddComponent<EnemyClassroom>();
        teacher.anim = animator;
        teacher.posScare = scarePoint;
        teacher.angleStart = Vector3.Zero;
        teacher.angleScrare = Vector3.Zero;
        return teacher;
    }

    /// <summary>
    /// The pivot sits at the shoulder and the parts hang below it, so turning the pivot swings arm
    /// and hand together.
    /// </summary>
    private static void Arm(ChaseShapes shapes, Transform body, string name, float x)
    {
        var pivot = ChaseShapes.Node(name, body, new Vector3(x, 1.9f, 0f)).Transform;
        shapes.Part("Arm", shapes.Cylinder, ClassroomPalette.Teacher, pivot, new Vector3(0f, -0.6f, 0f), new Vector3(0.28f, 0.6f, 0.28f));
        shapes.Part("Hand", shapes.Sphere, ClassroomPalette.TeacherBelly, pivot, new Vector3(0f, -1.25f, 0f), new Vector3(0.34f, 0.34f, 0.34f));
    }

    /// <summary>
    /// Created once and shared by the teachers Build makes.
    /// </summary>
    public static readonly AnimatorController Controller = CreateController();

    private static AnimatorController CreateController()
    {
        var c = new AnimatorController("Teacher").AddTrigger("Attack").AddTrigger("True").AddTrigger("Idle");
        // The right arm's phase of 0.5 keeps the two arms from swinging in step.
        var idle = c.AddState("Idle", new AnimationClip("Idle", 2f)
            .Swing(Body, new Vector3(0f, 0f, 4f))
            .Swing("Body/ArmL", new Vector3(8f, 0f, 0f))
            .Swing("Body/ArmR", new Vector3(8f, 0f, 0f), phase: 0.5f));
        // Plays once, then its exit transition leads back to idle without a trigger.
        var cheer = c.AddState("True", new AnimationClip("True", 0.6f)
            .Hop(Body, 0.4f)
            .Hold("Body/ArmL", AnimatedProperty.Rotation, new Vector3(0f, 0f, -150f))
            .Hold("Body/ArmR", AnimatedProperty.Rotation, new Vector3(0f, 0f, 150f)), loop: false);
        // Loops and has no exit transition of its own, so the lunge holds until the "True" or
        // "Idle" trigger is set.
        var attack = c.AddState("Attack", new AnimationClip("Attack", 0.5f)
            .Hold(Body, AnimatedProperty.Rotation, new Vector3(20f, 0f, 0f))
            .Hold("Body/ArmL", AnimatedProperty.Rotation, new Vector3(-160f, 0f, 0f))
            .Hold("Body/ArmR", AnimatedProperty.Rotation, new Vector3(-160f, 0f, 0f)), loop: true);
        c.DefaultState = idle;
        cheer.AddTransition(idle).WithExitTime().WithDuration(0.2f);
        // Transitions from any state let a trigger interrupt whichever clip is playing, so callers
        // need not return to idle first.
        c.AddAnyStateTransition(attack).If("Attack").WithDuration(0.1f);
        c.AddAnyStateTransition(cheer).If("True").WithDuration(0.1f);
        c.AddAnyStateTransition(idle).If("Idle").WithDuration(0.1f);
        return c;
    }
}
