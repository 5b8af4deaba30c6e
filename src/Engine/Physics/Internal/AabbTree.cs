namespace MonsterChase.Engine;

/// <summary>Visits the items whose boxes overlap a query box; returns false to stop.</summary>
internal interface ITreeVisitor
{
    bool Visit(int item);
}

/// <summary>Visits the items whose boxes a ray crosses; returns the new maximum distance (shorter prunes the rest).</summary>
internal interface ITreeRayVisitor
{
    float Visit(int item, float maxDistance);
}

/// <summary>
/// Broad phase: a dynamic bounding-volume tree over fattened world boxes, balanced by rotations. A moved item is
/// reinserted only when it leaves its fat box, so resting and slowly moving colliders cost nothing. Very large
/// boxes (ground planes) are kept beside the tree: rotations would sink them into subtrees and make every query
/// wade through boxes the size of the level.
/// </summary>
internal sealed class AabbTree
{
    private const int Null = -1;
    private const float Margin = 0.1f;
    private const float LargeExtent = 40f;

    private readonly List<int> large = [];

    // Work buffers of a rebuild, kept: a tree of moving pooled objects is rebuilt every few seconds.
    private int[] rebuildIds = [];
    private float[] rebuildKeys = [];
    private Node[] nodes = new Node[64];
    private int root = Null;
    private int free = Null;
    private int count;

    private struct Node
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Parent;
        public int Child1;
        public int Child2;
        public int Height;
        public int Item;
        public bool Large;

