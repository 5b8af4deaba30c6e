/*
 * Describes the interface icons as layered shapes, which IconAtlas rasterises into its cells. Of
 * picks the drawing for a kind and builds it afresh on each call. Strokes apply in the order they
 * are added: a later Paint covers what lies beneath, and a Cut removes what has been painted so
 * far but not what follows. Reordering a chain therefore changes the picture. Polygon measures
 * convex outlines, so other outlines are put together from several shapes.
 */
namespace MonsterChase.Game;

/// <summary>The drawing of each <see cref="IconKind"/>, in the unit square with y up.</summary>
internal static class IconDrawings
{
    /// <summary>
    /// Shade for secondary parts, darker than the full 1, so they stand out from the main shape
    /// once the icon is tinted.
    /// </summary>
    private const float Detail = 0.7f;

    /// <summary>
    /// Coin has no arm of its own and takes the default: a disc with a darker ring inside it.
    /// </summary>
    public static IconDrawing Of(IconKind kind) => kind switch
    {
        IconKind.Play => new IconDrawing().Paint(new Polygon(V(0.3f, 0.16f), V(0.3f, 0.84f), V(0.86f, 0.5f)).Rounded(0.04f)),
        IconKind.Gem => Gem(),
        IconKind.Shirt => Shirt(),
        IconKind.Head => Head(),
        IconKind.Paw => Paw(),
        IconKind.Wheel => Wheel(),
        IconKind.Chest => Chest(),
        IconKind.Padlock => Padlock(),
        IconKind.Gear => Gear(),
        IconKind.Star => Star(),
        IconKind.Monster => Monster(),
        _ => new IconDrawing().Paint(new Circle(V(0.5f, 0.5f), 0.42f)).Paint(new Ring(V(0.5f, 0.5f), 0.3f, 0.05f), Detail),
    };

    private static Vector2 V(float x, float y) => new(x, y);

    private static IconDrawing Gem()
    {
        // Shared height of the widest corners, the crown's lower edge and the facet lines, so they
        // meet when it is changed.
        const float girdle = 0.6f;
        var culet = V(0.5f, 0.1f);
        return new IconDrawing()
            .Paint(new Polygon(V(0.28f, 0.84f), V(0.72f, 0.84f), V(0.94f, girdle), culet, V(0.06f, girdle)).Rounded(0.02f), 0.88f)
            .Paint(new Polygon(V(0.28f, 0.84f), V(0.72f, 0.84f), V(0.64f, girdle), V(0.36f, girdle)))
            .Paint(new Segment(V(0.06f, girdle), V(0.94f, girdle), 0.035f), Detail)
            .Paint(new Segment(V(0.36f, girdle), culet, 0.03f), Detail)
            .Paint(new Segment(V(0.64f, girdle), culet, 0.03f), Detail)
            .Paint(new Segment(V(0.28f, 0.84f), V(0.36f, girdle), 0.03f), Detail)
            .Paint(new Segment(V(0.72f, 0.84f), V(0.64f, girdle), 0.03f), Detail);
    }

    /// <summary>
    /// The sleeves go first so that the body covers their inner edges. The collar circle reaches
    /// down to 0.9 - 0.1 = 0.8, biting into a body whose top is near 0.88.
    /// </summary>
    private static IconDrawing Shirt() => new IconDrawing()
        .Paint(new Polygon(V(0.08f, 0.64f), V(0.2f, 0.46f), V(0.33f, 0.54f), V(0.33f, 0.8f)).Rounded(0.02f), Detail)
        .Paint(new Polygon(V(0.92f, 0.64f), V(0.8f, 0.46f), V(0.67f, 0.54f), V(0.67f, 0.8f)).Rounded(0.02f), Detail)
        .Paint(new Polygon(V(0.3f, 0.1f), V(0.7f, 0.1f), V(0.7f, 0.8f), V(0.58f, 0.86f), V(0.42f, 0.86f), V(0.3f, 0.8f)).Rounded(0.02f))
        .Cut(new Circle(V(0.5f, 0.9f), 0.1f));

    /// <summary>
    /// The darker circle tops out at 0.92 and the face at 0.78, which leaves a band of hair above.
    /// At the bottom the face reaches lower, 0.14 against 0.2, so no band shows there.
    /// </summary>
    private static IconDrawing Head() => new IconDrawing()
        .Paint(new Circle(V(0.5f, 0.56f), 0.36f), Detail)
        .Paint(new Circle(V(0.5f, 0.46f), 0.32f))
        .Cut(new Circle(V(0.39f, 0.5f), 0.05f))
        .Cut(new Circle(V(0.61f, 0.5f), 0.05f))
        .Cut(new Segment(V(0.41f, 0.32f), V(0.59f, 0.32f), 0.05f));

    private static IconDrawing Paw() => new IconDrawing()
        .Paint(new Box(V(0.5f, 0.32f), V(0.22f, 0.18f), 0.16f))
        .Paint(new Circle(V(0.2f, 0.58f), 0.09f))
        .Paint(new Circle(V(0.39f, 0.74f), 0.1f))
        .Paint(new Circle(V(0.61f, 0.74f), 0.1f))
        .Paint(new Circle(V(0.8f, 0.58f), 0.09f));

