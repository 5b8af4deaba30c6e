/*
 * Checks the bounding-box tree against a brute-force search. The test fills an AabbTree with
 * random boxes, keeps the same boxes in a dictionary, removes or moves some of them, then sends
 * random box and ray queries through two small collecting visitors. The dictionary must change in
 * step with the tree, because the expected answers come from testing its boxes one by one.
 */
namespace MonsterChase.Engine.Tests.Physics;

public sealed class BroadPhaseTests
{
    private readonly struct Collect(List<int> found) : ITreeVisitor
    {
        public bool Visit(int item)
        {
            found.Add(item);
            return true;
        }
    }

    private readonly struct CollectRay(List<int> found) : ITreeRayVisitor
    {
        /// <summary>
        /// Handing back maxDistance unchanged keeps the ray at full length, so a box found early
        /// does not hide those behind it.
        /// </summary>
        public float Visit(int item, float maxDistance)
        {
            found.Add(item);
            return maxDistance;
        }
    }

    private static Bounds RandomBox(System.Random random, float spread)
    {
        var center = new Vector3((float)random.NextDouble() * spread, (float)random.NextDouble() * spread, (float)random.NextDouble() * spread);
        var size = new Vector3(0.1f + ((float)random.NextDouble() * 3f), 0.1f + ((float)random.NextDouble() * 3f), 0.1f + ((float)random.NextDouble() * 3f));
        return new Bounds(center, size);
    }

    [Fact]
    public void The_tree_finds_every_overlapping_box_and_every_box_a_ray_crosses_after_inserts_moves_and_removals()
    {
        var random = new System.Random(7);
        var tree = new AabbTree();
        var boxes = new Dictionary<int, (int Proxy, Bounds Box)>();
        for (var i = 0; i < 500; i++)
        {
            var box = RandomBox(random, 50f);
            boxes[i] = (tree.Create(box, i), box);
        }
        for (var i = 0; i < 300; i++)
        {
            var (proxy, _) = boxes[i];
            // Of the first 300 boxes, 100 are destroyed and 200 moved; with the 200 untouched
            // ones, 400 remain. A moved box keeps its proxy.
            if (i % 3 == 0)
            {
                tree.Destroy(proxy);
                boxes.Remove(i);
                continue;
            }
            var moved = RandomBox(random, 50f);
            tree.Move(proxy, moved);
            boxes[i] = (proxy, moved);
        }

        for (var q = 0; q < 100; q++)
        {
            var query = RandomBox(random, 50f);
            var found = new List<int>();
            var visitor = new Collect(found);
            tree.Query(query, ref visitor);
            var expected = boxes.Where(b => b.Value.Box.Intersects(query)).Select(b => b.Key);
            // Subset takes the superset first: the tree may return extra candidates, but must not
            // miss a true overlap.
            Assert.Subset(found.ToHashSet(), expected.ToHashSet());
            Assert.Equal(found.Count, found.Distinct().Count());

            var ray = new Ray(query.Center - new Vector3(30f, 0f, 0f), new Vector3(1f, (float)random.NextDouble() - 0.5f, 0.2f));
            var crossed = new List<int>();
            var rayVisitor = new CollectRay(crossed);
            tree.RayCast(ray.Origin, ray.Direction, 80f, 0f, ref rayVisitor);
            var expectedRay = boxes.Where(b => b.Value.Box.IntersectRay(ray, out var d) && d <= 80f).Select(b => b.Key);
            Assert.Subset(crossed.ToHashSet(), expectedRay.ToHashSet());
        }
    }
}