        public readonly bool IsLeaf => Child1 == Null;
    }

    private static bool Disjoint(in Node n, Vector3 min, Vector3 max) =>
        n.Min.X > max.X || n.Max.X < min.X || n.Min.Y > max.Y || n.Max.Y < min.Y || n.Min.Z > max.Z || n.Max.Z < min.Z;

    /// <summary>Large when the box's second-largest side is long: a plane, not a pole or a wall.</summary>
    private static bool IsLarge(Vector3 min, Vector3 max)
    {
        var d = max - min;
        var lo = MathF.Min(d.X, MathF.Min(d.Y, d.Z));
        var hi = MathF.Max(d.X, MathF.Max(d.Y, d.Z));
        return d.X + d.Y + d.Z - lo - hi > LargeExtent;
    }

    private void Place(int id)
    {
        if (IsLarge(nodes[id].Min, nodes[id].Max))
        {
            nodes[id].Large = true;
            large.Add(id);
        }
        else
        {
            nodes[id].Large = false;
            InsertLeaf(id);
        }
    }

    private void Unplace(int id)
    {
        if (nodes[id].Large)
            large.Remove(id);
        else
            RemoveLeaf(id);
    }

    public int Create(Bounds box, int item)
    {
        var id = Allocate();
        var margin = new Vector3(Margin, Margin, Margin);
        nodes[id].Min = box.Min - margin;
        nodes[id].Max = box.Max + margin;
        nodes[id].Item = item;
        nodes[id].Height = 0;
        Place(id);
        CreatedSinceRebuild++;
        LeafCount++;
        return id;
    }

    public void Destroy(int id)
    {
        Unplace(id);
        Release(id);
        LeafCount--;
    }

    /// <summary>
    /// Moves an item; true when it had to be reinserted. A reinserted box is also stretched along the expected
    /// displacement, so a steadily moving body is reinserted every few steps, not every step.
    /// </summary>
    public bool Move(int id, Bounds box, Vector3 displacement = default)
    {
        var min = box.Min;
        var max = box.Max;
        ref var n = ref nodes[id];
        if (n.Min.X <= min.X && n.Min.Y <= min.Y && n.Min.Z <= min.Z && n.Max.X >= max.X && n.Max.Y >= max.Y && n.Max.Z >= max.Z)
            return false;
        Unplace(id);
        var margin = new Vector3(Margin, Margin, Margin);
        var ahead = displacement * 4f;
        nodes[id].Min = Vector3.Min(min, min + ahead) - margin;
        nodes[id].Max = Vector3.Max(max, max + ahead) + margin;
        Place(id);
        return true;
    }

    public void Query<T>(Bounds box, ref T visitor)
        where T : struct, ITreeVisitor
    {
        var min = box.Min;
        var max = box.Max;
        foreach (var id in large)
        {
            ref var n = ref nodes[id];
            if (!Disjoint(n, min, max) && !visitor.Visit(n.Item))
                return;
        }
        if (root == Null)
            return;
        Span<int> stack = stackalloc int[256];
        var top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            var id = stack[--top];
            ref var n = ref nodes[id];
            if (Disjoint(n, min, max))
                continue;
            if (n.IsLeaf)
            {
                if (!visitor.Visit(n.Item))
                    return;
                continue;
            }
            if (top + 2 > stack.Length)
                continue;
            stack[top++] = n.Child1;
            stack[top++] = n.Child2;
        }
    }

    /// <summary>
    /// Visits the items whose boxes, grown by <paramref name="inflate"/> (a swept sphere's radius), the ray crosses,
    /// nearer subtrees first so a visitor that shortens the ray prunes the rest early.
    /// </summary>
    public void RayCast<T>(Vector3 origin, Vector3 direction, float maxDistance, float inflate, ref T visitor)
        where T : struct, ITreeRayVisitor
    {
        // A miss enters at infinity, so an unlimited ray is held just short of it.
        maxDistance = MathF.Min(maxDistance, 1E30f);
        var ray = new RaySlabs(origin, direction, inflate);
        foreach (var id in large)
        {
            if (ray.Entry(nodes[id].Min, nodes[id].Max) <= maxDistance)
            {
                maxDistance = visitor.Visit(nodes[id].Item, maxDistance);
                if (maxDistance < 0f)
                    return;
            }
        }
        if (root == Null || ray.Entry(nodes[root].Min, nodes[root].Max) > maxDistance)
            return;
        Span<int> stack = stackalloc int[256];
        var top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            var id = stack[--top];
            ref var n = ref nodes[id];
            if (ray.Entry(n.Min, n.Max) > maxDistance)
                continue;
            if (n.IsLeaf)
            {
                maxDistance = visitor.Visit(n.Item, maxDistance);
                if (maxDistance < 0f)
                    return;
                continue;
            }
            if (top + 2 > stack.Length)
                continue;
            var t1 = ray.Entry(nodes[n.Child1].Min, nodes[n.Child1].Max);
            var t2 = ray.Entry(nodes[n.Child2].Min, nodes[n.Child2].Max);
            var (near, far, tNear, tFar) = t1 <= t2 ? (n.Child1, n.Child2, t1, t2) : (n.Child2, n.Child1, t2, t1);
            if (tFar <= maxDistance)
                stack[top++] = far;
            if (tNear <= maxDistance)
                stack[top++] = near;
        }
    }

    /// <summary>A ray prepared for slab tests against many boxes.</summary>
    private readonly struct RaySlabs(Vector3 origin, Vector3 direction, float inflate)
    {
        private readonly Vector3 inv = new(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        private readonly Vector3 grow = new(inflate, inflate, inflate);

        /// <summary>Distance at which the ray enters the box (0 when it starts inside), or infinity when it misses.</summary>
        public float Entry(Vector3 min, Vector3 max)
        {
            var tMin = 0f;
            var tMax = float.PositiveInfinity;
            return Slab(origin.X, inv.X, min.X - grow.X, max.X + grow.X, ref tMin, ref tMax)
                && Slab(origin.Y, inv.Y, min.Y - grow.Y, max.Y + grow.Y, ref tMin, ref tMax)
                && Slab(origin.Z, inv.Z, min.Z - grow.Z, max.Z + grow.Z, ref tMin, ref tMax)
                ? tMin
                : float.PositiveInfinity;
        }

        private static bool Slab(float o, float inv, float min, float max, ref float tMin, ref float tMax)
        {
            if (float.IsInfinity(inv))
                return o >= min && o <= max;
            var a = (min - o) * inv;
            var b = (max - o) * inv;
            tMin = MathF.Max(tMin, MathF.Min(a, b));
            tMax = MathF.Min(tMax, MathF.Max(a, b));
            return tMin <= tMax;
        }
    }

    /// <summary>Items created since the last rebuild, and how many leaves the tree holds.</summary>
    public int CreatedSinceRebuild { get; private set; }

    public int LeafCount { get; private set; }

    /// <summary>
    /// Rebuilds the tree top-down, splitting at the median along the longest side. Insertion one by one builds a
    /// loose tree when a whole level arrives at once; this tightens it.
    /// </summary>
    public void Rebuild()
    {
        CreatedSinceRebuild = 0;
        if (root == Null)
            return;
        var leaves = 0;
        for (var i = 0; i < count; i++)
        {
            if (nodes[i].Height < 0 || nodes[i].Large)
                continue;
            if (nodes[i].IsLeaf)
            {
                if (leaves == rebuildIds.Length)
                    Array.Resize(ref rebuildIds, Math.Max(16, leaves * 2));
                rebuildIds[leaves++] = i;
            }
            else
            {
                Release(i);
            }
        }
        if (rebuildKeys.Length < leaves)
            rebuildKeys = new float[rebuildIds.Length];
        root = Build(rebuildIds, 0, leaves);
        nodes[root].Parent = Null;
    }

    private int Build(int[] ids, int start, int length)
    {
        if (length == 1)
            return ids[start];
        var min = new Vector3(float.MaxValue, float.MaxValue, float.MaxValue);
        var max = -min;
        for (var i = start; i < start + length; i++)
        {
            var c = (nodes[ids[i]].Min + nodes[ids[i]].Max) * 0.5f;
            min = Vector3.Min(min, c);
            max = Vector3.Max(max, c);
        }
        var extent = max - min;
        var axis = extent.X >= extent.Y && extent.X >= extent.Z ? 0 : extent.Y >= extent.Z ? 1 : 2;
        // The keys only order this range before the halves are built, so every level shares one buffer.
        var keys = rebuildKeys.AsSpan(0, length);
        for (var i = 0; i < length; i++)
            keys[i] = nodes[ids[start + i]].Min[axis] + nodes[ids[start + i]].Max[axis];
        keys.Sort(ids.AsSpan(start, length));
        var half = length / 2;
        var left = Build(ids, start, half);
        var right = Build(ids, start + half, length - half);
        var parent = Allocate();
        nodes[parent].Child1 = left;
        nodes[parent].Child2 = right;
        nodes[parent].Min = Vector3.Min(nodes[left].Min, nodes[right].Min);
        nodes[parent].Max = Vector3.Max(nodes[left].Max, nodes[right].Max);
        nodes[parent].Height = 1 + Math.Max(nodes[left].Height, nodes[right].Height);
        nodes[left].Parent = parent;
        nodes[right].Parent = parent;
        return parent;
    }

    private int Allocate()
    {
        if (free == Null)
        {
            if (count == nodes.Length)
                Array.Resize(ref nodes, nodes.Length * 2);
            nodes[count] = new Node { Parent = Null, Child1 = Null, Child2 = Null, Item = -1 };
            return count++;
        }
        var id = free;
        free = nodes[id].Parent;
        nodes[id] = new Node { Parent = Null, Child1 = Null, Child2 = Null, Item = -1 };
        return id;
    }

    private void Release(int id)
    {
        nodes[id].Parent = free;
        nodes[id].Height = -1;
        free = id;
    }

    private static float Area(Vector3 min, Vector3 max)
    {
        var d = max - min;
        return 2f * ((d.X * d.Y) + (d.Y * d.Z) + (d.Z * d.X));
    }

    private void InsertLeaf(int leaf)
    {
        if (root == Null)
        {
            root = leaf;
            nodes[leaf].Parent = Null;
            return;
        }
        var leafMin = nodes[leaf].Min;
        var leafMax = nodes[leaf].Max;
        var index = root;
        while (!nodes[index].IsLeaf)
        {
            var c1 = nodes[index].Child1;
            var c2 = nodes[index].Child2;
            var area = Area(nodes[index].Min, nodes[index].Max);
            var combined = Area(Vector3.Min(nodes[index].Min, leafMin), Vector3.Max(nodes[index].Max, leafMax));
            var cost = 2f * combined;
            var inherit = 2f * (combined - area);
            var cost1 = ChildCost(c1, leafMin, leafMax) + inherit;
            var cost2 = ChildCost(c2, leafMin, leafMax) + inherit;
            if (cost < cost1 && cost < cost2)
                break;
            index = cost1 < cost2 ? c1 : c2;
        }
        var sibling = index;
        var oldParent = nodes[sibling].Parent;
        var newParent = Allocate();
        nodes[newParent].Parent = oldParent;
        nodes[newParent].Min = Vector3.Min(leafMin, nodes[sibling].Min);
        nodes[newParent].Max = Vector3.Max(leafMax, nodes[sibling].Max);
        nodes[newParent].Height = nodes[sibling].Height + 1;
        nodes[newParent].Child1 = sibling;
        nodes[newParent].Child2 = leaf;
        nodes[sibling].Parent = newParent;
        nodes[leaf].Parent = newParent;
        if (oldParent == Null)
            root = newParent;
        else if (nodes[oldParent].Child1 == sibling)
            nodes[oldParent].Child1 = newParent;
        else
            nodes[oldParent].Child2 = newParent;
        Refit(nodes[leaf].Parent);
    }

    private float ChildCost(int child, Vector3 leafMin, Vector3 leafMax)
    {
        var merged = Area(Vector3.Min(nodes[child].Min, leafMin), Vector3.Max(nodes[child].Max, leafMax));
        return nodes[child].IsLeaf ? merged : merged - Area(nodes[child].Min, nodes[child].Max);
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == root)
        {
            root = Null;
            return;
        }
        var parent = nodes[leaf].Parent;
        var grand = nodes[parent].Parent;
        var sibling = nodes[parent].Child1 == leaf ? nodes[parent].Child2 : nodes[parent].Child1;
        if (grand == Null)
        {
            root = sibling;
            nodes[sibling].Parent = Null;
            Release(parent);
            return;
        }
        if (nodes[grand].Child1 == parent)
            nodes[grand].Child1 = sibling;
        else
            nodes[grand].Child2 = sibling;
        nodes[sibling].Parent = grand;
        Release(parent);
        Refit(grand);
    }

    private void Refit(int index)
    {
        while (index != Null)
        {
            index = Balance(index);
            var c1 = nodes[index].Child1;
            var c2 = nodes[index].Child2;
            nodes[index].Height = 1 + Math.Max(nodes[c1].Height, nodes[c2].Height);
            nodes[index].Min = Vector3.Min(nodes[c1].Min, nodes[c2].Min);
            nodes[index].Max = Vector3.Max(nodes[c1].Max, nodes[c2].Max);
            index = nodes[index].Parent;
        }
    }

    /// <summary>Rotates the taller grandchild up when the two subtrees differ by more than one level.</summary>
    private int Balance(int a)
    {
        if (nodes[a].IsLeaf || nodes[a].Height < 2)
            return a;
        var b = nodes[a].Child1;
        var c = nodes[a].Child2;
        var balance = nodes[c].Height - nodes[b].Height;
        if (balance > 1)
            return Rotate(a, c, b, true);
        if (balance < -1)
            return Rotate(a, b, c, false);
        return a;
    }

    private int Rotate(int a, int up, int other, bool upIsChild2)
    {
        var f = nodes[up].Child1;
        var g = nodes[up].Child2;
        nodes[up].Child1 = a;
        nodes[up].Parent = nodes[a].Parent;
        nodes[a].Parent = up;
        var parent = nodes[up].Parent;
        if (parent == Null)
            root = up;
        else if (nodes[parent].Child1 == a)
            nodes[parent].Child1 = up;
        else
            nodes[parent].Child2 = up;
        var (keep, move) = nodes[f].Height > nodes[g].Height ? (f, g) : (g, f);
        nodes[up].Child2 = keep;
        if (upIsChild2)
            nodes[a].Child2 = move;
        else
            nodes[a].Child1 = move;
        nodes[move].Parent = a;
        nodes[a].Min = Vector3.Min(nodes[other].Min, nodes[move].Min);
        nodes[a].Max = Vector3.Max(nodes[other].Max, nodes[move].Max);
        nodes[a].Height = 1 + Math.Max(nodes[other].Height, nodes[move].Height);
        nodes[up].Min = Vector3.Min(nodes[a].Min, nodes[keep].Min);
        nodes[up].Max = Vector3.Max(nodes[a].Max, nodes[keep].Max);
        nodes[up].Height = 1 + Math.Max(nodes[a].Height, nodes[keep].Height);
        return up;
    }
}
