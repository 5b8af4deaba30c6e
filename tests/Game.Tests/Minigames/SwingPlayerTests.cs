namespace MonsterChase.Game.Tests.Minigames;

public sealed class SwingPlayerTests : GameTest
{
    /// <summary>
    /// Counts the calls to Func_StopSwing, so a test can tell one release from two.
    /// </summary>
    private sealed class Anchor : S_SwingAnchor
    {
        public int Stops;

        public override void Func_StartSwing(S_HandController hand)
        {
        }

        public override void Func_StopSwing() => Stops++;
    }

    private sealed class Course : S_SwingCourse
    {
        public bool Playing;

        public override bool IsPlaying => Playing;

        public override Transform? Monster => null;

        public override Transform? MonsterUpperPos => null;

        public override void Func_Lose()
        {
        }

        public override void Func_StartMonsterIntro(float seconds)
        {
        }

        public override void Func_ShowTutorialAlert()
        {
        }

        public override void Func_ShowDistanceTrack()
        {
        }

        public override void Func_ActiveAnimButtonShootHand()
        {
        }

        public override void Func_DeactiveAnimButtonShootHand()
        {
        }
    }

    /// <summary>
    /// Playing is false by default, so a test that needs input to act must set it. The anchor hangs
    /// at (0, 5, 3), away from the player at the origin.
    /// </summary>
    private static (S_PlayerSwingController Player, Anchor Anchor, Course Course) Rig()
    {
        var go = new GameObject("Player");
        go.AddComponent<CharacterController>();
        var player = go.AddComponent<S_PlayerSwingController>();
        player.controller = go.GetComponent<CharacterController>();
        player.m_GameGloamManager = new GameObject("Course").AddComponent<Course>();
        var anchor = new GameObject("Anchor").AddComponent<Anchor>();
        anchor.Transform.Position = new Vector3(0f, 5f, 3f);
        return (player, anchor, (Course)player.m_GameGloamManager);
    }

    [Fact]
    public void A_shot_while_hanging_lets_go_flings_away_from_the_anchor_forgets_it_and_the_push_stops_half_a_second_later()
    {
        var (player, anchor, _) = Rig();
        Host.Step();
        player.Func_StartSwing(anchor.Transform, anchor, Vector3.Zero);
        Host.StepSeconds(0.6f);
        Assert.True(player.m_IsGrapde);
        Assert.Equal(anchor.Transform.Position, player.Transform.Position);

        // After the swing has pulled the player onto the anchor there is no direction to be flung
        // in. Moving it 3 units back along Z makes away from the anchor mean negative Z.
        player.Transform.Position = new Vector3(0f, 5f, 0f);
        player.Func_ActiveHand();
        Assert.False(player.m_StopUpdate);
        Assert.Equal(1, anchor.Stops);
        Assert.True(player.playerVelocity.Z < -100f);
        Assert.Null(player.m_GrapeController);
        // The anchor was forgotten on release, so a second push has nothing left to stop and the
        // count stays at 1.
        player.Func_AddForceAfterSwing();
        Assert.Equal(1, anchor.Stops);
        // Just over the half second the push lasts. X and Z must be back at zero; Y is left out of
        // the check.
        Host.StepSeconds(0.55f);
        Assert.Equal(0f, player.playerVelocity.X);
        Assert.Equal(0f, player.playerVelocity.Z);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_key_F_acts_only_while_the_course_is_in_play(bool playing, bool acted)
    {
        var (player, _, course) = Rig();
        course.Playing = playing;
        var raised = 0;
        player.Event_ActiveHand += () => raised++;
        Host.Step();
        InputSimulator.Press(KeyCode.F);
        Host.Step();
        // Releasing undoes the simulated press, so the key isn't left held after the test.
        InputSimulator.Release(KeyCode.F);
        Assert.Equal(acted ? 1 : 0, raised);
    }
}
