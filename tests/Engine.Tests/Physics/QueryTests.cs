/*
 * Tests the 3D scene queries: rays, sphere casts, overlaps, closest points and the moment at which
 * they notice moved transforms. Most tests build the row of four boxes from Line and differ in the
 * layer mask, the trigger setting or the start point, so the collider found shows which filter
 * applied. Expected distances follow from the unit boxes, whose faces lie 0.5 to either side of
 * their centres. Near compares vectors with a small tolerance.
 */
using static MonsterChase.Engine.Tests.Physics.PhysicsKit;

namespace MonsterChase.Engine.Tests.Physics;

public sealed class QueryTests : EngineTest
{
    private const int Default = Engine.Physics.DefaultRaycastLayers;
    private const int All = Engine.Physics.AllLayers;

    /// <summary>Unit boxes along +x: A (Ignore Raycast layer) at 1, B (trigger) at 3, C (layer 8) at 5, D at 7.</summary>
    private static void Line()
    {
        Box("A", new Vector3(1f, 0f, 0f), Vector3.One, layer: 2);
        Box("B", new Vector3(3f, 0f, 0f), Vector3.One, trigger: true);
        Box("C", new Vector3(5f, 0f, 0f), Vector3.One, layer: 8);
        Box("D", new Vector3(7f, 0f, 0f), Vector3.One);
    }

    /// <summary>
    /// Each distance is the box's centre minus 0.5. The default mask leaves out A, so B is first
    /// while triggers count and C when they do not. Ignore overrides a global setting of true, as
    /// the third row shows. Mask 1 &lt;&lt; 4 matches no box, hence the null.
    /// </summary>
    [Theory]
    [InlineData(Default, QueryTriggerInteraction.UseGlobal, true, "B", 2.5f)]
    [InlineData(Default, QueryTriggerInteraction.UseGlobal, false, "C", 4.5f)]
    [InlineData(Default, QueryTriggerInteraction.Ignore, true, "C", 4.5f)]
    [InlineData(1 << 0, QueryTriggerInteraction.Ignore, true, "D", 6.5f)]
    [InlineData(All, QueryTriggerInteraction.UseGlobal, true, "A", 0.5f)]
    [InlineData(1 << 8, QueryTriggerInteraction.Collide, false, "C", 4.5f)]
    [InlineData(1 << 4, QueryTriggerInteraction.Collide, true, null, 0f)]
    public void Raycast_reports_the_nearest_collider_the_mask_and_trigger_setting_allow(int mask, QueryTriggerInteraction q, bool globalTriggers, string? expected, float distance)
    {
        Line();
        Engine.Physics.QueriesHitTriggers = globalTriggers;

        var found = Engine.Physics.Raycast(Vector3.Zero, Vector3.Right, out var hit, 100f, mask, q);

        Assert.Equal(expected != null, found);
        // Without a hit there is no collider to inspect, so the remaining checks apply to hits
        // only.
        if (expected == null)
            return;
        Assert.Equal(expected, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 4);
        Near(new Vector3(distance, 0f, 0f), hit.Point);
        Near(Vector3.Left, hit.Normal);
        Assert.Equal(expected, hit.Transform!.Name);
    }

    /// <summary>
    /// B and D share layer 0, so the mask 1 &lt;&lt; 0 still finds B first although it is a
    /// trigger. The distances are 0.4 less than the near faces at 2.5 and 4.5.
    /// </summary>
    [Theory]
    [InlineData(Default, "B", 2.1f)]
    [InlineData(1 << 8, "C", 4.1f)]
    [InlineData(1 << 0, "B", 2.1f)]
    public void A_sphere_cast_finds_what_a_ray_beside_the_boxes_misses(int mask, string expected, float distance)
    {
        Line();
        var origin = new Vector3(0f, 0.8f, 0f);
        // At height 0.8 the ray passes above the box tops at 0.5, even with all layers included.
        Assert.False(Engine.Physics.Raycast(origin, Vector3.Right, 100f, All));

        Assert.True(Engine.Physics.SphereCast(origin, 0.5f, Vector3.Right, out var hit, 100f, mask));

        Assert.Equal(expected, hit.Collider.Name);
        // The sphere meets the top edge of the box's near face: 0.4 short of it, since 0.3 above it.
        Assert.Equal(distance, hit.Distance, 2);
        Assert.Equal(0.5f, hit.Point.Y, 2);
    }

