/*
 * Checks transforms, active state and component lookup on small object trees. Most tests build
 * parents and children with SetParent and compare the results directly, because these changes take
 * effect without a frame; destroying children is the case that steps the host. Transform tests
 * compare through AssertNear, and the active-state test also reads the callbacks that Probe leaves
 * in Recorder.
 */
namespace MonsterChase.Engine.Tests.Core;

public sealed class HierarchyTests : EngineTest
{
    /// <summary>
    /// Rotations leave small rounding errors, so points count as equal when less than 0.0001 apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Magnitude < 1E-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_placement_composes_through_parents_and_reparenting_keeps_or_drops_it()
    {
        var parent = new GameObject("P").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.Rotation = Quaternion.Euler(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("C").Transform;
        child.Position = new Vector3(0, 0, 1);

        child.SetParent(parent, worldPositionStays: true);
        // The parent is moved, turned and scaled, so the child's local values must change for its
        // world position to stay.
        AssertNear(new Vector3(0, 0, 1), child.Position);

        // Detaching keeps the world rotation, which is still unrotated. That is why the child
        // faces the parent's forward direction, +x, once it is attached again below.
        child.SetParent(null);
        child.LocalPosition = new Vector3(0, 0, 1);
        child.SetParent(parent, worldPositionStays: false);
        // Local (0,0,1) scaled by 2 and turned 90 degrees about y points along +x.
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(new Vector3(1, 0, 0), child.Forward);
        AssertNear(new Vector3(12, 0, 0), parent.TransformPoint(new Vector3(0, 0, 1)));
        // Undoes the steps in reverse: minus 10 gives (2,0,0), turning back gives (0,0,2), and
        // halving gives (0,0,1).
        AssertNear(new Vector3(0, 0, 1), parent.InverseTransformPoint(new Vector3(12, 0, 0)));
        // A direction is turned but neither moved nor scaled, so its length stays 1.
        AssertNear(new Vector3(1, 0, 0), parent.TransformDirection(Vector3.Forward));
    }

    [Fact]
    public void LookAt_and_RotateAround()
    {
        var t = new GameObject("T").Transform;
        t.LookAt(new Vector3(0, 0, -5));
        AssertNear(Vector3.Back, t.Forward);
        t.Position = new Vector3(1, 0, 0);
        // A quarter turn about y takes +z to +x, and therefore +x to -z.
        t.RotateAround(Vector3.Zero, Vector3.Up, 90);
        AssertNear(new Vector3(0, 0, -1), t.Position);
    }

    [Fact]
    public void Parenting_under_an_own_child_is_refused()
    {
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        b.SetParent(a);
        // Would close a cycle, so the call leaves both parents as they were and does not throw.
        a.SetParent(b);
        Assert.Null(a.Parent);
        Assert.Same(a, b.Parent);
    }

    [Fact]
    public void Active_state_is_hierarchical_and_finds_respect_it()
    {
        var root = new GameObject("Root");
        var child = new GameObject("Child") { Tag = "Key" };
        child.Transform.SetParent(root.Transform);
        var probe = child.AddComponent<Probe>();

        Assert.Same(child, GameObject.Find("Child"));
        Assert.Same(child, GameObject.Find("Root/Child"));
        Assert.Same(child, GameObject.FindWithTag("Key"));
        Assert.Same(probe, root.GetComponentInChildren<Probe>());
        Assert.Same(probe, EngineObject.FindObjectOfType<Probe>());

        root.SetActive(false);
        // The child's own flag is untouched; it is inactive because its parent is.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Null(GameObject.Find("Child"));
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Null(EngineObject.FindObjectOfType<Probe>());
        Assert.Same(probe, EngineObject.FindObjectOfType<Probe>(includeInactive: true));
        // The search starts at the child itself, which holds the probe, and not at its parent.
        Assert.Same(probe, child.GetComponentInParent<Probe>(includeInactive: true));
        // Deactivating the root must also run OnDisable on components further down.
        Assert.Contains("Child:OnDisable", Recorder.Events);
    }

    [Fact]
    public void Components_are_found_by_type_on_the_object_children_and_parents()
    {
        var root = new GameObject("Root");
        var rootProbe = root.AddComponent<Probe>();
        var child = new GameObject("Child");
        child.Transform.SetParent(root.Transform);
        var childProbe = child.AddComponent<Probe>();

        // The order matters: downwards the object itself comes before its children, and upwards
        // before its parents.
        Assert.Equal([rootProbe, childProbe], root.GetComponentsInChildren<Probe>());
        Assert.Equal([childProbe, rootProbe], child.GetComponentsInParent<Probe>());
        Assert.Same(rootProbe, child.Transform.Parent!.GetComponent<Probe>());
        // Asking for a base type finds the derived Probe.
        Assert.True(child.TryGetComponent<Behaviour>(out var found));
        Assert.Same(childProbe, found);
        Assert.Same(child.Transform, child.GetComponent<Transform>());
    }

    [Fact]
    public void Enumerating_children_allows_destroying_them()
    {
        var root = new GameObject("Root");
        for (var i = 0; i < 3; i++)
            new GameObject("C" + i).Transform.SetParent(root.Transform);
        // Destroying while iterating must neither throw nor skip a child. The count is read after
        // a step, which gives the removals a frame to finish.
        foreach (var child in root.Transform)
            EngineObject.Destroy(child.GameObject);
        Host.Step();
        Assert.Equal(0, root.Transform.ChildCount);
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var root = new GameObject("Root").Transform;
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        a.SetParent(root);
        b.SetParent(root);
        // A moves from index 0 to 1, and B takes its place at 0.
        a.SetAsLastSibling();
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Same(b, root.GetChild(0));
    }
}
