/*
 * Checks when renderers share a material and when they get their own, how a material tracks
 * changes, and which renderers the render world lists. Shape builds the cube that the renderer
 * tests start from.
 */
namespace MonsterChase.Engine.Tests.Rendering;

public sealed class MaterialTests : EngineTest
{
    private static MeshRenderer Shape(string name, Material material)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().SharedMesh = Mesh.Cube();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    [Fact]
    public void Material_gives_each_renderer_its_own_copy_once_and_copies_of_objects_make_their_own()
    {
        var shared = new Material("Red") { Color = Color.Red, EmissionColor = Color.Gray, Unlit = true };
        var a = Shape("A", shared);
        var b = Shape("B", shared);

        // Reading Material makes the copy and puts it in SharedMaterial too; later reads return
        // the same one.
        var own = a.Material!;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal("Red (Instance)", own.Name);
        Assert.Equal(Color.Gray, own.EmissionColor);
        Assert.True(own.Unlit);

        own.Color = Color.Blue;
        Assert.Equal(Color.Red, shared.Color);
        Assert.Same(shared, b.SharedMaterial);

        // The clone starts with A's copy as its shared material, and its own first read of
        // Material makes another.
        var clone = EngineObject.Instantiate(a.GameObject).GetComponent<MeshRenderer>()!;
        Assert.Same(own, clone.SharedMaterial);
        Assert.NotSame(own, clone.Material);
    }

    [Fact]
    public void Transparent_is_the_render_queue_and_changes_bump_the_version()
    {
        var m = new Material();
        Assert.False(m.Transparent);
        var v = m.Version;
        m.Transparent = true;
        Assert.Equal(Material.TransparentQueue, m.RenderQueue);
        Assert.True(m.Version > v);
        v = m.Version;
        // Assigning an equal value is no change and leaves the version alone.
        m.Color = m.Color;
        Assert.Equal(v, m.Version);
        Assert.Throws<ArgumentOutOfRangeException>(() => m.RenderQueue = -1);
    }

    [Fact]
    public void Only_active_enabled_renderers_are_drawn_and_bounds_follow_the_transform()
    {
        var renderer = Shape("Box", new Material());
        // A live view: this one reference shows the later changes.
        var drawn = RenderWorld.Current.Renderers;
        Assert.Equal(1, drawn.Count);

        renderer.Transform.Position = new Vector3(2f, 0f, 0f);
        renderer.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        renderer.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var bounds = renderer.Bounds;
        // The quarter turn about Y lays the doubled X side along Z, so a size of (2, 1, 1) becomes
        // (1, 1, 2).
        Assert.True(bounds.Center == new Vector3(2f, 0f, 0f) && bounds.Size == new Vector3(1f, 1f, 2f), bounds.ToString());

        renderer.Enabled = false;
        Assert.Equal(0, drawn.Count);
        renderer.Enabled = true;
        renderer.GameObject.SetActive(false);
        Assert.Equal(0, drawn.Count);
        // Active again first, so that the 0 after the step is due to the destruction.
        renderer.GameObject.SetActive(true);
        EngineObject.Destroy(renderer.GameObject);
        Host.Step();
        Assert.Equal(0, drawn.Count);
    }
}
