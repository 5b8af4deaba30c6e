/*
 * Each style is an empty node under the head, which Style creates, hides and appends to a shared
 * list before Build hangs coloured primitives on it. The list comes back in creation order, so a
 * style's index depends on the order of the blocks in Build. Since all of them start inactive, no
 * hair shows until a caller activates one.
 */
namespace MonsterChase.Game;

/// <summary>Five hair styles from primitives on a runner's head: cap, spikes, bun, bob and crest, each in a colour of its own.</summary>
public static class HairStyles
{
    /// <summary>
    /// A null meshes throws before any node is made, so a failed call leaves nothing on the head.
    /// </summary>
    public static List<GameObject> Build(ChaseMeshes meshes, Transform head)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var brown = Material.Opaque(new Color(0.4f, 0.25f, 0.15f));
        var black = Material.Opaque(new Color(0.12f, 0.1f, 0.1f));
        var blond = Material.Opaque(new Color(0.95f, 0.8f, 0.4f));
        var red = Material.Opaque(new Color(0.8f, 0.3f, 0.15f));
        var blue = Material.Opaque(new Color(0.25f, 0.45f, 0.9f));
        var styles = new List<GameObject>();

        var cap = Style(head, "Cap", styles);
        ChaseMeshes.Part("Crown", meshes.Sphere, blue, cap, new Vector3(0f, 0.12f, 0f), new Vector3(0.5f, 0.28f, 0.5f));
        ChaseMeshes.Part("Peak", meshes.Cube, blue, cap, new Vector3(0f, 0.05f, 0.26f), new Vector3(0.34f, 0.04f, 0.22f));

        var spikes = Style(head, "Spikes", styles);
        // Centres the fan on i = 2: i = 0 sits at x = -0.18 with a 28 degree roll, i = 4 at x =
        // 0.18 with -28.
        for (var i = 0; i < 5; i++)
        {
            var spike = ChaseMeshes.Part("Spike", meshes.Cone, black, spikes, new Vector3((i - 2) * 0.09f, 0.2f, -0.02f), new Vector3(0.12f, 0.22f, 0.12f));
            spike.Transform.LocalEulerAngles = new Vector3(-15f, 0f, (i - 2) * -14f);
        }

        var bun = Style(head, "Bun", styles);
        ChaseMeshes.Part("Cover", meshes.Sphere, blond, bun, new Vector3(0f, 0.08f, -0.03f), new Vector3(0.5f, 0.3f, 0.5f));
        ChaseMeshes.Part("Knot", meshes.Sphere, blond, bun, new Vector3(0f, 0.24f, -0.12f), new Vector3(0.2f, 0.2f, 0.2f));

        var bob = Style(head, "Bob", styles);
        ChaseMeshes.Part("Cover", meshes.Sphere, brown, bob, new Vector3(0f, 0.02f, -0.04f), new Vector3(0.54f, 0.46f, 0.52f));

        var crest = Style(head, "Crest", styles);
        ChaseMeshes.Part("Crest", meshes.Cube, red, crest, new Vector3(0f, 0.22f, -0.02f), new Vector3(0.08f, 0.16f, 0.42f));
        return styles;
    }

    /// <summary>
    /// Returns the transform, not the object, because the parts need it as their parent.
    /// </summary>
    private static Transform Style(Transform head, string name, List<GameObject> styles)
    {
        var style = ChaseMeshes.Empty(name, head, Vector3.Zero);
        style.SetActive(false);
        styles.Add(style);
        return style.Transform;
    }
}
