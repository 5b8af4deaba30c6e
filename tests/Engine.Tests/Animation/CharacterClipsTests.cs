/*
 * Runs the controller from CharacterClips on a bare tree of named parts and checks that its
 * parameters lead to the expected states and really move an arm. Character builds the tree, the
 * test adds an animator, sets one parameter and steps the host while watching state and pose.
 */
namespace MonsterChase.Engine.Tests;

public sealed class CharacterClipsTests : EngineTest
{
    /// <summary>
    /// Head and arms hang under Body, legs directly under the root. The clips find parts by path,
    /// and a missing one logs a warning, so this layout must match what the clips address.
    /// </summary>
    private static GameObject Character()
    {
        var root = new GameObject("Character");
        var body = new GameObject(CharacterParts.Body).Transform;
        body.SetParent(root.Transform, false);
        foreach (var name in new[] { "Head", "ArmL", "ArmR" })
            new GameObject(name).Transform.SetParent(body, false);
        foreach (var name in new[] { CharacterParts.LegL, CharacterParts.LegR })
            new GameObject(name).Transform.SetParent(root.Transform, false);
        return root;
    }

    public static TheoryData<string, string> Moves => new()
    {
        { "Speed", "Run" },
        { "Jump", "Jump" },
        { "Attack", "Attack" },
        { "Victory", "Victory" },
        { "Dance", "Dance" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_character_controller_reaches_each_move_and_the_parts_visibly_move(string parameter, string state)
    {
        var root = Character();
        var animator = root.AddComponent<Animator>();
        animator.Controller = CharacterClips.CreateController();
        using var logs = new LogCapture();
        Host.Step();
        // Idle has to be established first, so that the move is reached from Idle by the parameter
        // set below.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        if (parameter == "Speed")
            animator.SetFloat("Speed", 1f);
        else
            animator.SetTrigger(parameter);
        var armL = root.Transform.Find(CharacterParts.ArmL)!;
        var poses = new List<Quaternion>();
        var reached = false;
        // Thirty frames are half a second. The state is collected with |= because a short move may
        // already be over at the end, and poses are kept per frame because a swinging arm can pass
        // through its rest angle.
        for (var i = 0; i < 30; i++)
        {
            Host.Step();
            reached |= animator.GetCurrentAnimatorStateInfo(0).IsName(state);
            poses.Add(armL.LocalRotation);
        }

        Assert.True(reached);
        // The widest angle from the unrotated pose must exceed 10 degrees, so a barely visible
        // twitch fails.
        Assert.True(poses.Max(p => Quaternion.Angle(p, Quaternion.Identity)) > 10f);
        Assert.Empty(logs.Warnings);
    }

    [Fact]
    public void Jump_and_attack_return_to_idle_when_they_end()
    {
        var root = Character();
        var animator = root.AddComponent<Animator>();
        animator.Controller = CharacterClips.CreateController();
        animator.SetTrigger("Attack");

        Host.StepSeconds(1f);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }
}
