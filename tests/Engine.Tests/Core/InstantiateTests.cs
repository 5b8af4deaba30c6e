/*
 * Checks what EngineObject.Instantiate hands back: which component fields reach the copy, where
 * the copy is placed, and how a component or a destroyed object behaves as the source. Holder's
 * fields cover the different copying rules, and CopyAndCheck fills them on a template, copies it
 * and compares both sides. The theory runs that one body under two FieldCopier choices, a static
 * setting that has to be put back afterwards.
 */
namespace MonsterChase.Engine.Tests.Core;

public sealed class InstantiateTests : EngineTest
{
    [Serializable]
    public sealed class Settings
    {
        public int Count = 1;
        public List<string> Names = [];
    }

    /// <summary>
    /// Three groups matter here: plain values, lists, arrays and Settings are copied, object
    /// references are remapped or kept, and Lookup, Callback and runtimeOnly come back at their
    /// defaults.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public Transform? Inside;
        public GameObject? Outside;
        public List<Holder> Peers = [];
        public Holder[] PeerArray = [];
        public Settings Config = new();
        public float Speed;
        public Dictionary<string, int> Lookup = [];
        public Action? Callback;

        /// <summary>
        /// The attribute is what carries this private field over: 42 survives the copy, while the
        /// unmarked runtimeOnly goes from 9 back to 0.
        /// </summary>
        [SerializeField]
        private int secret;

        private int runtimeOnly;

        public int Secret
        {
            get => secret;
            set => secret = value;
        }

        public int RuntimeOnly
        {
            get => runtimeOnly;
            set => runtimeOnly = value;
        }
    }

    // A type's first copies read its fields by reflection, later ones run the compiled copier: both give the same copy.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copies_fields_and_remaps_references_inside_the_copy_lists_included(bool compiled)
    {
        FieldCopier.Choice = compiled ? CopierChoice.Compiled : CopierChoice.Plan;
        try
        {
            CopyAndCheck();
        }
        finally
        {
            // Without this reset a failed assertion would leave later tests running on the forced
            // copier.
            FieldCopier.Choice = CopierChoice.PlanUntilCompiled;
        }
    }

    private static void CopyAndCheck()
    {
        // Not part of the template's hierarchy, so the copy must keep pointing at this very
        // instance.
        var outside = new GameObject("Outside");
        var template = GameObject.CreateTemplate("Root");
        var child = GameObject.CreateTemplate("Child");
        child.Transform.SetParent(template.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 3);
        var a = template.AddComponent<Holder>();
        var b = child.AddComponent<Holder>();
        a.Inside = child.Transform;
        a.Outside = outside;
        // The list names its own owner and a component on the child, so the copy's list must hold
        // ca and cb, in that order.
        a.Peers = [a, b];
        a.PeerArray = [b];
        a.Config = new Settings { Count = 5, Names = ["x"] };
        a.Speed = 2.5f;
        a.Secret = 42;
        a.RuntimeOnly = 9;
        a.Lookup["k"] = 1;
        a.Callback = () => { };

        var copy = EngineObject.Instantiate(template);
        var ca = copy.GetComponent<Holder>()!;
        var cb = copy.Transform.GetChild(0).GetComponent<Holder>()!;

        Assert.NotSame(a, ca);
        Assert.Same(copy.Transform.GetChild(0), ca.Inside);
        Assert.Same(outside, ca.Outside);
        Assert.Equal([ca, cb], ca.Peers);
        Assert.Same(cb, ca.PeerArray[0]);
        // With a shared list or Settings instance, a change made through the copy would alter the
        // template too.
        Assert.NotSame(a.Peers, ca.Peers);
        Assert.NotSame(a.Config, ca.Config);
        Assert.Equal(5, ca.Config.Count);
        Assert.Equal(["x"], ca.Config.Names);
        Assert.NotSame(a.Config.Names, ca.Config.Names);
        Assert.Equal(2.5f, ca.Speed);
        Assert.Equal(42, ca.Secret);
        Assert.Equal(0, ca.RuntimeOnly);
        Assert.Empty(ca.Lookup);
        Assert.Null(ca.Callback);
        Assert.Equal(new Vector3(1, 2, 3), ca.Inside!.LocalPosition);
    }

    [Fact]
    public void Overloads_place_the_copy_by_parent_position_and_rotation()
    {
        var template = GameObject.CreateTemplate("T");
        template.Transform.LocalPosition = new Vector3(1, 0, 0);
        var parent = new GameObject("P");
        parent.Transform.Position = new Vector3(10, 0, 0);

        var underParent = EngineObject.Instantiate(template, parent.Transform);
        // The template's local position is kept under the parent: 10 + 1 = 11 on x.
        Assert.Equal(new Vector3(11, 0, 0), underParent.Transform.Position);
        Assert.Same(parent.Transform, underParent.Transform.Parent);

        var placed = EngineObject.Instantiate(template, new Vector3(0, 5, 0), Quaternion.Euler(0, 90, 0));
        Assert.Equal(new Vector3(0, 5, 0), placed.Transform.Position);
        Assert.Equal(90f, placed.Transform.EulerAngles.Y, 3);
        Assert.Null(placed.Transform.Parent);

        var placedUnder = EngineObject.Instantiate(template, new Vector3(0, 5, 0), Quaternion.Identity, parent.Transform);
        Assert.Equal(new Vector3(0, 5, 0), placedUnder.Transform.Position);
        // The position argument is in world space even with a parent, so the local x is 0 - 10 =
        // -10.
        Assert.Equal(new Vector3(-10, 5, 0), placedUnder.Transform.LocalPosition);
    }

    [Fact]
    public void Instantiating_a_component_returns_the_copy_of_that_component()
    {
        var template = GameObject.CreateTemplate("T");
        var h = template.AddComponent<Holder>();
        var copy = EngineObject.Instantiate(h);
        Assert.NotSame(h, copy);
        Assert.Same(copy, copy.GameObject.GetComponent<Holder>());
    }

    [Fact]
    public void Instantiating_a_destroyed_object_is_an_argument_error()
    {
        var go = new GameObject("G");
        // Takes effect within the call, so no frame has to run before Instantiate refuses the
        // object.
        EngineObject.DestroyImmediate(go);
        Assert.Throws<ArgumentException>(() => EngineObject.Instantiate(go));
    }
}