    /// <summary>
    /// The spokes come first because the rim and hub must hide their ends: they run out to 0.34,
    /// under a rim that starts at 0.36 - 0.045 = 0.315.
    /// </summary>
    private static IconDrawing Wheel()
    {
        var centre = V(0.5f, 0.46f);
        var wheel = new IconDrawing();
        for (var i = 0; i < 3; i++)
        {
            // Steps of 60 degrees; each segment crosses the whole wheel, so three of them make six
            // spokes.
            var a = i * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.34f;
            wheel.Paint(new Segment(centre - d, centre + d, 0.05f), Detail);
        }
        return wheel
            .Paint(new Ring(centre, 0.36f, 0.09f))
            .Paint(new Circle(centre, 0.09f))
            .Paint(new Polygon(V(0.4f, 0.98f), V(0.6f, 0.98f), V(0.5f, 0.8f)).Rounded(0.01f), Detail);
    }

    /// <summary>
    /// The base ends at y 0.52 and the lid starts at 0.5; the band from 0.465 to 0.535 is painted
    /// afterwards to cover that seam. The keyhole is cut last, through the plate and the layers
    /// below it.
    /// </summary>
    private static IconDrawing Chest() => new IconDrawing()
        .Paint(new Box(V(0.5f, 0.32f), V(0.4f, 0.2f), 0.04f))
        .Paint(new Box(V(0.5f, 0.64f), V(0.4f, 0.14f), 0.1f), 0.85f)
        .Paint(new Box(V(0.5f, 0.5f), V(0.42f, 0.035f)), Detail)
        .Paint(new Box(V(0.5f, 0.48f), V(0.08f, 0.1f), 0.02f), 0.55f)
        .Cut(new Circle(V(0.5f, 0.48f), 0.03f));

    /// <summary>
    /// A full ring is enough for the shackle, since the body, whose top is at 0.58, hides its lower
    /// part. The two cuts overlap between 0.335 and 0.36 and so read as one keyhole.
    /// </summary>
    private static IconDrawing Padlock() => new IconDrawing()
        .Paint(new Ring(V(0.5f, 0.62f), 0.2f, 0.09f), Detail)
        .Paint(new Box(V(0.5f, 0.34f), V(0.32f, 0.24f), 0.07f))
        .Cut(new Circle(V(0.5f, 0.39f), 0.055f))
        .Cut(new Box(V(0.5f, 0.29f), V(0.025f, 0.07f)));

    private static IconDrawing Gear()
    {
        var centre = V(0.5f, 0.5f);
        var gear = new IconDrawing().Paint(new Circle(centre, 0.3f));
        for (var i = 0; i < 8; i++)
        {
            var degrees = i * 45f;
            var a = degrees * Mathf.Deg2Rad;
            // Turning the box by its own angle points its X side outwards. A tooth spans 0.28 to
            // 0.44 from the centre, so its root sinks 0.02 into the disc of radius 0.3 and leaves
            // no gap.
            gear.Paint(new Box(centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.36f), V(0.08f, 0.07f), 0.02f, degrees));
        }
        return gear.Cut(new Circle(centre, 0.12f));
    }

    private static IconDrawing Star()
    {
        var centre = V(0.5f, 0.47f);
        Vector2 At(float degrees, float radius) =>
            centre + (new Vector2(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad)) * radius);
        const float inner = 0.2f;
        // A star is not convex, so it is split into this pentagon and five triangles. The corners
        // lie at 126, 198 and so on, halfway between the tips at 90, 162 and onwards.
        var star = new IconDrawing().Paint(new Polygon([.. Enumerable.Range(0, 5).Select(i => At(90f + 36f + (i * 72f), inner))]));
        for (var i = 0; i < 5; i++)
        {
            var tip = 90f + (i * 72f);
            // The base corners are the pentagon's: tip 90 uses 126 and 54. Growing the triangle
            // makes it overlap the pentagon; if they merely touched, a pixel on the shared edge
            // would be half covered twice, giving alpha 0.75 and a faint seam.
            star.Paint(new Polygon(At(tip, 0.46f), At(tip + 36f, inner), At(tip - 36f, inner)).Rounded(0.015f));
        }
        return star;
    }

    /// <summary>
    /// The body hides the roots of the horns. Eyes and mouth are cut before the pupils and teeth
    /// are painted, as a later cut would erase them. The teeth reach up to 0.32, the mouth's top
    /// edge, so they hang from it.
    /// </summary>
    private static IconDrawing Monster() => new IconDrawing()
        .Paint(new Polygon(V(0.18f, 0.66f), V(0.32f, 0.74f), V(0.14f, 0.96f)).Rounded(0.02f), Detail)
        .Paint(new Polygon(V(0.82f, 0.66f), V(0.68f, 0.74f), V(0.86f, 0.96f)).Rounded(0.02f), Detail)
        .Paint(new Box(V(0.5f, 0.44f), V(0.38f, 0.34f), 0.2f))
        .Cut(new Circle(V(0.36f, 0.53f), 0.1f))
        .Cut(new Circle(V(0.64f, 0.53f), 0.1f))
        .Paint(new Circle(V(0.38f, 0.51f), 0.045f), 0.25f)
        .Paint(new Circle(V(0.62f, 0.51f), 0.045f), 0.25f)
        .Cut(new Box(V(0.5f, 0.26f), V(0.2f, 0.06f), 0.06f))
        .Paint(new Box(V(0.42f, 0.29f), V(0.035f, 0.03f)))
        .Paint(new Box(V(0.58f, 0.29f), V(0.035f, 0.03f)));
}
