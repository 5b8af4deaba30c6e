/*
 * Moves, turns and scales real transforms and reads them back between steps of a quarter second.
 * Most tests share one transform made for each test, and add others where several effects run side
 * by side. Rotations are checked halfway as well as at the end, since different ways round can end
 * on the same angle. Punches, shakes and jumps record their course in update callbacks, because
 * their end values alone would not show that anything moved.
 */
namespace MonsterChase.Engine.Tests;

public sealed class TransformTweenTests : EngineTest
{
    private readonly HeadlessHost host;
    private readonly Transform t;

    public TransformTweenTests()
    {
        host = new HeadlessHost(0.25f);
        t = new GameObject("Mover").Transform;
    }

    /// <summary>
    /// Angles read back between 0 and 360. Fast takes the short way to 270, through -45, which
    /// reads 315, while FastBeyond360 goes the long way through 135. With 720 the halfway point is
    /// 360, a full turn, so it reads 0.
    /// </summary>
    public static TheoryData<RotateMode, float, float, float> RotateCases => new()
    {
        // mode, end yaw, yaw halfway, yaw at the end (all from a start yaw of 0)
        { RotateMode.Fast, 270f, 315f, 270f },
        { RotateMode.FastBeyond360, 270f, 135f, 270f },
        { RotateMode.FastBeyond360, 720f, 0f, 0f },
        { RotateMode.WorldAxisAdd, 90f, 45f, 90f },
        { RotateMode.LocalAxisAdd, -90f, 315f, 270f },
    };

    [Theory]
    [MemberData(nameof(RotateCases))]
    public void Rotation_modes_take_their_own_way_round(RotateMode mode, float endYaw, float halfway, float end)
    {
        t.TweenRotate(new Vector3(0f, endYaw, 0f), 1f, mode).SetEase(Ease.Linear);

        host.Step(2);
        Assert.Equal(halfway, t.EulerAngles.Y, 2);
        host.Step(2);
        Assert.Equal(end, t.EulerAngles.Y, 2);
    }

    [Fact]
    public void Full_turns_beyond_360_pass_through_every_angle()
    {
        var seen = new List<float>();
        t.TweenLocalRotate(new Vector3(0f, 0f, 720f), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear).OnUpdate(() => seen.Add(t.LocalEulerAngles.Z));

        host.Step(4);

        // Two turns in four steps are 180 degrees a step: 180, 360, 540 and 720. The remainder is
        // taken after rounding so that a reading just under 360 counts as 0.
        Assert.Equal([180f, 0f, 180f, 0f], seen.Select(z => MathF.Round(z) % 360f));
    }

    [Fact]
    public void Look_at_and_quaternion_rotations_end_on_the_target_rotation()
    {
        var other = new GameObject("Other").Transform;
        t.TweenLookAt(new Vector3(1f, 0f, 0f), 0.5f);
        other.TweenRotateQuaternion(Quaternion.Euler(0f, 90f, 0f), 0.5f);

        host.Step(2);

        // Compared by distance and angle with a small tolerance, as rotation arithmetic does not
        // land on exact floats.
        Assert.True(Vector3.Distance(t.Forward, Vector3.Right) < 1E-4f);
        Assert.True(Quaternion.Angle(other.Rotation, Quaternion.Euler(0f, 90f, 0f)) < 0.01f);
    }

    [Fact]
    public void Punches_and_shakes_move_away_and_come_back_to_where_they_started()
    {
        var parent = new GameObject("Parent").Transform;
        // With the parent at 5 the world position differs from the local one, so a punch that
        // mixed up the two spaces would not come back to local (1, 0, 0).
        parent.Position = new Vector3(5f, 0f, 0f);
        t.SetParent(parent, false);
        t.LocalPosition = new Vector3(1f, 0f, 0f);
        var peak = 0f;
        t.TweenPunchPosition(new Vector3(0f, 2f, 0f), 1f).OnUpdate(() => peak = MathF.Max(peak, t.LocalPosition.Y));
        var shaker = new GameObject("Shaker").Transform;
        var moved = 0f;
        shaker.TweenShakePosition(1f, 0.5f).OnUpdate(() => moved = MathF.Max(moved, shaker.LocalPosition.Magnitude));
        var scaler = new GameObject("Scaler").Transform;
        scaler.TweenPunchScale(Vector3.One, 0.5f);

        host.Step(4);

        Assert.True(peak > 0.5f);
        // A strength of 0.5 on each of three axes allows a length of at most 0.5 x √3, about 0.87;
        // the lower bound proves that it shook at all.
        Assert.InRange(moved, 0.01f, 0.5f * MathF.Sqrt(3f));
        Assert.Equal(new Vector3(1f, 0f, 0f), t.LocalPosition);
        Assert.Equal(Vector3.Zero, shaker.LocalPosition);
        Assert.Equal(Vector3.One, scaler.LocalScale);
    }

