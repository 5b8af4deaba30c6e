/*
 * Builds a channel whose ripple strips are moved by S_FloorParallaxManager between a start and an
 * end node. The strips, the two nodes and the channel bed all cover z from 2 to 14, so their
 * numbers must change together.
 */
namespace MonsterChase.Game;

/// <summary>A streaming water channel along a wall: three strips of ripples gliding along the course on a conveyor floor.</summary>
internal static class WormConveyor
{
    public const float Speed = 2.5f;

    public static S_FloorParallaxManager Build(ChaseShapes shapes, Transform parent, float x)
    {
        var root = ChaseShapes.Node("Stream", parent, new Vector3(x, 0.03f, 0f));
        var floor = root.AddComponent<S_FloorParallaxManager>();
        floor.m_Speed = Speed;
        floor.m_RunOnstart = true;
        floor.m_StartTrans = ChaseShapes.Node("StreamStart", root.Transform, new Vector3(0f, 0f, 2f)).Transform;
        floor.m_Target = ChaseShapes.Node("StreamEnd", root.Transform, new Vector3(0f, 0f, 14f)).Transform;
        var strips = new S_FloorParallaxObj[3];
        // Strips start at z = 2, 6 and 10. Three spacings of 4 equal the 12 between start and end,
        // which keeps the strips evenly spread over the run.
        for (var i = 0; i < strips.Length; i++)
        {
            var strip = ChaseShapes.Node("Strip", root.Transform, new Vector3(0f, 0f, 2f + (i * 4f)));
            // Steps of 1.3 leave 1.4 to the next strip's first ripple, so the joins hardly show.
            foreach (var dz in new[] { 0f, 1.3f, 2.6f })
                shapes.Part("Ripple", shapes.Cube, WormPalette.Ripple, strip.Transform, new Vector3(0f, 0f, dz), new Vector3(0.7f, 0.02f, 0.25f));
            strips[i] = strip.AddComponent<S_FloorParallaxObj>();
        }
        floor.m_FloorParallaxObj = strips;
        // The bed's top is at 0.02 above the parent, exactly where the ripples' undersides begin.
        shapes.Part("Channel", shapes.Cube, WormPalette.Water, root.Transform, new Vector3(0f, -0.02f, 8f), new Vector3(0.9f, 0.02f, 12f));
        return floor;
    }
}