    [Fact]
    public void Casts_ignore_colliders_they_start_in_and_stop_at_their_length()
    {
        Line();
        // The start point is the centre of C, which must be left out, so D is the nearest hit for
        // both the ray and the sphere.
        Assert.True(Engine.Physics.Raycast(new Vector3(5f, 0f, 0f), Vector3.Right, out var hit));
        Assert.Equal("D", hit.Collider.Name);
        Assert.True(Engine.Physics.SphereCast(new Vector3(5f, 0f, 0f), 0.2f, Vector3.Right, out hit));
        Assert.Equal("D", hit.Collider.Name);
        // B's face is at 2.5, just beyond the ray's end.
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.Right, 2.4f));
        // The gap between B and C runs from 3.5 to 4.5, so this segment touches neither. The
        // longer one below crosses the faces of both C and D and must report the nearer.
        Assert.False(Engine.Physics.Linecast(new Vector3(3.6f, 0f, 0f), new Vector3(4.4f, 0f, 0f)));
        Assert.True(Engine.Physics.Linecast(new Vector3(3.6f, 0f, 0f), new Vector3(6.6f, 0f, 0f), out hit));
        Assert.Equal("C", hit.Collider.Name);
    }

    [Fact]
    public void RaycastAll_and_NonAlloc_report_every_hit_along_the_ray()
    {
        Line();
        // Sorted by name, so the test does not depend on the order in which the hits are returned.
        var names = Engine.Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.Right), 100f, All).Select(h => h.Collider.Name).Order();
        Assert.Equal(["A", "B", "C", "D"], names);

        var buffer = new RaycastHit[2];
        // Four boxes lie on the ray, but the count stops at the buffer's length of 2.
        Assert.Equal(2, Engine.Physics.RaycastNonAlloc(new Ray(Vector3.Zero, Vector3.Right), buffer, 100f, All));
        // The default mask drops A and the trigger B counts, which leaves B, C and D.
        Assert.Equal(3, Engine.Physics.SphereCastAll(new Vector3(0f, 0.8f, 0f), 0.5f, Vector3.Right).Length);
    }

    [Fact]
    public void Overlaps_find_colliders_touching_spheres_and_turned_boxes()
    {
        Line();
        Sphere("Ball", new Vector3(0f, 3f, 0f), 1f);

        // The sphere covers x = 5.4 to 6.6 and so reaches past C's face at 5.5 and D's at 6.5.
        Assert.Equal(["C", "D"], Engine.Physics.OverlapSphere(new Vector3(6f, 0f, 0f), 0.6f).Select(c => c.Name).Order());
        Assert.Equal(["C"], Engine.Physics.OverlapSphere(new Vector3(6f, 0f, 0f), 0.6f, 1 << 8).Select(c => c.Name));
        // The sphere lies wholly inside B, which is a trigger and therefore skipped.
        Assert.Empty(Engine.Physics.OverlapSphere(new Vector3(3f, 0f, 0f), 0.2f, All, QueryTriggerInteraction.Ignore));
        // A thin box in the gap between C and D reaches both only while it lies along x.
        Assert.Empty(Engine.Physics.OverlapBox(new Vector3(6f, 0f, 0f), new Vector3(0.4f, 0.05f, 0.05f), Quaternion.Identity));
        // The second argument holds half sizes: 0.6 reaches from 5.4 to 6.6, while 0.4 above
        // stayed within 5.6 to 6.4. Turned by 90 degrees, the box extends only 0.05 along x.
        Assert.Equal(["C", "D"], Engine.Physics.OverlapBox(new Vector3(6f, 0f, 0f), new Vector3(0.6f, 0.05f, 0.05f), Quaternion.Identity).Select(c => c.Name).Order());
        Assert.Empty(Engine.Physics.OverlapBox(new Vector3(6f, 0f, 0f), new Vector3(0.6f, 0.05f, 0.05f), Quaternion.Euler(0f, 0f, 90f)));
        // The ball's lowest point is at y = 2. This sphere reaches up to 2.1, the next one only to
        // 1.9.
        Assert.True(Engine.Physics.CheckSphere(new Vector3(0f, 1.9f, 0f), 0.2f));
        Assert.False(Engine.Physics.CheckSphere(new Vector3(0f, 1.7f, 0f), 0.2f));
        // The small box lies entirely inside the ball, so a solid overlap counts even where no
        // surfaces cross.
        Assert.True(Engine.Physics.CheckBox(new Vector3(0f, 3f, 0f), new Vector3(0.1f, 0.1f, 0.1f)));

        var buffer = new Collider[1];
        // Two colliders overlap, but the buffer has room for one.
        Assert.Equal(1, Engine.Physics.OverlapSphereNonAlloc(new Vector3(6f, 0f, 0f), 0.6f, buffer));
    }

    [Fact]
    public void A_collider_shape_follows_position_rotation_and_scale()
    {
        var box = Box("Box", new Vector3(10f, 0f, 0f), new Vector3(1f, 2f, 1f));
        box.Center = new Vector3(0f, 1f, 0f);
        box.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        box.Transform.Rotation = Quaternion.Euler(0f, 0f, 90f);
        // Brings the new scale and rotation into the physics world before the shape is read. The
        // box then spans x = 6 to 10 and y = -1 to 1, from which the points below follow.
        Engine.Physics.SyncTransforms();

        // Scaled to 2 x 4 x 2 and turned so its long side and centre lie along -x from the pivot.
        Near(new Vector3(8f, 0f, 0f), box.Bounds.Center);
        Near(new Vector3(4f, 2f, 2f), box.Bounds.Size);
        Near(new Vector3(10f, 1f, 0f), box.ClosestPoint(new Vector3(10f, 5f, 0f)));
        Assert.True(box.Raycast(new Ray(new Vector3(8f, 5f, 0f), Vector3.Down), out var hit, 10f));
        // From y = 5 down to the top side at y = 1.
        Assert.Equal(4f, hit.Distance, 4);
        Near(new Vector3(8f, 1f, 0f), Engine.Physics.ClosestPoint(new Vector3(8f, 9f, 0f), box, new Vector3(10f, 0f, 0f), box.Transform.Rotation));

        var capsule = new GameObject("Capsule").AddComponent<CapsuleCollider>();
        // Direction 2 lays the capsule along z, where the default height of 2 is scaled by 3 to 6.
        // Only 0, 1 and 2 are accepted.
        capsule.Direction = 2;
        capsule.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        Near(new Vector3(1f, 1f, 6f), capsule.Bounds.Size);
        Assert.Throws<ArgumentOutOfRangeException>(() => capsule.Direction = 3);
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True((expected - actual).Magnitude < 1E-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Queries_see_moved_transforms_after_a_step_or_a_sync()
    {
        var box = Box("Box", new Vector3(0f, 0f, 5f), Vector3.One);
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.Forward));

        box.Transform.Position = new Vector3(10f, 0f, 5f);
        // The box has left the ray's path, but without a step or a sync the query still sees its
        // old place.
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.Forward));
        Host.Step(2);
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.Forward));

        box.Transform.Position = new Vector3(0f, 0f, 5f);
        // Set after the move, this still makes the next query pick up the pending change by
        // itself, with no step needed.
        Engine.Physics.AutoSyncTransforms = true;
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.Forward));
    }
}