    /// <summary>
    /// Zero jumps still give one arc, as the second row shows.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_jump_arcs_up_numJumps_times_and_lands_on_the_end_point(int numJumps, int arcs)
    {
        var heights = new List<float>();
        // A finer step than the shared host: 20 frames for the one-second jump leave about ten
        // samples per arc, enough to count the peaks.
        var host60 = new HeadlessHost(0.05f);
        var jumper = new GameObject("Jumper").Transform;
        var completed = false;
        jumper.TweenJump(new Vector3(4f, 1f, 2f), 3f, numJumps, 1f).OnUpdate(() => heights.Add(jumper.Position.Y)).OnComplete(() => completed = true);

        host60.Step(20);

        Assert.True(completed);
        Assert.Equal(new Vector3(4f, 1f, 2f), jumper.Position);
        Assert.True(heights.Max() > 2.5f);
        var peaks = 0;
        for (var i = 1; i < heights.Count - 1; i++)
        {
            // Strictly above the sample before but only level with or above the one after, so a
            // flat top made of two equal samples counts once. The first and last samples are left
            // out because they lack a neighbour.
            if (heights[i] > heights[i - 1] && heights[i] >= heights[i + 1])
                peaks++;
        }
        Assert.Equal(arcs, peaks);
        Assert.False(Tween.IsTweening(jumper));
        GC.KeepAlive(host60);
    }

    [Fact]
    public void A_path_runs_from_the_current_position_through_every_point_at_even_speed()
    {
        t.Position = Vector3.Zero;
        // The path starts at the transform's own position, so it has two legs of length 1. At even
        // speed half the time is half the length, which is exactly the corner.
        t.TweenPath([new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 1f)], 1f).SetEase(Ease.Linear);

        host.Step(2);
        Assert.Equal(new Vector3(1f, 0f, 0f), t.Position);
        host.Step(2);
        Assert.Equal(new Vector3(1f, 0f, 1f), t.Position);

        var curve = new GameObject("Curve").Transform;
        curve.TweenPath([new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f)], 0.5f, PathType.CatmullRom);
        host.Step(2);
        Assert.Equal(new Vector3(2f, 0f, 0f), curve.Position);
    }

    [Fact]
    public void Axis_and_scale_shortcuts_touch_only_their_own_component_and_stop_with_their_transform()
    {
        t.Position = new Vector3(1f, 2f, 3f);
        t.TweenMoveY(5f, 1f);
        t.TweenScaleX(3f, 1f);
        t.TweenLocalMoveZ(-1f, 1f);

        // Half time with the default ease is 0.75 of the way: Y is 2 + 3 x 0.75 = 4.25, Z is 3 - 4
        // x 0.75 = 0 and the X scale is 1 + 2 x 0.75 = 2.5. The two steps after the kill must not
        // change them.
        host.Step(2);
        Assert.Equal(3, Tween.Kill(t));
        host.Step(2);

        Assert.Equal(new Vector3(1f, 4.25f, 0f), t.Position);
        Assert.Equal(new Vector3(2.5f, 1f, 1f), t.LocalScale);
    }

    [Fact]
    public void A_shortcut_on_a_missing_transform_warns_and_dies_without_a_crash()
    {
        Transform? missing = null;
        using var logs = new LogCapture();

        // Calling this on null is possible because the shortcut is an extension method; the call
        // still returns a tween, which is dead after one step.
        var tween = missing!.TweenScale(2f, 1f);
        host.Step();

        Assert.False(tween.IsActive());
        Assert.NotEmpty(logs.Warnings);
        Assert.Empty(logs.Errors);
    }
}
